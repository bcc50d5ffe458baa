using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Scales its object, when it starts, by the screen-width scale: on top of its own scale, or from one.</summary>
public class WidthScaleBinder : Behaviour
{
    public bool isRelative;

    protected override void start()
    {
        var basis = isRelative ? transform.localScale : Vector3.One;
        transform.localScale = basis * UiWidthScaler.WidthScaleAll;
    }
}
