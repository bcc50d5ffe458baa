namespace Rokalt.Game.Core;

/// <summary>The desktop's haptics: there is nothing to vibrate, so every request is dropped.</summary>
public sealed class NoHaptics : IHapticService
{
    public static readonly NoHaptics instance = new();

    NoHaptics()
    {
    }

    public bool supportsContinuous => false;

    public void setEnabled(bool isEnabled)
    {
    }

    public void impact(HapticImpact level)
    {
    }

    public void continuous(float intensity, float sharpness, float duration)
    {
    }
}
