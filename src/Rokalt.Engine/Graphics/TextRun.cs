namespace Rokalt.Engine;

/// <summary>A laid-out piece of text on one line: its box in text space (from the layout box's top-left, y down) and its style.</summary>
public struct TextRun
{
    public string text;
    public float x, y, width, height;
    public float size;
    public bool bold;

    /// <summary>The colour a tag gave it; null means the text's own colour.</summary>
    public Color? color;
}
