using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>
/// The one board camera. Every timed move goes through <see cref="runnerQueueCamera"/>, one step at a time, so the
/// board's opening, each roll, a token's move, a prison release and popups never fight over it. Moves and zooms run
/// on the run clock (<see cref="GcRokalt.deltaTime"/>) and stand still while the run is paused; without a run
/// controller they run on engine time. Targets are clamped into the bounds, and the depth is always -10.
/// </summary>
public partial class CameraController : SingletonBehaviour<CameraController>
{
    public const float defaultDuration = 0.6f;
    public const float depth = -10f;

    /// <summary>The upper x and y the camera centre may reach.</summary>
    public Vector2 maxBounds;

    /// <summary>The lower x and y; where a maximum lies below its minimum, the minimum wins.</summary>
    public Vector2 minBounds;

    /// <summary>
    /// The share of the view's height that the run's buttons cover at its bottom. Targets (and the bounds) are points
    /// framed in the middle of the view left between them and the top bar; 0 and 0 frame them in the middle of the view.
    /// </summary>
    public float bottomInsetShare;

    /// <summary>The share of the view's height that the run's top bar covers; framed points sit in the middle between both.</summary>
    public float topInsetShare;

    /// <summary>How far below a framed point the camera sits, per unit of orthographic size.</summary>
    float insetOffset => bottomInsetShare - topInsetShare;

    /// <summary>The camera whose orthographic size zooms; the one on this object when unset.</summary>
    public Camera? view;

    public RunnerQueue runnerQueueCamera { get; } = new(0);

    protected override void awake()
    {
        base.awake();
        view ??= getComponent<Camera>();
    }

    /// <summary>Queues a move and zoom; the callback runs when the move ends, then the step completes.</summary>
    public void addToQueueCamera(Vector3 position, float size, bool isMoveByDirector = false, Action? callback = null,
        float duration = defaultDuration)
    {
        runnerQueueCamera.enqueue(new Runner(onComplete =>
            zoomAndMoveTo(position, size, isMoveByDirector, () => finish(callback, onComplete), duration)));
    }

    /// <summary>Queues a move that keeps the size.</summary>
    public void addToQueueCamera(Vector3 position, bool isMoveByDirector = false, Action? callback = null,
        float duration = defaultDuration)
    {
        runnerQueueCamera.enqueue(new Runner(onComplete =>
            moveTo(position, isMoveByDirector, () => finish(callback, onComplete), duration)));
    }

    /// <summary>Queues any step, so camera moves queued later wait for it.</summary>
    public void addToQueueCamera(Runner runner) => runnerQueueCamera.enqueue(runner);

    /// <summary>Drops the waiting steps and the queue's completion; a step already moving finishes its motion.</summary>
    public void clearQueueCamera()
    {
        runnerQueueCamera.clear();
        runnerQueueCamera.setOnComplete(null, false);
    }

    static void finish(Action? callback, Action? onComplete)
    {
        callback?.Invoke();
        onComplete?.Invoke();
    }

    /// <summary>The target inside the bounds, at the camera's depth.</summary>
    public Vector3 clampTarget(Vector3 target) => new(
        Math.Max(minBounds.X, Math.Min(maxBounds.X, target.X)),
        Math.Max(minBounds.Y, Math.Min(maxBounds.Y, target.Y)),
        depth);
}
