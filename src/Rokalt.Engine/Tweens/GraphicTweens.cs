namespace Rokalt.Engine;

/// <summary>Tweens of what is drawn: alpha and colour of images, texts, canvas groups and sprite renderers, a whole
/// subtree's alpha, a camera's orthographic size and a sprite's drawn size.</summary>
public static class GraphicTweens
{
    static Vector4 v(float value) => new(value, 0, 0, 0);

    public static Tween doFade(this IAlphaTarget target, float alpha, float duration) =>
        Tween.on(target, TweenProperty.Alpha, v(alpha), duration, nameof(doFade));

    public static Tween doColor(this IColorTarget target, Color color, float duration) =>
        Tween.on(target, TweenProperty.TargetColor, new Vector4(color.r, color.g, color.b, color.a), duration, nameof(doColor));

    /// <summary>
    /// Fades every alpha target on <paramref name="root"/> and below, inactive ones included, each from its own alpha.
    /// The set is taken when the fade starts. Its target (for kill and isTweening) is the root.
    /// </summary>
    public static Tween doFadeAll(this SceneObject root, float alpha, float duration) =>
        Tween.on(root, TweenProperty.FadeAll, v(alpha), duration, nameof(doFadeAll));

    public static Tween doOrthoSize(this IOrthoSizeTarget camera, float size, float duration) =>
        Tween.on(camera, TweenProperty.OrthoSize, v(size), duration, nameof(doOrthoSize));

    public static Tween doSize(this ISizeTarget target, Vector2 size, float duration) =>
        Tween.on(target, TweenProperty.Size, new Vector4(size, 0, 0), duration, nameof(doSize));
}
