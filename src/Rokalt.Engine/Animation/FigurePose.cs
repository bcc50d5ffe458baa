namespace Rokalt.Engine;

/// <summary>
/// Where every part of a figure stands at one moment: local position, rotation, scale and tint per part index.
/// Animations write into it; a world figure or a UI widget reads it. <see cref="reset"/> returns to the rest pose.
/// </summary>
public sealed class FigurePose
{
    public readonly FigureData data;
    public Vector2[] position = [];
    public float[] rotation = [];
    public Vector2[] scale = [];
    public Color[] tint = [];

    public FigurePose(FigureData data)
    {
        this.data = data;
        reset();
    }

    public void reset()
    {
        var parts = data.parts;
        if (position.Length != parts.Count)
        {
            position = new Vector2[parts.Count];
            rotation = new float[parts.Count];
            scale = new Vector2[parts.Count];
            tint = new Color[parts.Count];
        }
        for (var i = 0; i < parts.Count; i++)
        {
            position[i] = parts[i].position;
            rotation[i] = parts[i].rotation;
            scale[i] = parts[i].scale;
            tint[i] = parts[i].tint;
        }
    }
}
