using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// One manager component per type T. The component registers itself when it wakes; a destroyed registration reads
/// as none at once. With <see cref="isPersistence"/> the first one survives scene loads and any later one destroys
/// its own object; without it the one woken last wins.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    static readonly RuntimeSlot<T> registered = new();

    /// <summary>Set before the component wakes (in its template or scene builder).</summary>
    public bool isPersistence;

    /// <summary>The registered live component, or null. Never creates one.</summary>
    public static T? instance => registered.value.alive();

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void awake()
    {
        base.awake();
        var current = registered.value.alive();
        if (!isPersistence)
        {
            registered.value = (T)this;
            return;
        }
        if (current == null)
        {
            registered.value = (T)this;
            sceneObject.dontDestroyOnLoad();
        }
        else if (current != this)
        {
            sceneObject.destroy();
        }
    }
}
