namespace Rokalt.Game.Tests.Board;

/// <summary>Runs an action on each raise of T while it lives.</summary>
internal sealed class EventListener<T> : IEventListener<T>
{
    readonly Action<T> action;

    public EventListener(Action<T> action)
    {
        this.action = action;
        EventBus.AddListener(this);
    }

    public void OnEvent(T newEvent) => action(newEvent);
}
