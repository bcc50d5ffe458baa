namespace Rokalt.Engine;

/// <summary>Truncate drops lines that do not fit the box's height (the first line always shows); Overflow shows them all.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
