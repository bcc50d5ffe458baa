using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// A panel stretched over the design frame's height and drawn at a y scale s: its height offset (size y) was set
/// against the 1920-high design, which leaves margins above and below it. One frame after it starts, its height is
/// set so those margins stay the same on a canvas of any height.
/// </summary>
public class SelfScaledHeightMatcher : Behaviour
{
    protected override void start() => invokeDelayed(0f, match);

    public void match()
    {
        if (rectTransform is not { } rt) return;
        var s = transform.localScale.Y;
        if (s == 0)
        {
            Log.warning("a height matcher with a y scale of 0 leaves its height as it is", path);
            return;
        }
        var height = rt.sizeDelta.Y;
        var margin = (Device.DESIGN_HEIGHT - s * (height + Device.DESIGN_HEIGHT)) * 0.5f;
        rt.setSizeWithCurrentAnchors(new Vector2(rt.rect.width, (UiWidthScaler.CanvasSizeDeltaY - 2 * margin) / s));
    }
}
