using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// Hands the trigger contacts of its object's collider to two callbacks, so code that does not sit on the object
/// can hear them. They run in the frame's trigger phase; on exit the other collider may already be destroyed.
/// </summary>
public class CollisionTrigger2DListener : Behaviour, ITriggerHandler2D
{
    public Action<Collider2D>? enterCallback;
    public Action<Collider2D>? exitCallback;

    /// <summary>Replaces both callbacks; null stops that one.</summary>
    public void setCallback(Action<Collider2D>? enterCallback, Action<Collider2D>? exitCallback)
    {
        this.enterCallback = enterCallback;
        this.exitCallback = exitCallback;
    }

    public virtual void onTriggerEnter2D(Collider2D other) => enterCallback?.Invoke(other);

    public virtual void onTriggerExit2D(Collider2D other) => exitCallback?.Invoke(other);
}
