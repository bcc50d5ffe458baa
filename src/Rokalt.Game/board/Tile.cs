using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>One tile of the ring board. Event records carry it; its rules arrive with the board and turns.</summary>
public class Tile : Behaviour
{
}
