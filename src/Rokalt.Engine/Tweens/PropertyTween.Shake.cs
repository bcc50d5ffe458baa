namespace Rokalt.Engine;

/// <summary>
/// Shakes and punches as paths of offsets from the origin: the path starts and ends at zero, so the target
/// ends exactly where it started. The eased progress runs along the path at an even pace between its points.
/// </summary>
internal sealed partial class PropertyTween
{
    internal Vector3 strength;
    internal float vibrato;
    internal float randomness;
    internal float elasticity;
    internal bool snapping;
    internal bool fadeOut;
    List<Vector3>? path;

    void resetShake()
    {
        strength = Vector3.Zero;
        vibrato = randomness = elasticity = 0;
        snapping = fadeOut = false;
        path?.Clear();
    }

    bool isOneAxis => property is TweenProperty.ShakeRotation or TweenProperty.PunchRotation;

    bool isPunch => property >= TweenProperty.PunchPosition;

    /// <summary>Vibrato is swings per second: a shake of d seconds swings max(1, round(vibrato × d)) times, then comes back.</summary>
    int swingCount => Math.Max(1, (int)MathF.Round(vibrato * (float)duration));

    void buildPath()
    {
        path ??= new List<Vector3>(16);
        path.Clear();
        path.Add(Vector3.Zero);
        var swings = swingCount;
        if (isPunch) buildPunch(swings);
        else if (isOneAxis) buildShake1D(swings);
        else buildShake2D(swings);
        path.Add(Vector3.Zero);
    }

    float amplitude(int swing, int swings) => fadeOut ? 1f - (swing - 1) / (float)swings : 1f;

    // each swing leaves in roughly the opposite direction of the last, turned by up to ±randomness degrees
    void buildShake2D(int swings)
    {
        var random = runner.runtime.visualRandom;
        var angle = random.range(0f, 360f);
        for (var k = 1; k <= swings; k++)
        {
            if (k > 1) angle += 180f + random.range(-randomness, randomness);
            var rad = angle * Mathf.Deg2Rad;
            var a = amplitude(k, swings);
            addPoint(new Vector3(MathF.Cos(rad) * strength.X * a, MathF.Sin(rad) * strength.Y * a, 0));
        }
    }

    // one axis: the sign alternates; randomness (0..180) takes up to that share of 180 off each swing's reach
    void buildShake1D(int swings)
    {
        var random = runner.runtime.visualRandom;
        var sign = random.value() < 0.5f ? -1f : 1f;
        for (var k = 1; k <= swings; k++)
        {
            var reach = 1f - random.value() * randomness / 180f;
            addPoint(new Vector3(sign * strength.X * amplitude(k, swings) * reach, 0, 0));
            sign = -sign;
        }
    }

    // out to the punch, then back and forth past the origin by the elasticity, dying away
    void buildPunch(int swings)
    {
        for (var k = 1; k <= swings; k++)
        {
            var decay = (swings - k + 1) / (float)swings;
            var side = (k & 1) == 1 ? 1f : -elasticity;
            addPoint(strength * (decay * side));
        }
    }

    void addPoint(Vector3 offset)
    {
        if (snapping) offset = new Vector3(MathF.Round(offset.X), MathF.Round(offset.Y), MathF.Round(offset.Z));
        path!.Add(offset);
    }

    Vector4 sample(float progress)
    {
        var points = path!;
        if (progress >= 1f || points.Count < 2) return Vector4.Zero;
        var u = Math.Max(0f, progress) * (points.Count - 1);
        var i = Math.Min((int)u, points.Count - 2);
        var offset = Vector3.Lerp(points[i], points[i + 1], u - i);
        return new Vector4(offset, 0);
    }
}
