using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// A character drawn by a skeleton figure with the animations "idle", "attack" and "hit": the attack and the hit
/// go back to idle by themselves. Speed follows <see cref="setTimeScale"/>.
/// </summary>
public class BattleFigureModel : CharacterAnimationModel
{
    public const string idle = "idle";
    public const string attack = "attack";
    public const string hit = "hit";

    public SkeletonAnimation? skeletonAnimation;

    public override void setTimeScale(float timeScale)
    {
        base.setTimeScale(timeScale);
        if (Liveness.isAlive(skeletonAnimation)) skeletonAnimation.timeScale = timeScale;
    }

    public override void playAnimIdle() => play(0, idle, true);

    public override void playAnimAttack()
    {
        play(0, attack, false);
        if (Liveness.isAlive(skeletonAnimation)) skeletonAnimation.state.addAnimation(0, idle, true, 0);
    }

    public override void playHitAnimation() => play(1, hit, false);

    void play(int track, string animation, bool loop)
    {
        if (Liveness.isAlive(skeletonAnimation) && skeletonAnimation.figure?.data?.findAnimation(animation) != null)
            skeletonAnimation.state.setAnimation(track, animation, loop);
    }
}
