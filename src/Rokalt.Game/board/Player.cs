using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The token of one participant of a run (the main player or a computer opponent). Event records carry it;
/// its rules arrive with the board and turns.</summary>
public class Player : Behaviour
{
}
