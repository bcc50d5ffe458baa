namespace Rokalt.Engine;

/// <summary>
/// A named animation of a figure: keyframes per part, relative to the part's rest pose (a position key is an offset,
/// a rotation key adds degrees, scale and tint keys multiply), linear between keys and held before the first and
/// after the last. Parts without keys keep what the tracks below them set (or their rest pose).
/// </summary>
public sealed class FigureAnimation
{
    readonly FigureData data;
    readonly Dictionary<int, PartTimeline> timelines = new();

    public readonly string name;
    public readonly float duration;

    internal FigureAnimation(FigureData data, string name, float duration)
    {
        this.data = data;
        this.name = name;
        this.duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
    }

    public FigureAnimation position(string part, params (float time, Vector2 offset)[] keys) => keyed(part, t => t.position = sorted(keys));

    public FigureAnimation rotation(string part, params (float time, float degrees)[] keys) => keyed(part, t => t.rotation = sorted(keys));

    public FigureAnimation scale(string part, params (float time, Vector2 factor)[] keys) => keyed(part, t => t.scale = sorted(keys));

    public FigureAnimation tint(string part, params (float time, Color color)[] keys) => keyed(part, t => t.tint = sorted(keys));

    FigureAnimation keyed(string part, Action<PartTimeline> set)
    {
        var index = data.indexOf(part);
        if (index < 0)
        {
            Log.warning($"figure \"{data.name}\": animation \"{name}\" keys an unknown part \"{part}\"; those keys are ignored");
            return this;
        }
        if (!timelines.TryGetValue(index, out var timeline)) timelines[index] = timeline = new PartTimeline();
        set(timeline);
        return this;
    }

    static (float, T)[] sorted<T>((float, T)[] keys) => keys.OrderBy(k => k.Item1).ToArray();

    /// <summary>Writes the keyed channels at <paramref name="time"/> seconds into the pose.</summary>
    public void apply(float time, FigurePose pose)
    {
        var parts = data.parts;
        foreach (var (i, t) in timelines)
        {
            if (i >= pose.position.Length) continue;
            var rest = parts[i];
            if (t.position != null) pose.position[i] = rest.position + sample(t.position, time, Vector2.Lerp);
            if (t.rotation != null) pose.rotation[i] = rest.rotation + sample(t.rotation, time, static (a, b, u) => a + (b - a) * u);
            if (t.scale != null) pose.scale[i] = rest.scale * sample(t.scale, time, Vector2.Lerp);
            if (t.tint != null) pose.tint[i] = rest.tint * sample(t.tint, time, Color.lerpUnclamped);
        }
    }

    static T sample<T>((float time, T value)[] keys, float time, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 1 || time <= keys[0].time) return keys[0].value;
        for (var k = 1; k < keys.Length; k++)
        {
            if (time > keys[k].time) continue;
            var (t0, v0) = keys[k - 1];
            var (t1, v1) = keys[k];
            return t1 <= t0 ? v1 : lerp(v0, v1, (time - t0) / (t1 - t0));
        }
        return keys[^1].value;
    }

    sealed class PartTimeline
    {
        public (float, Vector2)[]? position;
        public (float, float)[]? rotation;
        public (float, Vector2)[]? scale;
        public (float, Color)[]? tint;
    }
}
