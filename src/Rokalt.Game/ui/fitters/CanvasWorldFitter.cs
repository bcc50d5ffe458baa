using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Sizes a world-space canvas, when it wakes, to the screen's aspect at design height.</summary>
public class CanvasWorldFitter : Behaviour
{
    protected override void awake()
    {
        if (rectTransform is { } rt) rt.sizeDelta = new Vector2(Device.matchedHeightWidth, Device.matchedHeightHeight);
    }
}
