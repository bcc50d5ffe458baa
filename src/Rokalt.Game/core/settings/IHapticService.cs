namespace Rokalt.Game.Core;

/// <summary>The platform's haptic feedback. A phone host puts in its own; the desktop has none.</summary>
public interface IHapticService
{
    /// <summary>Whether the device can play a continuous pattern; without it callers fall back to an impact.</summary>
    bool supportsContinuous { get; }

    /// <summary>Switches the service itself on or off.</summary>
    void setEnabled(bool isEnabled);

    void impact(HapticImpact level);

    /// <summary>A continuous haptic; intensity and sharpness 0 to 1, duration in seconds.</summary>
    void continuous(float intensity, float sharpness, float duration);
}
