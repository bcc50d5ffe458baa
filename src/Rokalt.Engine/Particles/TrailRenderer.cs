namespace Rokalt.Engine;

/// <summary>
/// A ribbon behind a moving object: it drops a point (in world space) whenever the object has moved
/// <see cref="minVertexDistance"/> since the last one, keeps each for <see cref="time"/> seconds of scaled time and
/// draws the segments from the object back to the oldest point. Along the trail, 0 is the head and 1 a point about
/// to expire: width goes from <see cref="startWidth"/> to <see cref="endWidth"/> and the colour follows
/// <see cref="colorGradient"/>. It is cleared each time it is enabled, so a pooled object never drags an old trail.
/// </summary>
public sealed class TrailRenderer : Behaviour, IWorldDrawable, IColorTarget
{
    readonly List<(Vector2 position, double at)> points = new();
    Vector2 head;
    double now;

    public float time = 0.3f;
    public float startWidth = 0.2f;
    public float endWidth;
    public float minVertexDistance = 0.05f;
    public bool emitting = true;
    public Gradient colorGradient = new();

    /// <summary>Multiplies the gradient (the grade tint can also go in the gradient itself).</summary>
    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }

    public int sortingLayer { get; set; }
    public int sortingOrder { get; set; }

    public int positionCount => points.Count;

    public void clear()
    {
        points.Clear();
        if (isAliveInternal) head = new Vector2(transform.position.X, transform.position.Y);
    }

    protected internal override void onEnable()
    {
        now = Runtime.hasCurrent ? Time.time : 0;
        clear();
    }

    protected internal override void lateUpdate()
    {
        now = Time.time;
        var kept = 0;
        for (var i = 0; i < points.Count; i++)
            if (now - points[i].at < time) points[kept++] = points[i];
        points.RemoveRange(kept, points.Count - kept);
        var p = transform.position;
        head = new Vector2(p.X, p.Y);
        if (!emitting) return;
        if (points.Count == 0 || Vector2.Distance(points[^1].position, head) >= minVertexDistance) points.Add((head, now));
    }

    /// <summary>The colour a point of the given age is drawn with.</summary>
    public Color colorAt(float age) => color * colorGradient.evaluate(time <= 0 ? 1f : Math.Clamp(age / time, 0f, 1f));

    public void draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var from = head;
        var fromAge = 0f;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var (to, at) = points[i];
            var toAge = (float)(now - at);
            var d = to - from;
            var length = d.Length();
            if (length > 1e-5f)
            {
                var u = time <= 0 ? 1f : Math.Clamp((fromAge + toAge) * 0.5f / time, 0f, 1f);
                var width = Mathf.lerpUnclamped(startWidth, endWidth, u);
                var c = colorAt((fromAge + toAge) * 0.5f);
                if (width > 0 && c.a > 0)
                {
                    var place = Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation((from + to) * 0.5f);
                    FigureQuads.flat(list, new Vector2(length, width), place, worldToScreen, c);
                }
            }
            from = to;
            fromAge = toAge;
        }
    }
}
