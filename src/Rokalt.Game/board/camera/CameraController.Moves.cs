using Rokalt.Engine;

namespace Rokalt.Game.Board;

public partial class CameraController
{
    /// <summary>A zoom and a move over the same duration, started together; only the move reports completion.</summary>
    public void zoomAndMoveTo(Vector3 position, float size, bool isMoveByDirector, Action? onComplete, float duration = defaultDuration)
    {
        // read the framed point before the zoom: a zoom of no duration changes the size inside its call
        var target = isMoveByDirector ? framedCentre + position : position;
        zoomTo(size, duration, null);
        startRoutine(moving(framed(clampTarget(target), size), duration, onComplete));
    }

    /// <summary>Relative: the offset is added to where the camera is when the move starts.</summary>
    public void moveTo(Vector3 position, bool isMoveByDirector, Action? onComplete, float duration = defaultDuration)
    {
        if (isMoveByDirector) moveByDirector(position, onComplete, duration);
        else moveByPosition(position, onComplete, duration);
    }

    public void moveByDirector(Vector3 offset, Action? onComplete, float duration = defaultDuration) =>
        moveByPosition(framedCentre + offset, onComplete, duration);

    /// <summary>A duration of 0 places the camera and completes inside this call.</summary>
    public void moveByPosition(Vector3 position, Action? onComplete, float duration = defaultDuration) =>
        startRoutine(moving(framed(clampTarget(position), currentSize), duration, onComplete));

    float currentSize => view != null ? view.orthographicSize : 0f;

    /// <summary>The point the camera frames now: its centre, moved to the middle of the view the bars leave free.</summary>
    Vector3 framedCentre => transform.position + new Vector3(0, currentSize * insetOffset, 0);

    // the camera sits off the point it frames, so that point is the centre of the view between the bars
    Vector3 framed(Vector3 target, float size) => target - new Vector3(0, size * insetOffset, 0);

    /// <summary>
    /// <paramref name="target"/> moved up or down just enough that <paramref name="mustShow"/> stays inside the part of
    /// a view of <paramref name="size"/> the bars leave free, <paramref name="margin"/> units from its edge.
    /// </summary>
    public Vector3 keepInFrame(Vector3 target, Vector3 mustShow, float size, float margin)
    {
        var halfFree = size * (1f - bottomInsetShare - topInsetShare) - margin;
        if (halfFree <= 0) return target;
        var y = Math.Clamp(target.Y, mustShow.Y - halfFree, mustShow.Y + halfFree);
        return new Vector3(target.X, y, target.Z);
    }

    public void zoomTo(float size, float duration, Action? onComplete) => startRoutine(zooming(size, duration, onComplete));

    IEnumerator moving(Vector3 target, float duration, Action? onComplete)
    {
        var start = transform.position;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            transform.position = start + (target - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            elapsed += stepTime();
            yield return nextStep();
        }
        transform.position = target;
        onComplete?.Invoke();
    }

    IEnumerator zooming(float size, float duration, Action? onComplete)
    {
        if (view.isAlive())
        {
            var start = view.orthographicSize;
            var elapsed = 0f;
            while (elapsed < duration && view.isAlive())
            {
                view.orthographicSize = start + (size - start) * Math.Clamp(elapsed / duration, 0f, 1f);
                elapsed += stepTime();
                yield return nextStep();
            }
            if (view.isAlive()) view.orthographicSize = size;
        }
        onComplete?.Invoke();
    }

    static float stepTime()
    {
        var run = GcRokalt.instance;
        return run != null ? run.deltaTime : Time.deltaTime;
    }

    // the next frame, and on for as long as the run is paused
    static object? nextStep() => GcRokalt.instance?.waitWhileBusy;
}
