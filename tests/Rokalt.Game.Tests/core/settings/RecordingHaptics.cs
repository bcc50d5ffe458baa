/*
 * Turns each haptic call into a short string in requests, so that a test can compare content and
 * order with one list.
 */
namespace Rokalt.Game.Tests.Core.Settings;

/// <summary>A haptic service that writes down every request.</summary>
sealed class RecordingHaptics(bool supportsContinuous) : IHapticService
{
    public readonly List<string> requests = new();

    public bool supportsContinuous { get; } = supportsContinuous;

    public void setEnabled(bool isEnabled) => requests.Add(isEnabled ? "on" : "off");

    public void impact(HapticImpact level) => requests.Add(level.ToString());

    /// <summary>
    /// Invariant formatting keeps the decimal point, as in "continuous 0.9 0.9 1.25", whatever the
    /// machine's culture.
    /// </summary>
    public void continuous(float intensity, float sharpness, float duration) =>
        requests.Add(FormattableString.Invariant($"continuous {intensity} {sharpness} {duration}"));
}
