namespace Rokalt.Engine;

public enum DrawKind { Quad, Text, PushClip, PopClip }

/// <summary>
/// One thing to draw, already in screen space: design pixels (1080 x 1920 frame, origin top-left, y down), so the
/// backend only scales to the window. A quad maps <see cref="uv"/> (texture pixels) onto the corners of
/// <see cref="local"/> through <see cref="toScreen"/>; no texture means a flat colour.
/// </summary>
public struct DrawCommand
{
    public DrawKind kind;
    public Texture? texture;
    public Rect uv;
    public Rect local;
    public Matrix3x2 toScreen;
    public Color color;
    public Material material;

    // text
    public string? text;
    public float fontSize;
    public bool bold;

    // clip rectangle in screen space (PushClip)
    public Rect clip;
}

/// <summary>How a quad is shaded: its normal colours, or grey (locked and unaffordable items).</summary>
public enum Material { Normal, Grey }

/// <summary>The frame's draw commands in order; reused from frame to frame so steady frames allocate nothing.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[1024];

    public int count { get; private set; }

    public ref DrawCommand this[int index] => ref items[index];

    public ReadOnlySpan<DrawCommand> commands => items.AsSpan(0, count);

    public void clear()
    {
        // drop references so textures and strings of old frames can go
        Array.Clear(items, 0, count);
        count = 0;
    }

    public ref DrawCommand add()
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        return ref items[count++];
    }

    public void quad(Texture? texture, Rect uv, Rect local, in Matrix3x2 toScreen, Color color, Material material = Material.Normal)
    {
        ref var c = ref add();
        c.kind = DrawKind.Quad;
        c.texture = texture;
        c.uv = uv;
        c.local = local;
        c.toScreen = toScreen;
        c.color = color;
        c.material = material;
    }

    /// <summary>A line of text; <paramref name="local"/>'s top-left is where the text starts, in local space after <paramref name="toScreen"/>.</summary>
    public void text(string text, float fontSize, Rect local, in Matrix3x2 toScreen, Color color, bool bold = false)
    {
        ref var c = ref add();
        c.kind = DrawKind.Text;
        c.text = text;
        c.fontSize = fontSize;
        c.local = local;
        c.toScreen = toScreen;
        c.color = color;
        c.bold = bold;
    }

    public void pushClip(Rect screenRect)
    {
        ref var c = ref add();
        c.kind = DrawKind.PushClip;
        c.clip = screenRect;
    }

    public void popClip()
    {
        ref var c = ref add();
        c.kind = DrawKind.PopClip;
    }
}
