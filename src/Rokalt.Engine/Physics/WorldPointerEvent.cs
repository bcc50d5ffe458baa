namespace Rokalt.Engine;

/// <summary>One pointer event on a world collider, in world units and in design pixels (y up), with where the press began.</summary>
public sealed class WorldPointerEvent
{
    public required PointerPhase phase { get; init; }

    /// <summary>The collider the press began on.</summary>
    public required Collider2D collider { get; init; }

    public required Vector2 worldPosition { get; init; }
    public required Vector2 designPosition { get; init; }
    public required Vector2 pressWorldPosition { get; init; }
    public required Vector2 pressDesignPosition { get; init; }

    /// <summary>Moves since the previous event of this press.</summary>
    public required Vector2 worldDelta { get; init; }
    public required Vector2 designDelta { get; init; }

    public SceneObject sceneObject => collider.sceneObject;
}
