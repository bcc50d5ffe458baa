namespace Rokalt.Engine;

/// <summary>
/// A UI element that draws in its rect: a colour, a hit-test switch and a cross-fade tint. What is drawn is
/// <see cref="color"/> times the tint, its alpha times the alpha of the canvas groups above. Cross-fades (button
/// states) change only the tint and run on the scaled or the unscaled clock; they are worked out when read, so an
/// idle graphic costs nothing per frame.
/// </summary>
public abstract class Graphic : Behaviour, IColorTarget
{
    Color colorValue = Color.white;
    Color tintFrom = Color.white;
    Color tintTo = Color.white;
    double fadeStart;
    float fadeDuration;
    bool fadeUnscaled;

    /// <summary>Hit by the pointer when on; an alpha of 0 still catches touches (full-screen blockers).</summary>
    public bool raycastTarget = true;

    public Material material = Material.Normal;

    public virtual Color color
    {
        get => colorValue;
        set => colorValue = value;
    }

    public float alpha
    {
        get => colorValue.a;
        set => color = colorValue.withAlpha(value);
    }

    /// <summary>The nearest canvas on this object or above.</summary>
    public Canvas? canvas => sceneObject.getComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The cross-fade tint as of now.</summary>
    public Color tint
    {
        get
        {
            if (fadeDuration <= 0) return tintTo;
            var clock = sceneObject.runtime.clock;
            var now = fadeUnscaled ? clock.unscaledTime : clock.time;
            var t = (float)((now - fadeStart) / fadeDuration);
            if (t >= 1)
            {
                fadeDuration = 0;
                return tintTo;
            }
            return Color.lerp(tintFrom, tintTo, t);
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public void crossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb = true)
    {
        var from = tint;
        var to = new Color(useRgb ? target.r : from.r, useRgb ? target.g : from.g, useRgb ? target.b : from.b, useAlpha ? target.a : from.a);
        tintFrom = from;
        tintTo = to;
        fadeDuration = isAlive() ? MathF.Max(0, duration) : 0;
        fadeUnscaled = ignoreTimeScale;
        if (fadeDuration > 0)
        {
            var clock = sceneObject.runtime.clock;
            fadeStart = ignoreTimeScale ? clock.unscaledTime : clock.time;
        }
    }

    /// <summary>Fades only the tint's alpha.</summary>
    public void crossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        crossFadeColor(new Color(1, 1, 1, alpha), duration, ignoreTimeScale, useAlpha: true, useRgb: false);

    bool isAlive() => isAliveInternal;

    /// <summary>The box (in the rect's own space) that what is drawn stays within; used to skip masked-out elements.</summary>
    protected internal virtual Rect drawBounds => rectTransform?.rect ?? default;

    /// <summary>Whether a point in world space (the canvas's units) hits this graphic.</summary>
    public virtual bool raycast(Vector2 worldPoint) => rectTransform is { } rt && rt.containsWorldPoint(worldPoint);

    /// <summary>Adds the draw commands; <paramref name="toScreen"/> maps the rect's space to draw space, <paramref name="finalColor"/> is colour x tint x group alpha.</summary>
    protected internal abstract void populate(DrawList list, in Matrix3x2 toScreen, Color finalColor);
}
