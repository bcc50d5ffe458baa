namespace Rokalt.Game.Board;

/// <summary>The phase of a gem drag.</summary>
public enum DraggingType
{
    Begin = 0,
    Drag = 1,
    End = 2,
}
