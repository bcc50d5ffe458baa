using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Runs a colour round the colour wheel (red, magenta, blue, cyan, green, yellow, back to red) and hands every
/// colour on the way to a callback. Each wheel is a routine on the start-up component, so it outlives the caller's
/// scene objects and runs to its end: a callback must check that what it tints still exists. The steps are tweens on
/// scaled engine time, so time scale 0 halts a wheel.
/// </summary>
public static class ColorWheelTween
{
    /// <summary>
    /// Runs <paramref name="round"/> rounds one after another, then <paramref name="onComplete"/>. A round is six
    /// channel steps of <paramref name="durationPerRound"/> / 3 each, so it lasts twice <paramref name="durationPerRound"/>.
    /// With no round to run <paramref name="onComplete"/> runs inside this call. Either callback may be null.
    /// </summary>
    public static void tweenColorWheel(int round, float durationPerRound, Action<Color>? callbackColor, Action? onComplete)
    {
        var host = InitScript.instance;
        if (host == null)
        {
            // no wheel without its host, but the caller's completion still comes, so nothing waits on it for ever
            Log.warning("a colour wheel needs the start-up component, and there is none; it completes at once");
            onComplete?.Invoke();
            return;
        }
        host.startRoutine(wheel(round, durationPerRound, callbackColor, onComplete));
    }

    static IEnumerator wheel(int round, float durationPerRound, Action<Color>? callbackColor, Action? onComplete)
    {
        for (var i = 0; i < round; i++) yield return roundOfWheel(durationPerRound, callbackColor);
        onComplete?.Invoke();
    }

    /// <summary>One round from opaque red back to red; each step starts where the one before it ended, on one timeline.</summary>
    static IEnumerator roundOfWheel(float duration, Action<Color>? callbackColor)
    {
        var colour = new float[] { 1, 0, 0, 1 };
        var step = duration / 3;
        Tween channel(int index, float from, float to) => Tween.to(() => from, v =>
        {
            colour[index] = v;
            callbackColor?.Invoke(new Color(colour[0], colour[1], colour[2], colour[3]));
        }, to, step).setEase(Ease.Linear);
        const int red = 0, green = 1, blue = 2;
        var sequence = Tween.sequence()
            .append(channel(blue, 0, 1))
            .append(channel(red, 1, 0))
            .append(channel(green, 0, 1))
            .append(channel(blue, 1, 0))
            .append(channel(red, 0, 1))
            .append(channel(green, 1, 0));
        yield return sequence.waitForCompletion();
    }
}
