namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The boss bonus flash opened on the UI root, with the start-up component hosting its colour wheel.</summary>
public sealed class PopupGzBossBonusTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7, step: 1.0 / 120);

    public PopupGzBossBonusTests()
    {
        host.spawn<InitScript>();
        host.runtime.build(() => CanvasGlobal.build());
        PopupGzBossBonus.register();
    }

    public void Dispose()
    {
        GameContext.setTimeScale(1);
        host.Dispose();
    }

    PopupGzBossBonus open()
    {
        var popup = CanvasGlobal.showPopup<PopupGzBossBonus>();
        Assert.NotNull(popup);
        return popup;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void theGlowRunsOnceRoundTheWheelFadesOutAndThePopupClosesItselfAllStretchedByTwoOverTheRunsSpeed(float speed)
    {
        GameContext.setTimeScale(speed);
        var d = 2 / speed;
        var popup = open();
        var glow = popup.coloringBg!;
        var hues = new List<Color>();
        double? closeStartedAt = null;
        var openedAt = Time.time;
        while (popup.isAlive() && Time.time - openedAt < 3 * d)
        {
            host.step();
            if (Time.time - openedAt < 0.6 * d) hues.Add(glow.color);
            if (popup.isClosing && closeStartedAt == null) closeStartedAt = Time.time - openedAt;
        }

        // the wheel's round (2 x 0.3 d) took the glow through magenta, blue and cyan by its middle
        Assert.Contains(hues, c => c is { r: > 0.95f, g: < 0.05f, b: > 0.95f });
        Assert.Contains(hues, c => c is { r: < 0.05f, g: < 0.05f, b: > 0.95f });
        Assert.Contains(hues, c => c is { r: < 0.05f, g: > 0.95f, b: > 0.95f });
        // round 0.6 d, fade 0.2 d, hold 0.5 d: the close starts 1.3 d in (give or take the frame it starts in)
        Assert.NotNull(closeStartedAt);
        Assert.InRange(closeStartedAt.Value, 1.3 * d - 0.01, 1.3 * d + 0.05);
        Assert.Equal(0f, glow.alpha, 3);
        Assert.False(popup.isAlive());
    }

    [Fact]
    public void itsRewardTextsKeepWhatTheLayoutShows()
    {
        var popup = open();
        host.advance(1);

        Assert.Equal(GameText.get(TextKeys.bossBonusDiamond), popup.textRewardDiamond!.text);
        Assert.Equal(GameText.get(TextKeys.bossBonusGold), popup.textRewardGold!.text);
    }
}
