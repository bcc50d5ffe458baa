namespace Rokalt.Engine;

/// <summary>One named part of a figure's recipe: its sprite and its rest pose (relative to its parent part).</summary>
public sealed class FigurePartData
{
    public required string name { get; init; }

    /// <summary>Index of the parent part, or -1 for a part hanging from the figure's flip node.</summary>
    public required int parent { get; init; }

    public Sprite? sprite { get; init; }
    public Vector2 position { get; init; }

    /// <summary>Z rotation in degrees.</summary>
    public float rotation { get; init; }

    public Vector2 scale { get; init; } = Vector2.One;
    public Color tint { get; init; } = Color.white;

    /// <summary>Added to the figure's sorting order, to put a part in front of or behind the others.</summary>
    public int orderOffset { get; init; }
}
