namespace Rokalt.Engine;

/// <summary>
/// A tween of one value from a start to an end: a transform part, an alpha, a colour, a getter and setter,
/// a shake or punch about an origin, or nothing at all (a delayed call). Start values are read when it first
/// plays, after its delay; a from-tween reads them when <see cref="applyFrom"/> runs.
/// </summary>
internal sealed partial class PropertyTween : TweenCore
{
    internal TweenProperty property;
    internal Vector4 endValue;
    internal Vector4 start, end, change;
    internal Delegate? getter, setter;
    internal RotateMode rotateMode;

    public PropertyTween(TweenRunner runner) : base(runner) { }

    internal bool isShake => property >= TweenProperty.ShakePosition;

    internal override void reset()
    {
        base.reset();
        property = TweenProperty.None;
        endValue = start = end = change = Vector4.Zero;
        getter = setter = null;
        rotateMode = RotateMode.Shortest;
        resetShake();
        fadeTargets?.Clear();
        fadeStarts?.Clear();
        fadeEnds?.Clear();
    }

    protected override bool begin()
    {
        if (property == TweenProperty.None) return true;
        if (isShake)
        {
            start = read();
            buildPath();
            return true;
        }
        if (property == TweenProperty.FadeAll)
        {
            if (!isFrom) captureFadeAll(endValue.X, fromGiven: false);
            return true;
        }
        if (!isFrom)
        {
            start = read();
            end = isRelative ? start + endValue : endValue;
            // a relative turn keeps its full angle (+360 is a spin); an absolute one picks its way round
            if (!isRelative && property is (TweenProperty.Rotate or TweenProperty.LocalRotate)) end = rotationEnd(start.X, end.X);
        }
        change = end - start;
        if (isSpeedBased) duration = durationAtSpeed((float)duration, change.Length());
        return true;
    }

    Vector4 rotationEnd(float from, float to)
    {
        if (rotateMode != RotateMode.Shortest) return new Vector4(to, 0, 0, 0);
        var delta = Mathf.repeatAngle(to - from + 180f) - 180f;
        return new Vector4(from + delta, 0, 0, 0);
    }

    double durationAtSpeed(float speed, float distance)
    {
        if (speed > 0 && float.IsFinite(speed)) return distance / speed;
        Log.warning($"a speed-based tween needs a speed above 0, not {speed}; it ends at once", describe());
        return 0;
    }

    /// <summary>
    /// Turns the tween round: it plays from its given value (or the current one plus it, when relative) to the
    /// current value, and the target jumps to the start inside this call so no frame shows the end first.
    /// </summary>
    internal void applyFrom()
    {
        if (started || isFrom || isShake || property == TweenProperty.None)
        {
            Log.warning("from() applies only to a value tween that has not started yet; ignored", describe());
            return;
        }
        isFrom = true;
        if (property == TweenProperty.FadeAll)
        {
            captureFadeAll(endValue.X, fromGiven: true);
            fade(0f);
            return;
        }
        var current = read();
        start = isRelative ? current + endValue : endValue;
        end = current;
        change = end - start;
        write(start);
    }

    internal override void evaluate(int loopIndex, double loopTime)
    {
        if (property == TweenProperty.None) return;
        var p = duration > Clock.tolerance ? (float)(loopTime / duration) : 1f;
        var backwards = loopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        // the yoyo return plays the ease reversed in time, so out and back mirror each other
        var e = Easing.evaluate(ease, backwards ? 1f - p : p);
        if (isShake)
        {
            write(start + sample(e));
            return;
        }
        if (property == TweenProperty.FadeAll)
        {
            fade(e);
            return;
        }
        Vector4 v;
        if (loopType == LoopType.Incremental) v = start + change * (loopIndex + e);
        else if (e == 1f) v = end;
        else if (e == 0f) v = start;
        else v = start + change * e;
        write(v);
    }
}
