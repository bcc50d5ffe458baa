namespace Rokalt.Engine;

/// <summary>
/// Scales a screen canvas from its reference resolution (the 1080 x 1920 design frame) to the screen:
/// <see cref="matchWidthOrHeight"/> 0 matches the width, 1 the height, between them a logarithmic blend.
/// A 1080 x 2400 screen matching width gives a 1080 x 2400 canvas at scale 1.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public Vector2 referenceResolution = new(DesignFrame.width, DesignFrame.height);
    public float matchWidthOrHeight;

    public float computeScale(int screenWidth, int screenHeight)
    {
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0) return 1f;
        var logW = MathF.Log2(screenWidth / referenceResolution.X);
        var logH = MathF.Log2(screenHeight / referenceResolution.Y);
        var log = Mathf.lerp(logW, logH, Mathf.clamp01(matchWidthOrHeight));
        return MathF.Pow(2, log);
    }
}
