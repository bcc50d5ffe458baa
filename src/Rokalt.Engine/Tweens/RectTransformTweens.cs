/*
 * Makes each UI rect tween by packing its end value into a Vector4 and handing that to Tween.on
 * with the property to drive and the method's own name; no state is kept here.
 */
namespace Rokalt.Engine;

/// <summary>Tweens of a UI rect's anchored position and size.</summary>
public static class RectTransformTweens
{
    /// <summary>
    /// Pads with zeros because PropertyTween does its arithmetic on Vector4: (30, 40) becomes (30,
    /// 40, 0, 0).
    /// </summary>
    static Vector4 v(Vector2 value) => new(value, 0, 0);
    /// <summary>
    /// A single number goes in X whatever axis it drives, so doAnchorPosY to 50 passes (50, 0, 0,
    /// 0) and only the property tells it from doAnchorPosX.
    /// </summary>
    static Vector4 v(float value) => new(value, 0, 0, 0);

    public static Tween doAnchorPos(this RectTransform rect, Vector2 endValue, float duration) =>
        Tween.on(rect, TweenProperty.AnchorPos, v(endValue), duration, nameof(doAnchorPos));

    public static Tween doAnchorPosX(this RectTransform rect, float endValue, float duration) =>
        Tween.on(rect, TweenProperty.AnchorPosX, v(endValue), duration, nameof(doAnchorPosX));

    public static Tween doAnchorPosY(this RectTransform rect, float endValue, float duration) =>
        Tween.on(rect, TweenProperty.AnchorPosY, v(endValue), duration, nameof(doAnchorPosY));

    public static Tween doSizeDelta(this RectTransform rect, Vector2 endValue, float duration) =>
        Tween.on(rect, TweenProperty.SizeDelta, v(endValue), duration, nameof(doSizeDelta));

    /// <summary>Tweens the height part of the size delta, leaving the width alone.</summary>
    public static Tween doHeight(this RectTransform rect, float endValue, float duration) =>
        Tween.on(rect, TweenProperty.Height, v(endValue), duration, nameof(doHeight));
}
