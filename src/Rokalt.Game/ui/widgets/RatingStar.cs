using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>One star of a rating row: the full star when active; with <see cref="keepNegativeOnActive"/> it is drawn over the empty one.</summary>
public class RatingStar : Behaviour
{
    public bool keepNegativeOnActive;
    public SceneObject? negative;
    public SceneObject? positive;

    public void setActive(bool isActive)
    {
        positive.alive()?.setActive(isActive);
        negative.alive()?.setActive(!isActive || keepNegativeOnActive);
    }
}
