using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// The face of every animated character: facing by mirroring <see cref="flipXTransform"/>, the spawn reset, the
/// animation speed and the idle, move, attack, skill and hit requests, which each subclass maps to its back-end.
/// The base plays nothing.
/// </summary>
public class CharacterAnimationModel : Behaviour
{
    /// <summary>The node whose local x scale is ±1; on a board token it is also the node that jumps.</summary>
    public Transform? flipXTransform;

    /// <summary>The side the art faces unmirrored, and the side faced after a spawn reset.</summary>
    public FaceSide initFaceDirection = FaceSide.Left;

    /// <summary>Seconds from the start of an attack to its hit.</summary>
    public float attackHitDelay;

    public FaceSide currentFaceDirection { get; private set; } = FaceSide.Left;

    /// <summary>The last animation speed asked for.</summary>
    public float timeScale { get; protected set; } = 1f;

    public void faceRight()
    {
        currentFaceDirection = FaceSide.Right;
        flipXTransform?.setScaleX(initFaceDirection == FaceSide.Right ? 1 : -1);
    }

    public void faceLeft()
    {
        currentFaceDirection = FaceSide.Left;
        flipXTransform?.setScaleX(initFaceDirection == FaceSide.Left ? 1 : -1);
    }

    /// <summary>Back to the art's own side, unmirrored, playing idle: the only reset a pooled model gets.</summary>
    public void resetSpawningState()
    {
        currentFaceDirection = initFaceDirection;
        flipXTransform?.setScaleX(1);
        playAnimIdle();
    }

    public virtual void playAnimMove() { }

    public virtual void setTimeScale(float timeScale) => this.timeScale = timeScale;

    public virtual void playAnimSkill() { }

    public virtual void playHitAnimation() { }

    public virtual void playAnimAttack() { }

    public virtual void playAnimIdle() { }
}
