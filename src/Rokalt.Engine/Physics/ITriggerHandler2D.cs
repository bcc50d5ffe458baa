namespace Rokalt.Engine;

/// <summary>
/// Trigger contacts for a behaviour on a collider's object (implement only the ones needed). They run in the
/// triggers phase of the frame, after lateUpdate: enter on the first frame two colliders overlap (also when they
/// were spawned overlapping), stay on each later frame they still do, exit on the frame they separate or one of
/// them is disabled, deactivated or destroyed. Callbacks never go into a destroyed object or a disabled behaviour;
/// in an exit, <paramref name="other"/> may already be destroyed.
/// </summary>
public interface ITriggerHandler2D
{
    void onTriggerEnter2D(Collider2D other) { }
    void onTriggerStay2D(Collider2D other) { }
    void onTriggerExit2D(Collider2D other) { }
}
