namespace Rokalt.Game.Core;

/// <summary>What listeners call from onEnable and onDisable.</summary>
public static class EventRegister
{
    public static void StartEventListener<T>(this IEventListener<T> listener) => EventBus.AddListener(listener);

    public static void StopEventListener<T>(this IEventListener<T> listener) => EventBus.RemoveListener(listener);
}
