namespace Rokalt.Game.Board;

/// <summary>An animation name with its own speed factor, which multiplies the skeleton's overall speed.</summary>
public class ScaledSpineAnimation
{
    public string animationName = "";
    public float timeScale = 1f;

    public ScaledSpineAnimation() { }

    public ScaledSpineAnimation(string animationName, float timeScale = 1f)
    {
        this.animationName = animationName;
        this.timeScale = timeScale;
    }
}
