namespace Rokalt.Game.Core;

/// <summary>The mark every event listener carries; the bus keeps its listeners under it.</summary>
public interface IEventListenerBase
{
}
