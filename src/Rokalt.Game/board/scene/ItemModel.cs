using Rokalt.Engine;
using Rokalt.Game.Battle;

namespace Rokalt.Game.Board;

/// <summary>A skeletal model of an in-run item: idle loops; an attack plays once and falls back to idle.</summary>
public class ItemModel : CharacterAnimationModel
{
    public SkeletonAnimation? skeletonAnimation;
    public ScaledSpineAnimation animIdle = new();
    public ScaledSpineAnimation animAttack = new();

    public override void playAnimIdle()
    {
        base.playAnimIdle();
        SkeletonTracks.play(skeletonAnimation, animIdle, loop: true);
    }

    public override void playAnimAttack()
    {
        base.playAnimAttack();
        SkeletonTracks.playThen(skeletonAnimation, animAttack, animIdle);
    }

    public override void setTimeScale(float timeScale)
    {
        base.setTimeScale(timeScale);
        SkeletonTracks.setSpeed(skeletonAnimation, timeScale);
    }
}
