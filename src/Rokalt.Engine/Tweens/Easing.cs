/*
 * Turns a tween's progress into an eased fraction through one switch in evaluate, which leaves
 * only OutBounce to a helper. Nothing is stored between calls, so their order does not matter.
 * Each InOut curve passes 0.5 at t = 0.5 and mirrors its first half after it. Back and elastic
 * curves leave 0..1 on the way, so callers must accept values such as -0.1.
 */
namespace Rokalt.Engine;

/// <summary>
/// The ease curves as pure functions of progress 0..1; every curve starts at 0 and ends at 1.
/// Curves after Robert Penner's easing equations (back overshoot 1.70158).
/// </summary>
public static class Easing
{
    const float back = 1.70158f;
    /// <summary>
    /// Each half of InOutBack is drawn at half height; the larger factor keeps its dip near -0.1,
    /// as deep as InBack's.
    /// </summary>
    const float backInOut = back * 1.525f;
    const float elasticPeriod = 2f * MathF.PI / 3f;

    public static float evaluate(Ease ease, float t)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: { var u = 1f - t; return t < 0.5f ? 4f * t * t * t : 1f - 4f * u * u * u; }
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: { var u = 1f - t; return 1f - u * u * u * u; }
            case Ease.InOutQuart: { var u = 1f - t; return t < 0.5f ? 8f * t * t * t * t : 1f - 8f * u * u * u * u; }
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return (1f - MathF.Cos(t * MathF.PI)) / 2f;
            // The power alone gives 2^-10, about 0.001, at t = 0; the guard makes the start
            // exactly 0.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            // Max keeps a t slightly past 1 from handing Sqrt a negative number, which would give
            // NaN.
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.OutCirc: { var u = t - 1f; return MathF.Sqrt(MathF.Max(0f, 1f - u * u)); }
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t))) / 2f
                    : (MathF.Sqrt(MathF.Max(0f, 1f - (2f * t - 2f) * (2f * t - 2f))) + 1f) / 2f;
            case Ease.InBack: return (back + 1f) * t * t * t - back * t * t;
            case Ease.OutBack: { var u = t - 1f; return 1f + (back + 1f) * u * u * u + back * u * u; }
            case Ease.InOutBack:
                if (t < 0.5f) { var a = 2f * t; return a * a * ((backInOut + 1f) * a - backInOut) / 2f; }
                else { var a = 2f * t - 2f; return (a * a * ((backInOut + 1f) * a + backInOut) + 2f) / 2f; }
            case Ease.OutElastic:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                // The shift of 0.75 is a quarter wave, so the sine starts at -1 and the curve at
                // 0.
                return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * elasticPeriod) + 1f;
            case Ease.OutBounce: return outBounce(t);
            default: return t;
        }
    }

    /// <summary>
    /// Four equally steep parabolas that meet at 1, with low points of 0.75, 0.9375 and 0.984375
    /// between. At t = 0.5 the second applies: t becomes about -0.045 and the result about 0.766.
    /// </summary>
    static float outBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
