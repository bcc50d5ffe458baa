/*
 * Plays the lobby on the simulated host as a player would: lobby() loads the scene, a tap opens a
 * popup, host time is advanced so it can open or close, and the resource values and texts are read
 * back. live and named pick the popup and the button to act on next. Stamina, diamonds and timed
 * rewards sit in static holders shared with the game code, so tests set them after the lobby has
 * loaded and before the step that depends on them.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The lobby's counters open their popups, and a stage entered without stamina leads through the shop into the run.</summary>
public sealed class LobbyResourceFlowTests : SceneTest
{
    /// <summary>
    /// The lobby is reached through the loading scene instead of being loaded directly, and the
    /// assertion stops the test if it does not become active. The extra half second lets the scene
    /// run before anything is tapped.
    /// </summary>
    void lobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(0.5);
    }

    /// <summary>
    /// A closing popup can still be active in the hierarchy, so isClosing is tested as well. The
    /// result is null when no such popup is open.
    /// </summary>
    static T? live<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    /// <summary>
    /// First throws when the popup has no button of that name, so a missing button fails here and
    /// not later as a tap without effect.
    /// </summary>
    static Button named(Popup popup, string name) => popup.sceneObject.getComponentsInChildren<Button>().First(b => b.sceneObject.name == name);

    void noErrors() => Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);

    [Fact]
    public void aStageWithoutStaminaOpensTheShopWhoseDiamondsBuyTheWayIntoTheRun()
    {
        lobby();
        Stamina.setStamina(0);
        DiamondResource.setValue(100, true);
        tap(button<Button>(LobbyScene.playButtonName));
        host.advance(0.5);
        var shop = live<PopupBuyStamina>();
        Assert.NotNull(shop);

        tap(named(shop, ResourcePopupTemplates.diamondButtonName));
        host.advance(1);
        var list = live<PopupListPackageReward>()!;
        // The offer costs 30 diamonds and gives 15 stamina: 0 + 15 = 15 and 100 - 30 = 70.
        Assert.Equal(15, Stamina.stamina);
        Assert.Equal(70, DiamondResource.value);
        Assert.Equal("15", SceneObject.findObjectOfType<UiResourceStamina>()!.textValue!.text);
        host.pressKey(Key.Escape);
        host.advance(0.5);
        Assert.False(list.isAlive());
        Assert.False(shop.isAlive());

        // The same button must now skip the shop, as 15 stamina is enough to enter.
        tap(button<Button>(LobbyScene.playButtonName));
        host.advance(0.5);
        Assert.NotNull(live<PopupFindMatch>());
        noErrors();
    }

    [Theory]
    [InlineData(nameof(UiResourceStamina), nameof(PopupBuyStamina))]
    [InlineData(nameof(UiResourceFreeAdTicket), nameof(PopupFreeAdTicket))]
    public void eachCountersPlusOpensItsPopupWhichItsCloseButtonLeaves(string counter, string popupName)
    {
        lobby();
        if (counter == nameof(UiResourceFreeAdTicket)) LobbyMainPanel.instance!.goToPage(LobbyMainPanel.PAGE_SHOP_INDEX);
        host.advance(1);
        Component target = counter == nameof(UiResourceStamina)
            ? SceneObject.findObjectOfType<UiResourceStamina>()!
            : SceneObject.findObjectOfType<UiResourceFreeAdTicket>()!;

        tap(target);
        host.advance(0.5);
        Popup popup = popupName == nameof(PopupBuyStamina) ? live<PopupBuyStamina>()! : live<PopupFreeAdTicket>()!;
        Assert.NotNull(popup);
        tap(popup.sceneObject.find(ResourcePopupTemplates.closeButtonName)!.getComponent<Button>()!);
        host.advance(0.5);
        Assert.False(popup.isAlive());
        noErrors();
    }

    [Fact]
    public void theFreeAdTicketDotLightsWithinTwoSecondsOfATaskBeingReadyAndGoesOnceItIsClaimed()
    {
        lobby();
        // the counter sits on the shop page: it is live while that page shows
        LobbyMainPanel.instance!.goToPage(LobbyMainPanel.PAGE_SHOP_INDEX);
        var counter = SceneObject.findObjectOfType<UiResourceFreeAdTicket>()!;
        // Waiting just over two seconds shows that the dot stays off, not merely that it has not
        // been refreshed yet.
        host.advance(2.1);
        Assert.False(counter.redNotice!.activeSelf);

        // Three counted ads complete the watch-ad task, which pays two tickets when claimed below.
        TimedRewardTracker.countToNextReward(TimedRewardId.FreeAdTicketWatchAd, 3);
        host.advance(2.1);
        Assert.True(counter.redNotice.activeSelf);

        CanvasGlobal.showPopupFreeAdTicket();
        host.advance(0.5);
        var popup = live<PopupFreeAdTicket>()!;
        tap(named(popup, ResourcePopupTemplates.claimAdButtonName));
        host.advance(2.1);
        Assert.Equal(2, FreeAdTicketResource.value);
        Assert.False(counter.redNotice.activeSelf);
        noErrors();
    }

    [Fact]
    public void theLobbysResourceHolderCarriesTheCalendarTheStairAndAFrameForEachGrade()
    {
        lobby();
        var holder = LobbyResourceHolder.instance!;
        Assert.Equal(7, holder.listDailyReward.Count);
        Assert.Equal((RewardType.Gold, 1000), (holder.listDailyReward[0].pack1!.rewardType, holder.listDailyReward[0].pack1!.amount));
        Assert.Equal(30, holder.listLobbyStairAsset.Count);
        // Walking the enum makes a grade without a frame fail here.
        Assert.All(Enum.GetValues<Grade>(), g => Assert.NotNull(holder.mapGradeLevelFrame[g]));
        Assert.Equal(Material.Grey, holder.grayScaleMaterial);
        noErrors();
    }
}
