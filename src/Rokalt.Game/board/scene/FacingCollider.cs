using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>A scene area that carries one facing record.</summary>
public class FacingCollider : Behaviour
{
    public FacingOrder facingOrder = new();
}
