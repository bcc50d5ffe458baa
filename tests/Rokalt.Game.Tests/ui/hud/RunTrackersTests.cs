/*
 * Checks the speed button, the turn notice and the completed-round count in a two-player run.
 * run() stops at the user's first turn, and a VIP pack must be bought before the scene is built
 * for the run to start fast. Speed tests compare the button's own speed with the game's time
 * scale, since both have to change together. Notice tests advance the host's clock past the
 * notice's end, with and without a pause.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.Ui.Hud;

/// <summary>The speed button, the turn notice and the round tracker as the run's scene builds them.</summary>
public sealed class RunTrackersTests : BoardTest
{
    public RunTrackersTests() => UiSystem.install(host.runtime);

    /// <summary>A run at the user's first turn; the VIP pack is owned before it starts when asked.</summary>
    (PlayerMain user, Player bot) run(bool vip = false)
    {
        if (vip) PurchaseState.increasePurchasedCount(PackageType.Vip);
        GamePlayScene.buildForStage(idOf(stage(2)));
        var turns = hear<OnChangedPlayerRollDice>();
        // Counts from 0 after the build, so 1 is the user's opening turn.
        until(() => turns.count == 1);
        return (PlayerMain.instance!, GcRokalt.instance!.listPlayer.First(p => !p.isMain));
    }

    static MetaGameSpeed speed => MetaGameSpeed.instance!;

    static PanelNotifyTurnRollDice notice => PanelNotifyTurnRollDice.instance!;

    /// <summary>What the speed button shows: whether the lock is on and whether the fast face is.</summary>
    static (bool locked, bool fast) faces => (speed.nodeUnlocked!.itemNegative!.activeSelf, speed.nodeActivated!.isPositive());

    void tapSpeedButton()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // Corners 0 and 2 are diagonal, so their average is the button's centre; a real click
        // there also proves that the button can be hit.
        speed.rectTransform!.getWorldCorners(corners);
        host.click(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
    }

    /// <summary>
    /// Offers are counted through the log line written when the VIP popup opens.
    /// </summary>
    int offersOpened => host.log.all.Count(e => e.message == "popup: PopupVipPack");

    [Theory]
    [InlineData(false, new[] { 1f, 1f, 1f })]
    [InlineData(true, new[] { 2f, 1f, 2f, 1f })]
    public void tapsOnTheSpeedButtonSwitchBetweenNormalAndFastOnlyWithTheVipPack(bool vip, float[] speeds)
    {
        run(vip);

        // The first pass checks the starting speed without a tap. With the pack the run starts at
        // 2 and alternates; without it the speed stays 1, the lock stays on and each tap opens one
        // more offer, so the offer count equals the tap index.
        for (var tap = 0; tap < speeds.Length; tap++)
        {
            if (tap > 0) tapSpeedButton();
            Assert.Equal((speeds[tap], speeds[tap]), (speed.currentSpeed, GameContext.timeScale));
            Assert.Equal((!vip, speeds[tap] > 1), faces);
            Assert.Equal(vip ? 0 : tap, offersOpened);
        }
    }

    [Fact]
    public void buyingTheVipPackDuringTheRunMakesItFastOnTheNextFrame()
    {
        run();
        // Another pack's purchase must change nothing, even after two frames.
        EventBus.TriggerEvent(new PurchaseSuccessEvent(PackageType.StarterPack));
        host.step(2);
        Assert.Equal(1f, GameContext.timeScale);

        // The purchase is recorded before the event is raised. The speed is still 1 straight after
        // the event and becomes 2 on the following step, so the change is not made inside the
        // event call.
        PurchaseState.increasePurchasedCount(PackageType.Vip);
        EventBus.TriggerEvent(new PurchaseSuccessEvent(PackageType.Vip));
        Assert.Equal(1f, GameContext.timeScale);
        host.step(1);

        Assert.Equal(2f, GameContext.timeScale);
        Assert.Equal((false, true), faces);
    }

    /// <summary>
    /// From 1 the button goes to 3 and lights up; from 2 or 3 it falls back to 1 and stays dark.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, false)]
    [InlineData(1f, 3f, true)]
    [InlineData(3f, 1f, false)]
    public void theBoostButtonGoesToQuickSpeedOnlyFromNormal(float from, float to, bool lit)
    {
        run(vip: true);
        var boost = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Boost");
            var node = obj.addComponent<ItemNodeText>();
            node.itemPositive = SceneObject.createUi("On", obj);
            SceneObject.createUi("Label", node.itemPositive).addComponent<Text>();
            node.itemNegative = SceneObject.createUi("Off", obj);
            node.setPositive(false);
            var b = obj.addComponent<UiButtonSpeedBoost>();
            b.nodeSpeed = node;
            return b;
        });
        // A VIP run starts at 2, so the case's starting speed is set explicitly before the click.
        speed.setGameSpeed(from);

        boost.onClick();

        Assert.Equal((to, to), (GameContext.timeScale, speed.currentSpeed));
        Assert.Equal(lit, boost.nodeSpeed!.isPositive());
        if (lit) Assert.Equal("x3", boost.nodeSpeed.itemPositive!.getComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void eachTurnStartShowsItsPlayersNoticeWhichGoesAfterItsTime()
    {
        run();
        // This listener starts after the user's turn has begun, so its first record is the rival's
        // turn.
        var turns = hear<OnChangedPlayerRollDice>();
        Assert.Equal((true, "Your turn!"), (notice.isShowing, notice.textNotification!.text));
        Assert.True(notice.banner!.sceneObject.activeInHierarchy);

        until(() => turns.count == 1);
        Assert.False(turns.records[0].player.isMain);
        Assert.Equal((true, "Rival's turn"), (notice.isShowing, notice.textNotification.text));
        // The extra 0.05 s carries the clock just past the hold and the closing animation.
        host.advance(PanelNotifyTurnRollDice.hideDelay + PanelNotifyTurnRollDice.popDuration + 0.05);
        Assert.Equal((false, false), (notice.isShowing, notice.banner.sceneObject.activeSelf));
    }

    [Fact]
    public void aNewNoticeStartsOverAndTheNoticeHoldsWhileTheRunIsPaused()
    {
        run();
        var run0 = GcRokalt.instance!;
        notice.show("first");
        host.advance(0.8);
        notice.show("second");
        // A new notice begins at scale 0, so replacing a visible one replays the pop from the
        // start.
        Assert.Equal(0f, notice.banner!.localScale.X);

        // the first would have ended 1.3 s after its show
        host.advance(0.8);
        Assert.Equal((true, "second"), (notice.isShowing, notice.textNotification!.text));
        Assert.Equal(1f, notice.banner.localScale.X, 1e-4f);

        // The second notice is 0.8 s old here. Two paused seconds must not age it; the 0.6 s after
        // resuming bring it to 1.4 s, past its 1.3 s life.
        run0.pause();
        host.advance(2);
        Assert.True(notice.isShowing);
        run0.resume();
        host.advance(0.6);
        Assert.False(notice.isShowing);
    }

    [Fact]
    public void onlyTheUsersNewRoundsCountAsCompletedRounds()
    {
        var (user, bot) = run();
        var before = StageProgress.getCompleteRoundCount();

        // Two of the three events belong to the user, so the count rises by 2, not 3.
        OnPlayerReachedNewRound.trigger(user);
        OnPlayerReachedNewRound.trigger(bot);
        OnPlayerReachedNewRound.trigger(user);

        Assert.Equal(before + 2, StageProgress.getCompleteRoundCount());
    }
}
