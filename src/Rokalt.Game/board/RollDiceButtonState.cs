namespace Rokalt.Game.Board;

/// <summary>The look and role of the roll button.</summary>
public enum RollDiceButtonState
{
    Roll = 0,
    Waiting = 1,
    Fighting = 2,
    Digging = 3,
    Exit = 4,
    ExitDeactive = 5,
    Treasuring = 6,
    Prison = 7,
    Get = 8,
}
