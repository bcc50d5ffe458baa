using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Sizes its rectangle once when it starts: one side to the parent's (or the screen-shaped design box's), the other
/// from the rectangle's own aspect as it stood then. With <see cref="fitDelayed"/> it waits a frame first, so the
/// parent's layout has settled.
/// </summary>
public class PreserveRectAspectWhileFittingSize : Behaviour
{
    public FitAxis sizeToFit = FitAxis.Width;
    public bool fitDelayed = true;
    public bool matchFromParent = true;

    protected override void start() => startRoutine(fitting());

    IEnumerator fitting()
    {
        if (fitDelayed) yield return null;
        fitSize();
        yield return null;
    }

    public void fitSize()
    {
        if (rectTransform is not { } rt) return;
        var size = rt.rect.size;
        if (size.X <= 0 || size.Y <= 0)
        {
            Log.warning($"an aspect fitter on an empty rectangle ({size.X} x {size.Y}) leaves it as it is", path);
            return;
        }
        var aspect = size.X / size.Y;
        var parent = sceneObject.parent?.rectTransform;
        if (sizeToFit == FitAxis.Height)
        {
            var h = matchFromParent && parent != null ? parent.rect.height : Device.matchedHeightHeight;
            rt.setSizeWithCurrentAnchors(new Vector2(aspect * h, h));
        }
        else
        {
            var w = matchFromParent && parent != null ? parent.rect.width : Device.matchedHeightWidth;
            rt.setSizeWithCurrentAnchors(new Vector2(w, w / aspect));
        }
    }
}
