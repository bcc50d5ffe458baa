using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Sizes an image to cover its area (the parent's, or the screen at design height) without distortion.</summary>
public class ImageSizeFitter : Behaviour
{
    public Image? image;
    public bool autoFit = true;
    public bool autoFitDelayed = true;
    public bool matchFromParent = true;

    protected override void start()
    {
        if (!autoFit) return;
        if (autoFitDelayed) this.invokeDelayedOneFrame(fit);
        else fit();
    }

    /// <summary>Sizes the image now; an image without a sprite keeps its size.</summary>
    public void fit()
    {
        var img = image.alive() ?? getComponent<Image>();
        if (img?.sprite is not { } sprite || sprite.size.Y <= 0 || img.rectTransform is not { } rt) return;
        var s = sprite.size.X / sprite.size.Y;
        var target = matchFromParent && rt.parent is RectTransform parent
            ? parent.rect.size
            : new Vector2(Device.matchedHeightWidth, Device.matchedHeightHeight);
        // the screen's aspect decides, also when the target is the parent
        rt.sizeDelta = Device.screenAspect > s ? new Vector2(target.X, target.X / s) : new Vector2(s * target.Y, target.Y);
    }
}
