/*
 * Plays whole runs until a blessing card turns up in the normal course of turns, then checks the
 * grant, the close and the turn order. The constructor builds the UI and the run, and its listener
 * appends each player the turn passes to. Tests note the length of that list while the card is
 * open, let the card close, and read only what came after. They keep their own reference to the
 * card, because cardOf stops finding it once it has exited.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Blessing;

/// <summary>
/// The blessing card on the run scene as the game builds it, on a board of Blessing tiles (which stay after a
/// landing): the user's card closed with a tap, an opponent's by its own timer, and the turn passing once after each.
/// </summary>
public sealed class BlessingRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<Player> turns = new();
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;

    public BlessingRunTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Blessing, 36))))!;
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        // user and bot search the player list with First, which throws while the player it looks
        // for is not there yet.
        until(() => run.listPlayer.Count == 2);
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    static PopupSelectBlessing? cardOf(bool main) =>
        SceneObject.findObjectsOfType<PopupSelectBlessing>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isExited
            && p.player is { } owner && owner.isMain == main);

    /// <summary>
    /// Counts distinct blessing types, not amounts, so a second copy of a held type would not raise
    /// it.
    /// </summary>
    static int blessingsOf(Player player) => player.inventory.mapPurchasedBooster.Keys.Count(t => BoosterCatalog.isClass(t, BoosterClass.Blessing));

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void theUsersCardGrantsTheBlessingItShowsClosesByTheUserAndPassesTheTurnOnce(string way)
    {
        until(() => cardOf(true) != null, 400_000);
        var card = cardOf(true)!;
        // The card is still open here, so the grant comes with its opening and not with its close.
        Assert.Equal(1, blessingsOf(user));
        Assert.True(user.inventory.hasBooster(card.blessingType));
        until(() => card.isCountingDown);
        Assert.Same(BoosterCatalog.getBoosterAsset(card.blessingType)!.icon ?? GameArt.load(BoosterArt.path(card.blessingType)), card.icon!.sprite);
        var turnsBefore = turns.Count;

        if (way == "back key") host.pressKey(Key.Escape);
        else host.click(ScriptedPlayer.centreOf(card.buttonClose!));
        host.step(2);
        // closed by the user, not by its countdown
        Assert.True(card.isExited);
        until(() => turns.Count > turnsBefore, 20_000);
        // The extra time gives a second, unwanted turn change the chance to show up in turns.
        host.advance(1.5);

        Assert.False(card.isAlive());
        Assert.Null(SceneObject.findObjectOfType<PopupGamePaused>());
        Assert.False(run.isPaused);
        Assert.Equal([bot], turns.Skip(turnsBefore));
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }

    [Fact]
    public void anOpponentsCardGrantsItsBlessingClosesByItselfAndPassesTheTurnOnce()
    {
        until(() => cardOf(false) != null, 400_000);
        var card = cardOf(false)!;
        Assert.Equal(1, blessingsOf(bot));
        var turnsBefore = turns.Count;

        // No input is sent, so the card has to close on its own.
        until(() => !card.isAlive(), 20_000);
        until(() => turns.Count > turnsBefore, 20_000);
        host.advance(1.5);

        Assert.Equal([user], turns.Skip(turnsBefore));
        Assert.Equal("", errors());
    }

    [Fact]
    public void aRunThatEndsUnderTheUsersCardClosesItAndPassesNoMoreTurns()
    {
        until(() => cardOf(true) != null, 400_000);
        var card = cardOf(true)!;
        var turnsBefore = turns.Count;

        run.endGame(GameResult.Lose);
        until(() => !card.isAlive(), 5_000);
        host.advance(3);

        Assert.Equal(turnsBefore, turns.Count);
        Assert.NotNull(SceneObject.findObjectOfType<PopupResult>());
        Assert.Equal("", errors());
    }

    [Fact]
    public void aPlayerWhoPlaysTwelveTurnsOfBlessingsGathersOneANewBlessingEachVisit()
    {
        var player = new ScriptedPlayer(host, 3) { pauseShare = 0 };

        player.playUntil(() => player.turnsSeen >= 12, 900);

        Assert.True(player.blessingsClosed > 0, string.Join(" | ", player.history));
        // A blessing is granted when its card opens, so a card still open at the stop makes the
        // count larger. A repeated type would make it fall short.
        Assert.True(blessingsOf(user) >= player.blessingsClosed);
        Assert.True(blessingsOf(bot) > 0);
    }
}
