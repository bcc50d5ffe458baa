namespace Rokalt.Engine;

public enum PointerPhase { Down, Drag, Up }

/// <summary>
/// Pointer input that no UI element took, handed on to world colliders (tiles, gems, blocks). The UI dispatcher
/// calls it after its own hit test; the physics area fills it in.
/// </summary>
public interface IWorldPointerRouter
{
    /// <summary>True when a world target took the pointer.</summary>
    bool pointer(PointerPhase phase, Vector2 worldPoint, Vector2 designPoint);
}
