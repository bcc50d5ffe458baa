using Rokalt.Engine;

namespace Rokalt.Game.Board;

public partial class StageMap
{
    Tween shakeTween;

    public void shakeMedium() => shake(0.8f, 0.02f);

    public void shakeHeavy() => shake(1.5f, 0.04f);

    /// <summary>A running shake ends at its origin first, so shakes never drift the board.</summary>
    public void shake(float duration, float strength)
    {
        if (!shaking.isAlive()) return;
        shakeTween.complete();
        shakeTween = shaking.transform.doShakePosition(duration, strength, 7, 50, false, true).setLink(sceneObject);
    }
}
