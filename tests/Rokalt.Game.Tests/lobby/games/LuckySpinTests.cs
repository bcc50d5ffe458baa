/*
 * Drives the lucky spin popup mostly through the lobby, as a player would: lobby() loads the
 * scene, openSpin() taps the entrance, and the tests then tap the popup's buttons while stepping
 * the host's clock. Balances are read before a spin and compared once the prize is paid, with
 * lastPrizeIndex naming the segment that won. The free and advertised spins left are counted by
 * TimedRewardTracker, so a test that needs an advertised spin has to use up the free one first.
 * One theory checks the snapping arithmetic alone, and another builds the popup directly to choose
 * its slot count.
 */
namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>
/// The lucky spin the lobby's entrance opens: where the wheel settles, the free and advertised spins of a day, the
/// prize paid for the segment under the pointer, and the guards that keep a turning wheel or a pending ad open.
/// </summary>
public sealed class LuckySpinTests : LobbyScreenTest
{
    /// <summary>
    /// Eight segments are 45 degrees wide, which puts the cut 13.5 degrees past a border: 58 is 13
    /// past the one at 45 and falls back to it, while 59 is 14 past and goes on to 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(13f, 0, 0f)]     // 13 degrees past a 45-degree border: less than 30 %, back to it
    [InlineData(13.6f, 1, 45f)]  // 30 % or more: on to the next
    [InlineData(44f, 1, 45f)]
    [InlineData(45f, 1, 45f)]
    [InlineData(58f, 1, 45f)]
    [InlineData(59f, 2, 90f)]
    [InlineData(359f, 0, 360f)]  // past the last segment: on to the first, a full turn further
    public void theWheelFallsBackJustPastABorderAndMovesOnOtherwise(float angle, int index, float target)
    {
        Assert.Equal(index, PopupLuckySpin.snapIndex(angle, 8, out var t));
        // The target is not wrapped as the index is: 359 gives index 0 but target 360, so the
        // wheel goes on forward instead of turning back to 0.
        Assert.Equal(target, t, 3);
    }

    /// <summary>
    /// Needs lobby() to have run, since it taps the lobby's entrance button.
    /// </summary>
    PopupLuckySpin openSpin()
    {
        tap(button<Button>(LobbyScene.luckySpinButtonName));
        host.advance(0.5);
        return shown<PopupLuckySpin>() ?? throw new InvalidOperationException("no lucky spin");
    }

    /// <summary>
    /// Reads the balance a prize of this type is paid into. A type without a case throws, so a new
    /// kind of prize on the wheel stops the test instead of being compared with the wrong balance.
    /// </summary>
    static long balance(RewardType type) => type switch
    {
        RewardType.Gold => CoinResource.value,
        RewardType.Diamond => DiamondResource.value,
        RewardType.Stamina => Stamina.stamina,
        RewardType.GoldenKey => GoldenKeyResource.value,
        RewardType.UpgradeTicket or RewardType.MagicRune => UpgradeTicketResource.value,
        _ => throw new ArgumentException($"no balance for {type} in this test"),
    };

    /// <summary>Taps the shown spin button, then plays the spin out; the prize is paid and the wheel points at it.</summary>
    void spinOnce(PopupLuckySpin popup, string buttonName)
    {
        // Taken before the tap, as the prize is paid during the spin. Several segments may share a
        // type, and ToDictionary throws on a repeated key, hence Distinct.
        var before = popup.wheelRewards.Select(r => r.rewardType).Distinct().ToDictionary(t => t, balance);
        tap(buttonIn(popup, buttonName));
        host.advance(1);
        Assert.Equal(SpinState.Spin, popup.spinState);

        // a second tap and the back key while it turns change nothing
        tap(buttonIn(popup, buttonName));
        pressBack();
        Assert.Same(popup, shown<PopupLuckySpin>());
        Assert.True(popup.isBusy);

        Assert.True(host.runUntil(() => popup.spinState == SpinState.None, 120 * 30));
        var prize = popup.wheelRewards[popup.lastPrizeIndex];
        foreach (var (type, was) in before)
        {
            // This is the prize's amount for its own type and 0 for the others. After landing on
            // 100 gold, gold must be up by exactly 100 and diamonds unchanged, so a prize paid
            // twice or in the wrong type fails.
            var gained = popup.wheelRewards.Where((r, i) => i == popup.lastPrizeIndex && r.rewardType == type).Sum(r => r.amount);
            Assert.Equal(was + gained, balance(type));
        }
        Assert.True(prize.amount > 0);
        var step = 360f / popup.wheelRewards.Count;
        var shownAngle = popup.spinBack!.localRotationZ;
        // Rounding absorbs small float errors in the angle, and the remainder folds a full turn
        // back to the start: with 8 prizes, 315 / 45 gives 7, and 360 / 45 gives 8, which becomes
        // 0.
        Assert.Equal(popup.lastPrizeIndex, (int)Math.Round(shownAngle / step) % popup.wheelRewards.Count);
    }

    [Fact]
    public void aDayGivesOneFreeSpinThenFiveAdvertisedOnesThenOnlyTheToast()
    {
        lobby();
        FreeAdTicketResource.setValue(5, true);
        var entranceDot = SceneObject.findWithName(LobbyScene.luckySpinButtonName)!.getComponent<NotificationNode>()!.iconAlarm!;
        Assert.True(entranceDot.activeSelf);
        var popup = openSpin();
        Assert.Equal((SpinMode.Free, GameText.format(TextKeys.spinFreeCountFormat, 1), false),
            (popup.spinMode, popup.textButtonFree!.text, popup.textCountLeftAd!.sceneObject.activeSelf));

        spinOnce(popup, PopupLuckySpinTemplate.freeButtonName);
        Assert.Equal((SpinMode.WatchAd, GameText.format(TextKeys.spinAdCountFormat, 5)), (popup.spinMode, popup.textCountLeftAd.text));
        Assert.True(popup.buttonSpinAd!.activeSelf && !popup.buttonSpinFree!.activeSelf);
        // The entrance's dot is read only after two more steps, which give it time to follow the
        // used-up free spin.
        host.step(2);
        Assert.False(entranceDot.activeSelf);

        for (var i = 0; i < 5; i++) spinOnce(popup, PopupLuckySpinTemplate.adButtonName);
        // each advertised spin was paid by a free-ad ticket
        Assert.Equal(0, FreeAdTicketResource.value);
        Assert.Equal(SpinMode.WatchAllAds, popup.spinMode);
        Assert.True(popup.buttonWatchAllAd!.activeSelf);

        tap(buttonIn(popup, PopupLuckySpinTemplate.allWatchedButtonName));
        host.advance(0.5);
        Assert.Equal(GameText.get(TextKeys.spinNoneLeft), toastText);
        Assert.Equal(SpinState.None, popup.spinState);
        pressBack();
        host.advance(0.5);
        Assert.Null(shown<PopupLuckySpin>());
        noErrors();
    }

    [Fact]
    public void closingDuringThePrizeShowKeepsThePrize()
    {
        lobby();
        var popup = openSpin();
        var gold = CoinResource.value;
        var diamonds = DiamondResource.value;
        tap(buttonIn(popup, PopupLuckySpinTemplate.freeButtonName));
        // Stops at the moment the prize is no longer pending, while the popup is still open, so
        // that the back key lands in the prize show.
        Assert.True(host.runUntil(() => !popup.isPrizePending, 120 * 12));

        pressBack();
        host.advance(3);

        Assert.Null(shown<PopupLuckySpin>());
        var prize = popup.wheelRewards[popup.lastPrizeIndex];
        // Only gold and diamonds were noted before the spin, so a prize of another type passes
        // through the last clause without its balance being checked.
        Assert.True(CoinResource.value > gold || DiamondResource.value > diamonds || prize.rewardType is not (RewardType.Gold or RewardType.Diamond));
        Assert.Equal(0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinFree).availableCount);
        noErrors();
    }

    [Theory]
    [InlineData(6)]
    [InlineData(10)]
    public void aWheelWhoseSlotsDoNotMatchItsPrizesSaysSoAndPlaysOnlyThoseThatFit(int slots)
    {
        lobby();
        var prizes = PersistenceAsset.instance!.listLuckySpinAsset.Count;
        PopupLuckySpinTemplate.registerItems();
        // Built directly because the slot count is an argument of the template, which a tap on the
        // entrance gives no way to choose.
        var popup = host.runtime.build(() => PopupLuckySpinTemplate.build(slots).getComponent<PopupLuckySpin>()!);
        host.step(2);

        Assert.True(host.log.contains($"lucky spin: {prizes} prizes for {slots} wheel slots", LogLevel.Warning));
        Assert.Equal(Math.Min(prizes, slots), popup.wheelRewards.Count);
        // Each slot that has a prize must hold exactly one child. With 8 prizes, 6 slots would
        // check 6 of them and 10 slots the first 8.
        Assert.Equal(popup.listItem.Take(Math.Min(prizes, slots)).Select(_ => 1), popup.listItem.Take(Math.Min(prizes, slots)).Select(s => s.sceneObject.childCount));
        noErrors();
    }

    [Fact]
    public void theWheelAndItsPrizesTurnAboutTheWheelsMiddle()
    {
        lobby();
        var popup = openSpin();
        var back = popup.spinBack!.getComponent<Image>()!;
        var centre = centreOf(back);
        var slot = popup.listItem[0];
        var radius = Vector2.Distance(centreOf(slot.getComponent<RectTransform>()!), centre);

        tap(buttonIn(popup, PopupLuckySpinTemplate.freeButtonName));
        host.advance(2);

        // Shows first that the wheel has turned; on a wheel at rest the two distance checks below
        // would pass without proving anything.
        Assert.True(popup.spinBack.localRotationZ > 1);
        Assert.True(Vector2.Distance(centre, centreOf(back)) < 1, $"the wheel moved from {centre} to {centreOf(back)}");
        // A slot may move along its circle but must keep its distance from the middle as it was
        // before the spin, to one decimal place.
        Assert.Equal(radius, Vector2.Distance(centreOf(slot.getComponent<RectTransform>()!), centre), 1);
    }

    [Fact]
    public void aCloseThatDoesNotAskWhileTheWheelTurnsStillPaysTheSpin()
    {
        lobby();
        var popup = openSpin();
        var before = popup.wheelRewards.Select(r => r.rewardType).Distinct().ToDictionary(t => t, balance);
        tap(buttonIn(popup, PopupLuckySpinTemplate.freeButtonName));
        host.advance(1);
        Assert.True(popup.isPrizePending);

        // Calls Close directly because the back key is refused while the wheel turns, as spinOnce
        // checks, and would never reach this case.
        popup.Close(); // as a scene load or a queue closing its popups would
        host.advance(1);

        Assert.Null(shown<PopupLuckySpin>());
        // Checked before the index is used below: closing early must still have settled on a real
        // segment.
        Assert.InRange(popup.lastPrizeIndex, 0, popup.wheelRewards.Count - 1);
        var prize = popup.wheelRewards[popup.lastPrizeIndex];
        Assert.Equal(before[prize.rewardType] + prize.amount, balance(prize.rewardType));
        Assert.Equal(0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinFree).availableCount);
        noErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void anAdvertisedSpinTurnsOnlyWhenTheTestAdRanToItsEnd(bool watched)
    {
        var native = new Rokalt.Game.Sdk.DesktopNativeSdk((string?)null) { initDelay = 0.1, adLoadSeconds = 0.2, rewardedSeconds = 1 };
        // Put in place before lobby() loads the game, so that the ads of this run come from the
        // test SDK with its short times.
        Rokalt.Game.Sdk.BexonSDKBridgeFactory.instance = native;
        lobby();
        // Uses up the day's free spin, so the popup opens in WatchAd mode.
        TimedRewardTracker.countToNextReward(TimedRewardId.SpinFree, 1);
        Assert.True(host.runUntil(AdManager.isRewardedAdReady, 5_000), "no test ad loaded");
        var popup = openSpin();
        Assert.Equal(SpinMode.WatchAd, popup.spinMode);

        tap(buttonIn(popup, PopupLuckySpinTemplate.adButtonName));
        host.advance(0.3);
        var card = Rokalt.Game.Sdk.TestAdCard.current;
        Assert.NotNull(card);
        // the back key under the ad leaves the wheel open: the ad's answer still has a wheel to turn
        pressBack();
        Assert.Same(popup, shown<PopupLuckySpin>());
        if (watched) host.advance(native.rewardedSeconds + 0.5);
        else tap(card!.buttonClose!);
        // Waits past the grace time for a reward's answer, after which the popup must have stopped
        // waiting whether or not the ad paid.
        host.advance(AdManager.rewardGraceSeconds + 0.5);

        Assert.Null(Rokalt.Game.Sdk.TestAdCard.current);
        Assert.False(popup.isAwaitingAd);
        // The spin may still be turning or already be over by now, so either sign counts as a
        // spin. When the ad was closed early both must be missing.
        Assert.Equal(watched, popup.spinState == SpinState.Spin || popup.lastPrizeIndex >= 0);
        Assert.True(host.runUntil(() => popup.spinState == SpinState.None, 120 * 30));
        // Five advertised spins a day: a watched ad leaves 4, and one closed early takes none.
        Assert.Equal(watched ? 4 : 5, TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinAd).availableCount);
        noErrors();
    }
}
