/*
 * Exercises a single TimedEffect, which holds a value (percent), a layer count, an end time and a
 * cooldown. The stacking kinds differ in how a second activation changes these, and the tests
 * compare the state and the reported changes after each call. Time stands still unless a test
 * assigns now, and expiry and cooldown move only when onFrame is called.
 */
namespace Rokalt.Game.Tests.Battle.Effects;

public class TimedEffectTests : GameTest
{
    float now;
    readonly List<EffectActivationType> reports = new();

    TimedEffect effect()
    {
        GameContext.setTimeGetter(() => now, () => 0.1f);
        return new TimedEffect(() => now, () => 0.1f).setEnabled(true).setActivationCallback(reports.Add);
    }

    public static TheoryData<string, float, float, bool, float> noStack => new()
    {
        // kind, value, end of the second activation, taken, value afterwards (the first ends at 12 with value 4)
        { "longer", 7, 10, false, 4 },
        { "longer", 7, 15, true, 7 },
        { "shorter", 7, 10, true, 7 },
        { "shorter", 7, 15, false, 4 },
    };

    [Theory]
    [MemberData(nameof(noStack))]
    public void theNoStackKindsKeepTheLongerOrTheShorterEnd(string kind, float value, float end, bool taken, float after)
    {
        var e = effect();
        // Both methods have the same signature, so one theory can drive either. They take an end
        // time, not a duration.
        Func<float, float, bool> activate = kind == "longer" ? e.activateNoStackLonger : e.activateNoStackShorter;
        Assert.True(activate(4, 12));

        Assert.Equal(taken, activate(value, end));

        Assert.Equal(after, e.percent);
        Assert.Equal(taken ? end : 12, e.endTime);
        Assert.Equal(taken ? [EffectActivationType.Activate, EffectActivationType.UpdateValue] : [EffectActivationType.Activate], reports);
    }

    [Fact]
    public void stackedValuesAddLayersAndTakeTheNewEnd()
    {
        var e = effect();
        e.activateStackedValue(5, 12);
        e.activateStackedValue(3, 11);

        // The values add to 5 + 3 = 8, but the end is simply the latest one given, even though 11
        // is earlier than 12.
        Assert.Equal((8f, 2, 11f), (e.percent, e.layerStacked, e.endTime));

        e.deactivateStackedValue(3);
        Assert.Equal((5f, 1), (e.percent, e.layerStacked));
        // Removing the last layer ends the effect at once, without waiting for a frame.
        e.deactivateStackedValue(5);
        Assert.False(e.isActivating);
        Assert.Equal(EffectActivationType.Deactivate, reports[^1]);
    }

    [Fact]
    public void stackedTimeAddsTheDurationToTheLaterOfEndAndNowAndKeepsTheLargerValue()
    {
        var e = effect();
        now = 8;
        e.activateStackedTime(6, 4);
        now = 10;

        // The first call ends at 8 + 4 = 12. This one starts from the later of 12 and now (10),
        // giving 12 + 4 = 16, and keeps the larger value 6. At 20 the old end has passed, so the
        // next call gives 20 + 4 = 24.
        e.activateStackedTime(2, 4);

        Assert.Equal((6f, 16f, 1), (e.percent, e.endTime, e.layerStacked));
        now = 20;
        e.activateStackedTime(1, 4);
        Assert.Equal(24f, e.endTime);
    }

    [Theory]
    [InlineData(EffectStackType.NoStackLonger)]
    [InlineData(EffectStackType.NoStackShorter)]
    [InlineData(EffectStackType.StackValue)]
    [InlineData(EffectStackType.StackTime)]
    public void aNegativeDurationNeverExpiresAndADisabledEffectRefusesEveryKind(EffectStackType kind)
    {
        // The duration of −1 is what keeps the effect running at any time in each stacking kind.
        var e = effect().setEffectStat(new EffectStat(kind, 3, -1, 0));
        Assert.True(e.activate());
        now = 9_999_999;
        e.onFrame();
        Assert.True(e.isActivating);

        // Disabling clears the cooldown and ends the running effect with a report; the cooldown is
        // set first so that the clearing can be seen.
        e.setCooldown(5).setEnabled(false);

        Assert.Equal((0f, false), (e.cooldown, e.isActivating));
        Assert.Equal(EffectActivationType.Deactivate, reports[^1]);
        Assert.False(e.activate());
        Assert.False(e.activateStackedTime(3, 1));
    }

    [Fact]
    public void expiryWaitsForTheFirstFramePastTheEndAndStartsTheFollowUp()
    {
        var next = new TimedEffect(() => now, () => 0.1f).setEnabled(true).setEffectStat(new EffectStat(EffectStackType.NoStackLonger, 2, 1, 0));
        var e = effect().setEffectStat(new EffectStat(EffectStackType.NoStackLonger, 1, 2, 0.3f)).append(new SequentialEffect(next));
        e.activate();
        Assert.Equal(0.3f, e.cooldown);

        now = 2;
        // The effect runs from 0 to 2 and is still on at exactly 2.
        e.onFrame();
        Assert.True(e.isActivating);
        now = 2.01f;
        e.onFrame();

        Assert.False(e.isActivating);
        // The follow-up starts when the expiry is noticed, not at the planned end: 2.01 + 1 =
        // 3.01.
        Assert.Equal((2f, 3.01f), (next.percent, next.endTime));
        // The cooldown falls by the frame delta, not by the movement of now: two frames of 0.1
        // take 0.3 down to 0.1.
        Assert.Equal(0.1f, e.cooldown, 5);
    }
}
