using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Battle;

/// <summary>A hero drawn by a skeleton: idle, move and attack on track 0; the attack falls back to idle by itself.</summary>
public class CharacterSpineModel : CharacterAnimationModel
{
    public static readonly Color normalTint = new(1f, 1f, 1f, 1f);
    public static readonly Color hitTint = new(1f, 64 / 255f, 64 / 255f, 1f);

    public ScaledSpineAnimation animIdle = new();
    public ScaledSpineAnimation animMove = new();
    public ScaledSpineAnimation animAttack = new();

    /// <summary>The drawn figure, whose tint is the hit colour.</summary>
    public Figure? mesh;
    public SkeletonAnimation? skeletonAnimation;

    public override void playAnimMove() => SkeletonTracks.play(skeletonAnimation, animMove, loop: true);

    public override void setTimeScale(float timeScale)
    {
        base.setTimeScale(timeScale);
        SkeletonTracks.setSpeed(skeletonAnimation, timeScale);
    }

    public override void playAnimAttack() => SkeletonTracks.playThen(skeletonAnimation, animAttack, animIdle);

    public override void playAnimIdle() => SkeletonTracks.play(skeletonAnimation, animIdle, loop: true);

    public void setHitting(bool isHitting)
    {
        if (mesh.isAlive()) mesh.tint = isHitting ? hitTint : normalTint;
    }

    /// <summary>Unfreezing restores the last speed asked for, not 1.</summary>
    public void setFreeze(bool isFreeze) => SkeletonTracks.setSpeed(skeletonAnimation, isFreeze ? 0 : timeScale);
}
