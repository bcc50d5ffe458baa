/*
 * Plays market visits inside the complete run scene, with simulated pointer input and simulated
 * time. The constructor builds the stage and starts recording whose turn begins. A visit test then
 * waits until market finds the wanted player's popup, taps or watches, and reads coins, inventory,
 * listPurchase and the recorded turns. Checks on the turn note turns.Count before the player
 * leaves and look only at later entries, so a single expected player there proves that the turn
 * passed exactly once.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.BlackMarket;

/// <summary>
/// The market on the run scene as the game builds it, on a board of BlackMarket tiles: the user's visit played with
/// taps, a computer opponent's played by its own routine, and the turn passing once after each.
/// </summary>
public sealed class BlackMarketRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<Player> turns = new();
    /// <summary>
    /// The field keeps the listener reachable through the test object, and GC.KeepAlive stretches
    /// that past the last look at turns in the tests that call it.
    /// </summary>
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;

    public BlackMarketRunTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.BlackMarket, 36))))!;
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        // The players may not be listed right after the build, and user and bot throw when they
        // find no match, so the constructor waits for both.
        until(() => run.listPlayer.Count == 2);
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    /// <summary>
    /// The rectangle's y counts from the opposite edge to the pointer's, hence the flip: in a frame
    /// 1000 high, y = 100 and height = 50 would put the centre at 1000 - 100 - 25 = 875.
    /// </summary>
    static Vector2 rollButtonCentre => new(GamePlayScene.rollButtonRect.x + GamePlayScene.rollButtonRect.width / 2,
        DesignFrame.height - GamePlayScene.rollButtonRect.y - GamePlayScene.rollButtonRect.height / 2);

    /// <summary>
    /// Gives null while no popup qualifies, which is what the waits poll for. Asking for a shown
    /// offer as well passes over a popup whose slots are not filled yet.
    /// </summary>
    static PopupBlackMarketIngame? market(bool mainPlayer) =>
        SceneObject.findObjectsOfType<PopupBlackMarketIngame>().FirstOrDefault(p => p.isOpenForTrade && p.sceneObject.activeInHierarchy
            && p.player is { } owner && owner.isMain == mainPlayer && p.listILvBlackMarket.Any(v => v.isShown));

    /// <summary>The user's market once it has opened and its opening animation has ended.</summary>
    PopupBlackMarketIngame usersMarket()
    {
        until(() => market(true) != null, 200_000);
        host.advance(0.5);
        return market(true)!;
    }

    [Fact]
    public void theUsersVisitBuysWithATapPaysTheShownPriceAndTheExitPassesTheTurnOnce()
    {
        user.updateCoin(40, false, true);
        var popup = usersMarket();
        Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
        // The refill is left out because it can be refused for full potions while its button is
        // active.
        var view = popup.listILvBlackMarket.First(v => v.isShown && v.buttonBuy!.interactable && v.boosterAsset!.boosterType != BoosterType.PotionRecharge);
        var type = view.boosterAsset!.boosterType;
        // Read before the tap, since a purchase can raise the price the view shows next.
        var price = view.price;
        var coins = user.currencyCoinInt;

        host.click(ScriptedPlayer.centreOf(view.buttonBuy!));
        host.step(2);

        Assert.Equal(coins - price, user.currencyCoinInt);
        Assert.Equal(1, user.inventory.getPurchasedCountBoosterType(type));
        Assert.Equal([type], popup.listPurchase);

        var turnsBefore = turns.Count;
        // During the user's visit the roll button serves as the exit, as its Exit state above
        // confirms.
        host.click(rollButtonCentre);
        until(() => turns.Count > turnsBefore, 2_000);
        // the opponent rolls 2 s into its turn: nothing passes the turn a second time meanwhile
        host.advance(1.5);

        Assert.False(popup.isAlive());
        Assert.Equal([bot], turns.Skip(turnsBefore));
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }

    [Fact]
    public void holdingAnOfferShowsItsDescriptionUntilTheRelease()
    {
        var popup = usersMarket();
        var view = popup.listILvBlackMarket.First(v => v.isShown);
        var card = ScriptedPlayer.centreOf(view.iconItem!);

        host.pointerMove(card);
        host.pointerDown(card);
        host.step(2);
        Assert.True(popup.groupDescription!.sceneObject.activeSelf);
        Assert.Equal(view.boosterAsset!.formation.getFormattedContentPercentage(), popup.textDescription!.text);

        host.pointerUp(card);
        host.step(2);
        Assert.False(popup.groupDescription.sceneObject.activeSelf);
        // The press landed on the offer's picture, not on its buy button, so it must not count as
        // a purchase.
        Assert.Empty(popup.listPurchase);
    }

    [Fact]
    public void aComputerOpponentBuysUpToThreeOffersByItselfPaysTheirPricesAndLeaves()
    {
        bot.updateCoin(200, false, true);
        until(() => market(false) != null, 200_000);
        var popup = market(false)!;
        var coins = bot.currencyCoinInt;
        // Counts at the start of the visit, from which cost prices the purchases in order: a
        // booster bought twice is charged the second time at one count more.
        var bought = Enum.GetValues<BoosterType>().ToDictionary(t => t, t => bot.inventory.getPurchasedCountBoosterType(t));
        host.advance(0.2);
        // While the opponent trades, a touch blocker exists and the roll button is in Waiting
        // rather than the Exit state of the user's own visit.
        Assert.True(popup.botTouchBlocker.isAlive());
        Assert.Equal(RollDiceButtonState.Waiting, ButtonRollDice.instance!.state);

        var turnsBefore = turns.Count;
        until(() => !popup.isAlive(), 20_000);
        // Copied once the popup is gone, when no further purchase can be added; the list stays
        // readable after the object's end.
        var purchases = popup.listPurchase.ToList();
        until(() => turns.Count > turnsBefore, 20_000);
        host.advance(1);

        Assert.Equal(3, purchases.Count);
        Assert.Equal(coins - TestBoosters.cost(purchases, t => bought[t]), bot.currencyCoinInt);
        Assert.All(purchases, t => Assert.True(bot.inventory.getPurchasedCountBoosterType(t) > bought[t]));
        Assert.Equal([user], turns.Skip(turnsBefore));
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }

    [Fact]
    public void aComputerOpponentWithoutCoinsBuysNothingAndLeavesAfterItsLooks()
    {
        until(() => market(false) != null, 200_000);
        var popup = market(false)!;
        var openedAt = run.time;
        // Counted while the popup is alive, as the time allowed depends on it: 7 offers give 2 +
        // 3.5 = 5.5 s at least and 2.5 + 10.5 = 13 s at most. The fixed parts add up to 2.3 s, so
        // the upper bound has 0.2 s to spare.
        var offers = popup.listILvBlackMarket.Count(v => v.isShown);

        until(() => !popup.isAlive(), 20_000);

        Assert.Empty(popup.listPurchase);
        // 1 s, then one look of 0.5-1.5 s per offer shown, then 1 s, then the 0.3-s close
        Assert.InRange(run.time - openedAt, 2 + offers * 0.5f, 2.5f + offers * 1.5f);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aPlayerWhoTapsThroughTwelveTurnsOfMarketsBuysWithTheCoinsItHasAndTheRunGoesOn()
    {
        user.updateCoin(150, false, true);
        bot.updateCoin(150, false, true);
        var player = new ScriptedPlayer(host, 5) { pauseShare = 0 };

        player.playUntil(() => player.turnsSeen >= 12, 600);

        // The history doubles as the failure message below, showing what the player did instead of
        // buying.
        var buys = player.history.Count(h => h.Contains("market: buy"));
        Assert.True(buys > 0, string.Join(" | ", player.history));
        Assert.True(user.currencyCoinInt < 150);
        Assert.True(user.inventory.mapPurchasedBooster.Count > 0);
        Assert.True(bot.inventory.mapPurchasedBooster.Count > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aLegendaryDropPutsALegendaryGemInAFreeRewardSlotOrNoneWhenAllAreTaken(bool slotsTaken)
    {
        var spawner = GemSpawner.instance!;
        var popup = usersMarket();
        // Spawns common gems until no reward slot is free, so that the drop has nowhere to go.
        if (slotsTaken)
            while (spawner.getSlotEmpty() != null) spawner.spawnGemItemReward(user, Grade.Common, null, true, Vector3.Zero);
        // Counted after the filling, so that skipping this many later leaves only the gems the
        // visit added.
        var gems = spawner.listGemItemReward.Count;
        user.updateCoin(100, false, true);
        // The drop is written straight into the first special slot, because the draw may not offer
        // it.
        var view = popup.listILvBlackMarket[PopupBlackMarketIngame.commonSlotCount];
        view.setData(user, popup, BoosterClass.Tile, BoosterCatalog.getBoosterAsset(BoosterType.LegendaryEquipmentDrop)!);
        host.click(ScriptedPlayer.centreOf(view.buttonBuy!));
        host.step(2);
        Assert.Equal([BoosterType.LegendaryEquipmentDrop], popup.listPurchase);
        var turnsBefore = turns.Count;

        host.click(rollButtonCentre);
        until(() => turns.Count > turnsBefore, 5_000);

        // With all slots taken the purchase stands but adds no gem, and the turn must still pass
        // just once.
        var added = spawner.listGemItemReward.Skip(gems).ToList();
        if (slotsTaken) Assert.Empty(added);
        else Assert.Equal(Grade.Legendary, Assert.Single(added).grade);
        Assert.Equal([bot], turns.Skip(turnsBefore));
    }
}
