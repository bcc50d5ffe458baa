namespace Rokalt.Engine;

/// <summary>
/// The orthographic camera: its transform's position (z -10 by default) and z rotation, and
/// <see cref="orthographicSize"/>, half the visible height in world units. The aspect is the screen's (9:16 on the
/// design frame). Screen points here are design pixels with the origin bottom-left and y up, as pointer positions are.
/// </summary>
public sealed class Camera : Behaviour, IOrthoSizeTarget
{
    public const string mainCameraTag = "MainCamera";

    float size = 5f;

    public float orthographicSize
    {
        get => size;
        set => size = value > 1e-4f ? value : 1e-4f;
    }

    /// <summary>Always orthographic; kept for code that checks.</summary>
    public bool orthographic => true;

    public Color backgroundColor = new(0.12f, 0.14f, 0.19f, 1f);

    /// <summary>Width over height of the screen the camera draws to.</summary>
    public float aspect => Screen.width / (float)Screen.height;

    /// <summary>The camera tagged "MainCamera" that is enabled, else the first enabled one; null when none.</summary>
    public static Camera? main
    {
        get
        {
            var list = ViewState.current.cameras;
            Camera? first = null;
            foreach (var c in list)
            {
                if (!c.isActiveAndEnabled) continue;
                if (c.tag == mainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    protected internal override void awake()
    {
        var p = transform.localPosition;
        if (p.Z == 0) transform.localPosition = new Vector3(p.X, p.Y, -10f);
    }

    protected internal override void onEnable()
    {
        var list = ViewState.of(sceneObject.runtime).cameras;
        if (!list.Contains(this)) list.Add(this);
    }

    protected internal override void onDisable() => ViewState.of(sceneObject.runtime).cameras.Remove(this);

    /// <summary>World units per screen pixel.</summary>
    public float unitsPerPixel => 2f * size / Screen.height;

    /// <summary>World to screen pixels, y up.</summary>
    public Matrix3x2 worldToScreenMatrix
    {
        get
        {
            var pos = transform.position;
            var k = Screen.height / (2f * size);
            return Matrix3x2.CreateTranslation(-pos.X, -pos.Y)
                 * Matrix3x2.CreateRotation(-transform.rotationZ * Mathf.Deg2Rad)
                 * Matrix3x2.CreateScale(k)
                 * Matrix3x2.CreateTranslation(Screen.width / 2f, Screen.height / 2f);
        }
    }

    /// <summary>World to draw space: design pixels with the origin top-left and y down, as draw commands are.</summary>
    public Matrix3x2 worldToDrawMatrix => worldToScreenMatrix * DrawSpace.fromScreen(Screen.height);

    public Vector2 worldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), worldToScreenMatrix);

    public Vector3 screenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(worldToScreenMatrix, out var inv);
        var p = Vector2.Transform(screen, inv);
        return new Vector3(p, 0);
    }

    /// <summary>The world rectangle the camera shows (axis-aligned, rotation ignored).</summary>
    public Rect viewRect
    {
        get
        {
            var pos = transform.position;
            var h = 2f * size;
            var w = h * aspect;
            return new Rect(pos.X - w / 2, pos.Y - h / 2, w, h);
        }
    }
}
