using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Fits a piece of the 1080 x 1920 portrait design to the real screen once, when it starts: narrower screens shrink
/// it evenly and, with <see cref="keepActualSizeY"/>, give the height back; wider screens widen it with
/// <see cref="keepActualSizeX"/>. The static values are the screen's scales, read by other layout code.
/// </summary>
public class UiWidthScaler : Behaviour
{
    public bool keepActualSizeX = true;
    public bool keepActualSizeY = true;

    public static float WidthScale => Screen.width / Device.DESIGN_WIDTH;

    public static float HeightScale => Screen.height / Device.DESIGN_HEIGHT;

    /// <summary>Below 1 on a screen narrower than 9:16, else 1.</summary>
    public static float WidthScaleAll => WidthScale < HeightScale ? WidthScale / HeightScale : 1f;

    public static float CanvasSizeDeltaX => WidthScale <= HeightScale ? Device.DESIGN_WIDTH : Device.DESIGN_WIDTH * WidthScale / HeightScale;

    public static float CanvasSizeDeltaY => CanvasSizeDeltaX / Device.screenAspect;

    protected override void start()
    {
        var scale = WidthScaleAll;
        transform.localScale = new Vector3(scale, scale, scale);
        if (rectTransform is { } rt && scale > 0)
        {
            var size = rt.sizeDelta;
            if (keepActualSizeY && WidthScale < HeightScale) size.Y = rt.rect.height / scale - (rt.rect.height - size.Y);
            if (keepActualSizeX && HeightScale < WidthScale) size.X = rt.rect.width * (WidthScale / HeightScale) - (rt.rect.width - size.X);
            rt.sizeDelta = size;
        }
        enabled = false;
    }
}
