namespace Rokalt.Engine;

/// <summary>
/// Colour and alpha over 0..1, each from its own keys: linear between keys, held before the first and after the
/// last. No keys means white, opaque. A trail tinted by grade uses one colour key and two alpha keys.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] colors = [];
    GradientAlphaKey[] alphas = [];

    public IReadOnlyList<GradientColorKey> colorKeys => colors;
    public IReadOnlyList<GradientAlphaKey> alphaKeys => alphas;

    public void setKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        colors = colorKeys.OrderBy(k => k.time).ToArray();
        alphas = alphaKeys.OrderBy(k => k.time).ToArray();
    }

    /// <summary>One colour, its alpha going from <paramref name="fromAlpha"/> to <paramref name="toAlpha"/>.</summary>
    public static Gradient fade(Color color, float fromAlpha = 1f, float toAlpha = 0f)
    {
        var g = new Gradient();
        g.setKeys([new GradientColorKey(color, 0f)], [new GradientAlphaKey(fromAlpha, 0f), new GradientAlphaKey(toAlpha, 1f)]);
        return g;
    }

    public Color evaluate(float t)
    {
        var c = Color.white;
        if (colors.Length > 0)
        {
            var i = 0;
            while (i < colors.Length && colors[i].time < t) i++;
            c = i == 0 ? colors[0].color : i == colors.Length ? colors[^1].color
                : Color.lerp(colors[i - 1].color, colors[i].color, fraction(colors[i - 1].time, colors[i].time, t));
        }
        var a = 1f;
        if (alphas.Length > 0)
        {
            var i = 0;
            while (i < alphas.Length && alphas[i].time < t) i++;
            a = i == 0 ? alphas[0].alpha : i == alphas.Length ? alphas[^1].alpha
                : Mathf.lerp(alphas[i - 1].alpha, alphas[i].alpha, fraction(alphas[i - 1].time, alphas[i].time, t));
        }
        return c.withAlpha(a);
    }

    static float fraction(float t0, float t1, float t) => t1 <= t0 ? 1f : (t - t0) / (t1 - t0);
}
