using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The run-time enemy. Event records carry it; its rules arrive with the battle.</summary>
public class Enemy : Behaviour
{
}
