namespace Rokalt.Game.Core;

/// <summary>Keeps its object across scene loads, one per game; set <see cref="SingletonBehaviour{T}.isPersistence"/> on it.</summary>
public class DontDestroyOnLoad : SingletonBehaviour<DontDestroyOnLoad>
{
}
