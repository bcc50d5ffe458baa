namespace Rokalt.Game.Core;

/// <summary>
/// Turns game moments into haptic feedback. Every request but the switch is dropped while
/// <see cref="GameSettings.isVibrationEnabled"/> is false. The service is the running engine's: none on the desktop.
/// </summary>
public static class VibrationHelper
{
    public const float continuousIntensity = 0.9f;
    public const float continuousSharpness = 0.9f;

    static readonly RuntimeSlot<IHapticService> services = new();

    /// <summary>The platform's haptics; <see cref="NoHaptics"/> until a host puts in its own.</summary>
    public static IHapticService service
    {
        get => services.value ?? NoHaptics.instance;
        set => services.value = value;
    }

    public static void vibrateLight() => impact(HapticImpact.Light);

    public static void vibrateMedium() => impact(HapticImpact.Medium);

    /// <summary>Played when an advertisement-free purchase succeeds.</summary>
    public static void vibrateHeavy() => impact(HapticImpact.Heavy);

    /// <summary>A continuous heavy haptic for <paramref name="duration"/> seconds, or one heavy impact where there is none.</summary>
    public static void vibrateContinousHeavy(float duration)
    {
        if (!GameSettings.isVibrationEnabled) return;
        var s = service;
        if (s.supportsContinuous) s.continuous(continuousIntensity, continuousSharpness, duration);
        else s.impact(HapticImpact.Heavy);
    }

    public static void setHapticEnabled(bool isEnabled) => service.setEnabled(isEnabled);

    static void impact(HapticImpact level)
    {
        if (!GameSettings.isVibrationEnabled) return;
        service.impact(level);
    }
}
