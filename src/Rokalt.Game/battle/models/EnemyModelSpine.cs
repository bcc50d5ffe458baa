/*
 * Turns the base model's requests into SkeletonTracks calls on one skeleton, where attack and
 * skill each queue a looping idle behind them; move and hit requests reach the base's empty
 * methods.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Battle;

/// <summary>An enemy drawn by a world skeleton: idle, attack and skill on track 0; attack and skill fall back to idle.</summary>
public class EnemyModelSpine : CharacterAnimationModel
{
    public static readonly Color normalTint = new(1f, 1f, 1f, 1f);
    public static readonly Color hitTint = new(1f, 64 / 255f, 64 / 255f, 1f);

    public ScaledSpineAnimation animIdle = new();
    public ScaledSpineAnimation animAttack = new();
    public ScaledSpineAnimation animSkill = new();

    public Figure? mesh;
    public SkeletonAnimation? skeletonAnimation;

    public override void setTimeScale(float timeScale)
    {
        // The base keeps the speed in timeScale, which setFreeze reads back when it unfreezes.
        base.setTimeScale(timeScale);
        SkeletonTracks.setSpeed(skeletonAnimation, timeScale);
    }

    public override void playAnimSkill() => SkeletonTracks.playThen(skeletonAnimation, animSkill, animIdle);

    public override void playAnimAttack() => SkeletonTracks.playThen(skeletonAnimation, animAttack, animIdle);

    public override void playAnimIdle() => SkeletonTracks.play(skeletonAnimation, animIdle, loop: true);

    public void setHitting(bool isHitting)
    {
        if (mesh.isAlive()) mesh.tint = isHitting ? hitTint : normalTint;
    }

    /// <summary>
    /// Freezing changes the skeleton's speed but not timeScale: after setTimeScale(2), a freeze
    /// gives 0 and the unfreeze gives 2 again.
    /// </summary>
    public void setFreeze(bool isFreeze) => SkeletonTracks.setSpeed(skeletonAnimation, isFreeze ? 0 : timeScale);
}
