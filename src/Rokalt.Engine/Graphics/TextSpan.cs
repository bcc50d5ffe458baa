namespace Rokalt.Engine;

/// <summary>A piece of parsed rich text with one style.</summary>
public readonly record struct TextSpan(string text, TextStyle style);
