namespace Rokalt.Engine;

/// <summary>
/// Shakes and punches of a transform's local position, z rotation and scale. They move about the value read when
/// they start and end exactly there. Vibrato is swings per second; randomness (0..180 degrees) turns each swing
/// away from straight back; fade-out shrinks the swings toward the end. Shakes draw from the engine's looks
/// stream (<see cref="GameRandom.visual"/>), never from the game's generator. They play on Linear unless an ease is set.
/// Shakes move in the x-y plane: a z strength is not used (z only orders drawing).
/// </summary>
public static class ShakeTweens
{
    public static Tween doShakePosition(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        shake(transform, TweenProperty.ShakePosition, duration, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut, nameof(doShakePosition));

    public static Tween doShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        shake(transform, TweenProperty.ShakePosition, duration, strength, vibrato, randomness, snapping, fadeOut, nameof(doShakePosition));

    /// <summary>Shakes the local z rotation by up to <paramref name="strength"/> degrees either way.</summary>
    public static Tween doShakeRotation(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        shake(transform, TweenProperty.ShakeRotation, duration, new Vector3(strength, 0, 0), vibrato, randomness, snapping, fadeOut, nameof(doShakeRotation));

    public static Tween doShakeScale(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        shake(transform, TweenProperty.ShakeScale, duration, new Vector3(strength, strength, 0), vibrato, randomness, false, fadeOut, nameof(doShakeScale));

    public static Tween doShakeScale(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        shake(transform, TweenProperty.ShakeScale, duration, strength, vibrato, randomness, false, fadeOut, nameof(doShakeScale));

    /// <summary>Knocks the local position by <paramref name="punch"/> and springs back, swinging past the start by
    /// <paramref name="elasticity"/> (0..1) of each swing, dying away.</summary>
    public static Tween doPunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1, bool snapping = false) =>
        punchOf(transform, TweenProperty.PunchPosition, punch, duration, vibrato, elasticity, snapping, nameof(doPunchPosition));

    public static Tween doPunchRotation(this Transform transform, float punch, float duration, int vibrato = 10, float elasticity = 1) =>
        punchOf(transform, TweenProperty.PunchRotation, new Vector3(punch, 0, 0), duration, vibrato, elasticity, false, nameof(doPunchRotation));

    public static Tween doPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        punchOf(transform, TweenProperty.PunchScale, punch, duration, vibrato, elasticity, false, nameof(doPunchScale));

    static Tween shake(Transform transform, TweenProperty property, float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut, string what)
    {
        var t = Tween.on(transform, property, Vector4.Zero, duration, what, Ease.Linear);
        if (t.alive is not PropertyTween core) return t;
        core.strength = strength;
        core.vibrato = vibrato;
        core.randomness = Math.Clamp(float.IsFinite(randomness) ? randomness : 0f, 0f, 180f);
        core.snapping = snapping;
        core.fadeOut = fadeOut;
        return t;
    }

    static Tween punchOf(Transform transform, TweenProperty property, Vector3 punch, float duration, int vibrato, float elasticity, bool snapping, string what)
    {
        var t = Tween.on(transform, property, Vector4.Zero, duration, what, Ease.Linear);
        if (t.alive is not PropertyTween core) return t;
        core.strength = punch;
        core.vibrato = vibrato;
        core.elasticity = Math.Clamp(float.IsFinite(elasticity) ? elasticity : 1f, 0f, 1f);
        core.snapping = snapping;
        return t;
    }
}
