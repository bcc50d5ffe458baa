using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Sizes its rectangle once when it starts to the 1080 x 1920 design frame grown to the screen's shape: taller on a
/// narrower screen, wider on a wider one. A screen of the design's shape keeps the size it has.
/// </summary>
public class ScaledSizeFitter : Behaviour
{
    protected override void start() => fit();

    public void fit()
    {
        if (rectTransform is not { } rt) return;
        float widthScale = UiWidthScaler.WidthScale, heightScale = UiWidthScaler.HeightScale;
        if (widthScale < heightScale)
            rt.setSizeWithCurrentAnchors(new Vector2(Device.DESIGN_WIDTH, Device.DESIGN_HEIGHT / UiWidthScaler.WidthScaleAll));
        if (heightScale < widthScale)
            rt.setSizeWithCurrentAnchors(new Vector2(widthScale * Device.DESIGN_WIDTH / heightScale, Device.DESIGN_HEIGHT));
    }
}
