namespace Rokalt.Game;

/// <summary>A computer opponent: the code that asks decides for it (the roll button rolls for it after 2 s).</summary>
public class PlayerBot : Player
{
}
