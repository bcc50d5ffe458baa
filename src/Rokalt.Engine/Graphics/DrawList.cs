namespace Rokalt.Engine;

public enum DrawKind { Quad, Text, PushClip, PopClip }

/// <summary>
/// One thing to draw, already in draw space: design pixels (1080 x 1920 frame, origin top-left, y down), so the
/// backend only scales to the window. A quad maps <see cref="uv"/> (texture pixels, origin top-left) onto
/// <see cref="local"/> through <see cref="toScreen"/>: the local point (local.x + u * local.width, local.y + v * local.height)
/// shows the texture point (uv.x + u * uv.width, uv.y + v * uv.height) for u, v in 0..1, so a negative uv size flips.
/// No texture means a flat colour.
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

    // text: local is the line box in text space (x right, y down from the box's top-left)
    public string? text;
    public float fontSize;
    public bool bold;

    /// <summary>Optional corner colours (multiplied into <see cref="color"/>) spread over <see cref="gradientBounds"/> in local space.</summary>
    public bool hasGradient;
    public Gradient4 gradient;
    public Rect gradientBounds;

    // clip rectangle in draw space (PushClip), already intersected with the enclosing clip
    public Rect clip;
}

/// <summary>How a quad is shaded: its normal colours, or grey (locked and unaffordable items).</summary>
public enum Material { Normal, Grey }

/// <summary>The frame's draw commands in order; reused from frame to frame so steady frames allocate nothing.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[1024];

    public int count { get; private set; }

    /// <summary>The colour behind everything (the main camera's background).</summary>
    public Color clearColor = Color.black;

    /// <summary>The size of the draw space in design pixels (the screen the game sees).</summary>
    public Vector2 frameSize = new(DesignFrame.width, DesignFrame.height);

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

    /// <summary>A run of text on one line; <paramref name="local"/> is its box in text space (y down), see <see cref="DrawCommand"/>.</summary>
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

    /// <summary>Adds corner colours to the command just added.</summary>
    public void withGradient(in Gradient4 gradient, Rect bounds)
    {
        if (count == 0) return;
        ref var c = ref items[count - 1];
        c.hasGradient = true;
        c.gradient = gradient;
        c.gradientBounds = bounds;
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
