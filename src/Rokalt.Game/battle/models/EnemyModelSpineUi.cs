/*
 * Passes idle, attack, skill and speed requests to one skeleton through SkeletonTracks; move and
 * hit requests reach the base's empty methods, and a missing skeleton makes each call do nothing.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Battle;

/// <summary>An enemy skeleton on a screen panel (previews): idle, attack and skill on track 0.</summary>
public class EnemyModelSpineUi : CharacterAnimationModel
{
    public ScaledSpineAnimation animIdle = new();
    public ScaledSpineAnimation animAttack = new();
    public ScaledSpineAnimation animSkill = new();

    public SkeletonAnimation? skeletonAnimation;

    public override void setTimeScale(float timeScale)
    {
        base.setTimeScale(timeScale);
        SkeletonTracks.setSpeed(skeletonAnimation, timeScale);
    }

    /// <summary>
    /// If animSkill has no name, the one-shot is skipped but idle is still queued on the track.
    /// </summary>
    public override void playAnimSkill() => SkeletonTracks.playThen(skeletonAnimation, animSkill, animIdle);

    public override void playAnimAttack() => SkeletonTracks.playThen(skeletonAnimation, animAttack, animIdle);

    public override void playAnimIdle() => SkeletonTracks.play(skeletonAnimation, animIdle, loop: true);
}
