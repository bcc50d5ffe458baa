namespace Rokalt.Game.Data;

/// <summary>Three-valued display state: locked, current, passed. Stored and authored as the member's number; keys use the member's name.</summary>
public enum TriState
{
    State1 = 0,
    State2 = 1,
    State3 = 2,
}
