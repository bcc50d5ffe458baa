namespace Rokalt.Engine;

/// <summary>What a tween linked to a scene object does with that object's life.</summary>
public enum LinkBehaviour
{
    /// <summary>Killed when the object is destroyed (onKill fires, onComplete does not); runs on while it is inactive.</summary>
    KillOnDestroy,

    /// <summary>As <see cref="KillOnDestroy"/>, and holds its time while the object is inactive in the hierarchy.</summary>
    PauseWhileInactive,
}
