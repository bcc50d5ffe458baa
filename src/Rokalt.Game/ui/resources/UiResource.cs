namespace Rokalt.Game;

/// <summary>
/// The counter widget of one currency; every live one is in its <see cref="InstanceStack{T}"/> list, so a change
/// of the balance refreshes them all with <c>refreshAll</c>. Until the counters' text and icons land, a refresh
/// only takes the value the counter would show.
/// </summary>
public abstract class UiResource<T> : InstanceStack<T> where T : UiResource<T>
{
    /// <summary>The value taken at the last refresh.</summary>
    public long shownValue { get; private set; }

    /// <summary>The value to show, read at refresh time.</summary>
    protected abstract long getValue();

    public override void refresh() => shownValue = getValue();
}
