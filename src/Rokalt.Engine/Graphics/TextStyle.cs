namespace Rokalt.Engine;

/// <summary>The look of a span of rich text: a colour (none = the text's own), bold, and a font size.</summary>
public readonly record struct TextStyle(Color? color, bool bold, float size);
