using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>A popup of which one is open at a time: the one woken last is the registered one.</summary>
public abstract class PopupSingleton<T> : Popup where T : PopupSingleton<T>
{
    static readonly RuntimeSlot<T> registered = new();

    /// <summary>The registered live popup, or null.</summary>
    public static T? instance => registered.value.alive();

    /// <summary>Subclasses that override it call the base first.</summary>
    protected override void awake()
    {
        base.awake();
        registered.value = (T)this;
    }
}
