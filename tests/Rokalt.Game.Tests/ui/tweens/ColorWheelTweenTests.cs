/*
 * Checks the colours, timing and completion of ColorWheelTween.tweenColorWheel. The constructor
 * spawns InitScript, which the wheel needs as its host. The start helper records each reported
 * colour with its time since the call, and at looks a colour up by time, so tests advance the
 * clock first and examine the recorded sequence afterwards.
 */
namespace Rokalt.Game.Tests.Ui.Tweens;

/// <summary>The colour wheel on a host stepping 1/120 s, hosted by the start-up component.</summary>
public sealed class ColorWheelTweenTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7, step: 1.0 / 120);
    readonly List<(double time, Color colour)> seen = new();
    int completions;
    double startedAt;

    public ColorWheelTweenTests() => host.spawn<InitScript>();

    void start(int rounds, float durationPerRound)
    {
        startedAt = Time.time;
        ColorWheelTween.tweenColorWheel(rounds, durationPerRound, c => seen.Add((Time.time - startedAt, c)), () => completions++);
    }

    /// <summary>
    /// Returns the latest colour reported by the given moment. The small margin absorbs rounding in
    /// the summed frame times, and a moment before the first report throws.
    /// </summary>
    Color at(double seconds) => seen.Last(s => s.time <= seconds + 1e-6).colour;

    static void near(Color expected, Color actual)
    {
        // Colour channels are compared to two decimals because frames need not fall exactly on a
        // step's end; alpha must be exactly 1.
        Assert.Equal(expected.r, actual.r, 2);
        Assert.Equal(expected.g, actual.g, 2);
        Assert.Equal(expected.b, actual.b, 2);
        Assert.Equal(1f, actual.a);
    }

    [Fact]
    public void oneRoundRunsRedMagentaBlueCyanGreenYellowRedEachStepAThirdOfTheDurationThenCompletesOnce()
    {
        start(1, 0.3f);

        // Each of the six steps takes a third of 0.3 s, so a round lasts 0.6 s, twice the duration
        // passed in. It is unfinished at 0.55 s and done by 0.65 s.
        host.advance(0.55);
        Assert.Equal(0, completions);
        host.advance(0.1);

        Color[] wheel = [new(1, 0, 1), new(0, 0, 1), new(0, 1, 1), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)];
        for (var step = 0; step < wheel.Length; step++) near(wheel[step], at(0.1 * (step + 1)));
        // half way through the first step blue is half up
        near(new Color(1, 0, 0.5f), at(0.05));
        Assert.Equal(1, completions);
        host.advance(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void aSecondRoundStartsFromRedWhereTheFirstEndedSoTheColourNeverJumps()
    {
        start(2, 0.3f);

        // Two rounds take 1.2 s, which lies between the checks at 1.1 s and 1.3 s.
        host.advance(1.1);
        Assert.Equal(0, completions);
        host.advance(0.2);

        Assert.Equal(1, completions);
        near(new Color(1, 0, 1), at(0.7));
        for (var i = 1; i < seen.Count; i++)
        {
            var (a, b) = (seen[i - 1].colour, seen[i].colour);
            // One channel moves by 1 over 0.1 s, or 12 frames, which is about 0.083 a frame; a
            // limit of 0.1 lets that pass and catches a jump.
            Assert.True(MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b) < 0.1f, $"a jump at {seen[i].time:0.000} s");
        }
    }

    [Fact]
    public void withNoRoundTheCompletionRunsInsideTheCallAndNoColourComes()
    {
        start(0, 0.3f);

        // Checked before the host advances, which shows that the callback ran within the call.
        Assert.Equal(1, completions);
        host.advance(1);
        Assert.Empty(seen);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void missingCallbacksAreSkipped()
    {
        ColorWheelTween.tweenColorWheel(1, 0.3f, null, null);
        ColorWheelTween.tweenColorWheel(0, 0.3f, null, null);

        host.advance(1);

        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
    }

    [Fact]
    public void atTimeScaleZeroTheWheelHaltsUntilTimeRunsAgain()
    {
        start(1, 0.3f);
        // Stops half way through the second step, so a wheel that kept running would change the
        // colour.
        host.advance(0.15);
        var held = seen[^1].colour;

        Time.timeScale = 0;
        host.advance(2);
        Assert.Equal(held, seen[^1].colour);
        Assert.Equal(0, completions);

        Time.timeScale = 1;
        // 0.45 s of the 0.6 s round is left, so half a second is enough to finish it.
        host.advance(0.5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void withoutTheStartUpComponentTheWheelIsRefusedButItsCallerStillHearsTheEnd()
    {
        // The new host becomes the current one and has no InitScript, so the wheel has nothing to
        // run on. It logs a warning, reports no colour and still calls the completion.
        using var bare = new HeadlessHost(seed: 7);
        var done = 0;
        var colours = 0;

        ColorWheelTween.tweenColorWheel(1, 0.3f, _ => colours++, () => done++);
        bare.advance(1);

        Assert.Equal((1, 0), (done, colours));
        Assert.Contains(bare.log.all, e => e.level == LogLevel.Warning && e.message.Contains("colour wheel"));
    }

    public void Dispose() => host.Dispose();
}
