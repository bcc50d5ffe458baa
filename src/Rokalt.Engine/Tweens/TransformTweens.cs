namespace Rokalt.Engine;

/// <summary>Tweens of a transform's position, scale, z rotation and y spin. Values are read when the tween first plays.</summary>
public static class TransformTweens
{
    static Vector4 v(Vector3 value) => new(value, 0);
    static Vector4 v(float value) => new(value, 0, 0, 0);

    /// <summary>Moves to a world position.</summary>
    public static Tween doMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.on(transform, TweenProperty.Move, v(endValue), duration, nameof(doMove));

    public static Tween doLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Tween.on(transform, TweenProperty.LocalMove, v(endValue), duration, nameof(doLocalMove));

    /// <summary>Moves one local axis, leaving the others to whatever else moves them; chain setRelative() for +70 or -20.</summary>
    public static Tween doLocalMoveX(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.LocalMoveX, v(endValue), duration, nameof(doLocalMoveX));

    public static Tween doLocalMoveY(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.LocalMoveY, v(endValue), duration, nameof(doLocalMoveY));

    public static Tween doLocalMoveZ(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.LocalMoveZ, v(endValue), duration, nameof(doLocalMoveZ));

    /// <summary>Scales uniformly to <paramref name="endValue"/> on every axis.</summary>
    public static Tween doScale(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.Scale, v(new Vector3(endValue)), duration, nameof(doScale));

    public static Tween doScale(this Transform transform, Vector3 endValue, float duration) =>
        Tween.on(transform, TweenProperty.Scale, v(endValue), duration, nameof(doScale));

    public static Tween doScaleX(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.ScaleX, v(endValue), duration, nameof(doScaleX));

    public static Tween doScaleY(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.ScaleY, v(endValue), duration, nameof(doScaleY));

    public static Tween doScaleZ(this Transform transform, float endValue, float duration) =>
        Tween.on(transform, TweenProperty.ScaleZ, v(endValue), duration, nameof(doScaleZ));

    /// <summary>Turns the world z rotation to <paramref name="angle"/> degrees: the short way, beyond 360 as written, or by it (a +360 spin).</summary>
    public static Tween doRotate(this Transform transform, float angle, float duration, RotateMode mode = RotateMode.Shortest) =>
        rotate(transform, TweenProperty.Rotate, angle, duration, mode, nameof(doRotate));

    public static Tween doLocalRotate(this Transform transform, float angle, float duration, RotateMode mode = RotateMode.Shortest) =>
        rotate(transform, TweenProperty.LocalRotate, angle, duration, mode, nameof(doLocalRotate));

    static Tween rotate(Transform transform, TweenProperty property, float angle, float duration, RotateMode mode, string what)
    {
        var t = Tween.on(transform, property, v(angle), duration, what);
        if (t.alive is PropertyTween core)
        {
            core.rotateMode = mode;
            core.isRelative = mode == RotateMode.Relative;
        }
        return t;
    }

    /// <summary>Turns the y spin (drawn as an x squash, for card flips) from its current 0..360 angle to <paramref name="angle"/> as written.</summary>
    public static Tween doSpinY(this Transform transform, float angle, float duration) =>
        Tween.on(transform, TweenProperty.SpinY, v(angle), duration, nameof(doSpinY));
}
