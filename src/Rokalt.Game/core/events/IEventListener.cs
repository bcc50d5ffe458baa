namespace Rokalt.Game.Core;

/// <summary>Hears the events of record type T. A class may hear several record types.</summary>
public interface IEventListener<T> : IEventListenerBase
{
    void OnEvent(T newEvent);
}
