/*
 * Ends a run at a chosen round and reads the result popup that follows after a delay. The scaled
 * rewards go into the stored resources first and appear in the panel one by one afterwards, so
 * tests compare the resource values with the item texts at set moments. Doubling is tried with a
 * free ad ticket, without any ad, and with the desktop test ad, which is either watched or closed
 * early. The last test leaves for the lobby.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>
/// The result of a run on the UI root, for a stage that gives 100 gold, 10 diamonds and 3 upgrade tickets: what it
/// grants for how far the run got, the advertisement's doubling, the lobby button and the back key.
/// </summary>
public sealed class ResultPopupTests : BoardTest
{
    /// <summary>
    /// Builds the UI system, the scenes and the canvas before the run, then returns just after the
    /// result popup is due. Any result other than Win ends the run by quitting, and without rewards
    /// given the stage gets the default three.
    /// </summary>
    GcRokalt endedRun(int highestRound, GameResult how = GameResult.Lose, params PackageItem[] rewards)
    {
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.build(() => CanvasGlobal.build());
        var asset = stage(1);
        // The default amounts are chosen so that scaling yields halves and zeros: 10 and 3 do not
        // divide evenly at 35 % or 5 %.
        asset.reward = rewards.Length > 0 ? [.. rewards] : [new(RewardType.Gold, 100, 0), new(RewardType.Diamond, 10, 0), new(RewardType.UpgradeTicket, 3, 0)];
        var run = startRun(asset);
        host.step(2);
        run.updateHighestRound(highestRound);
        if (how == GameResult.Win) run.winGame();
        else run.quitGame();
        host.advance(GcRokalt.resultPopupDelay + 0.05);
        return run;
    }

    static PopupResult shown() => CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupResult>()!;

    void tap(Component c) => host.click(Play.ScriptedPlayer.centreOf(c));

    /// <summary>
    /// The rows fit a share of round / 20 held at 1. Round 7 gives 0.35, so 100 gold becomes 35;
    /// round 1 gives 0.05, so 10 diamonds become 0.5 and round to 0; round 30 pays no more than
    /// round 20.
    /// </summary>
    [Theory]
    [InlineData(20, GameResult.Win, 100, 10, 3)]
    // 35 % of 10 is 3.5, of 3 is 1.05: halves go to the even neighbour
    [InlineData(7, GameResult.Lose, 35, 4, 1)]
    [InlineData(1, GameResult.Lose, 5, 0, 0)]
    [InlineData(30, GameResult.Lose, 100, 10, 3)]
    public void theRewardsAreScaledByHowFarTheRunGotAndStoredBeforeTheyShow(int round, GameResult how, int gold, int diamonds, int tickets)
    {
        endedRun(round, how);
        host.step();
        var popup = shown();

        Assert.Equal(how == GameResult.Win, popup.nodeWin_Defeat!.isPositive());
        // The panel is still empty while the resources already hold the full grant, so leaving
        // early costs the player nothing.
        Assert.Empty(popup.panelReward!.listItemReward);
        Assert.Equal((gold, diamonds, tickets), (CoinResource.value, DiamondResource.value, UpgradeTicketResource.value));
        host.advance(1);
        Assert.Equal(popup.listReward.Select(r => r.amount), popup.panelReward.listItemReward.Select(i => i.packageReward!.amount));
        // A reward that rounds to 0 is left out of the list and gets no item.
        Assert.DoesNotContain(0, popup.listReward.Select(r => r.amount));
    }

    [Fact]
    public void theAdvertisementGrantsEveryRewardOnceMoreShowsEachSecondClaimInTurnAndOnlyOnce()
    {
        endedRun(20, GameResult.Win);
        // With a free ad ticket the tap doubles at once, without an advertisement having to play.
        FreeAdTicketResource.update(1, true, false);
        var popup = shown();
        host.advance(1);

        tap(popup.buttonX2!);
        Assert.Equal((200, 20, 6), (CoinResource.value, DiamondResource.value, UpgradeTicketResource.value));
        Assert.False(popup.buttonX2!.interactable);
        var items = popup.panelReward!.listItemReward;
        string amounts() => string.Join(",", items.Select(i => i.itemResource!.textAmount!.text));
        // the first second claim shows at once, the next 0.15 s later
        Assert.Equal("200,10,3", amounts());
        // The resources doubled with the tap, while the texts follow 0.15 s apart: at 0.16 s the
        // diamonds have changed and the tickets have not, and at 0.36 s all three have.
        host.advance(0.16);
        Assert.Equal("200,20,3", amounts());
        host.advance(0.2);
        Assert.Equal("200,20,6", amounts());

        // A fresh ticket makes sure that the second tap fails because the doubling is used up and
        // not for want of a ticket. It must remain unspent.
        FreeAdTicketResource.update(1, true, false);
        tap(popup.buttonX2);
        host.advance(0.5);
        Assert.Equal((200, 20, 6), (CoinResource.value, DiamondResource.value, UpgradeTicketResource.value));
        Assert.Equal(1, FreeAdTicketResource.value);
    }

    [Fact]
    public void withoutAnAdvertisementNothingMoreIsGrantedAndTheButtonComesBackForAnotherTry()
    {
        endedRun(20, GameResult.Win);
        var popup = shown();
        host.advance(1);

        tap(popup.buttonX2!);

        Assert.True(host.log.contains(AdHelper.adNotReadyMessage));
        Assert.Equal(100, CoinResource.value);
        Assert.False(popup.isDoubled);
        Assert.True(popup.buttonX2!.interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void theDoublingPlaysTheTestAdAndPaysOnceOnlyWhenItRanToItsEnd(bool watched)
    {
        var native = new Rokalt.Game.Sdk.DesktopNativeSdk((string?)null) { initDelay = 0.1, adLoadSeconds = 0.2, rewardedSeconds = 1 };
        // The bridge is replaced before the session is placed and the ads are initialised, so that
        // both work with the short times set here.
        Rokalt.Game.Sdk.BexonSDKBridgeFactory.instance = native;
        endedRun(20, GameResult.Win);
        host.runtime.build(() => Rokalt.Game.Sdk.SdkSession.place());
        AdManager.instance.initWithPriorities(5, 5);
        Assert.True(host.runUntil(AdManager.isRewardedAdReady, 5_000), "no test ad loaded");
        var popup = shown();

        tap(popup.buttonX2!);
        // The ad runs for 1 s, so after 0.3 s it is still on screen and the button must be locked
        // against a second tap.
        host.advance(0.3);
        var card = Rokalt.Game.Sdk.TestAdCard.current;
        Assert.NotNull(card);
        Assert.False(popup.buttonX2!.interactable);
        if (watched) host.advance(native.rewardedSeconds + 0.5);
        else tap(card!.buttonClose!);
        // The result is read only after the grace period for a reward, so a late payment would
        // still be caught in the case of an ad closed early.
        host.advance(AdManager.rewardGraceSeconds + 0.5);

        Assert.Null(Rokalt.Game.Sdk.TestAdCard.current);
        Assert.Equal(watched ? 200 : 100, CoinResource.value);
        Assert.Equal(watched, popup.isDoubled);
        Assert.Equal(!watched, popup.buttonX2.interactable);
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
    }

    [Fact]
    public void aDoublingBeforeEveryItemShowsReachesTheItemsStillToCome()
    {
        endedRun(20, GameResult.Win);
        FreeAdTicketResource.update(1, true, false);
        var popup = shown();
        // Early enough that one item of three is up; the other two must appear already doubled.
        host.advance(0.25);
        Assert.Single(popup.panelReward!.listItemReward);

        tap(popup.buttonX2!);
        host.advance(1);

        Assert.Equal("200,20,6", string.Join(",", popup.panelReward.listItemReward.Select(i => i.itemResource!.textAmount!.text)));
    }

    [Fact]
    public void rewardsThatAllRoundToNothingShowThatNothingWasEarned()
    {
        // At round 1 the share is 0.05, and 5 diamonds come to 0.25, which rounds to 0.
        endedRun(1, GameResult.Lose, new PackageItem(RewardType.Diamond, 5, 0));
        var popup = shown();
        host.advance(1);

        Assert.Empty(popup.listReward);
        Assert.True(popup.textNoReward!.sceneObject.activeInHierarchy);
        Assert.False(popup.buttonX2!.interactable);
        Assert.Equal(0, DiamondResource.value);
    }

    [Fact]
    public void theBackKeyLeavesTheResultOpenWithAHintAndTheLobbyButtonLeavesTheRun()
    {
        endedRun(5);
        var popup = shown();
        host.advance(1);

        host.pressKey(Key.Escape);
        host.advance(0.5);
        Assert.True(popup.isAlive() && popup.sceneObject.activeInHierarchy);
        Assert.True(host.log.contains(GameText.get(TextKeys.resultBackHint)));

        tap(popup.buttonLobby!);
        // The second tap falls into the scene change begun by the first and must not ask for
        // another; the log check at the end would show it.
        tap(popup.buttonLobby!);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 240));
        Assert.False(popup.isAlive());
        Assert.False(GcRokalt.instance.isAlive());
        Assert.False(host.log.contains("scene transition is under way"));
    }
}
