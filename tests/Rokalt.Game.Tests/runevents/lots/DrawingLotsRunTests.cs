using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Lots;

/// <summary>
/// The run scene as the game builds it (HUD, roll button, coin counter) on a board of drawing-lots tiles: the test
/// plays the user's visit with taps on the lots and the roll button, and watches a computer opponent's.
/// </summary>
public sealed class DrawingLotsRunTests : RunBattleTest
{
    readonly List<Player> turns = new();
    readonly EventListener<OnChangedPlayerRollDice> turnListener;

    public DrawingLotsRunTests()
    {
        turnListener = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        UiSystem.install(host.runtime);
        GamePlayScene.buildForStage(idOf(stage(2, (TileEvent.DrawingLots, 40))));
    }

    static PopupDrawingLots? shownFor(bool main) =>
        SceneObject.findObjectsOfType<PopupDrawingLots>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isClosing && p.player?.isMain == main);

    /// <summary>Plays on until the user's (or an opponent's) visit opens, and gives its player 20 coins to draw with.</summary>
    (PopupDrawingLots popup, Player player, int coinsBefore) visit(bool main, int maxFrames)
    {
        until(() => shownFor(main) != null, maxFrames);
        var popup = shownFor(main)!;
        var player = popup.player!;
        player.updateCoin(20, false, true);
        return (popup, player, player.currencyCoinInt);
    }

    void tap(Component target) => host.click(ScriptedPlayer.centreOf(target));

    static int cost(int draws) => Enumerable.Range(0, draws).Sum(k => PopupDrawingLots.priceStep * k);

    /// <summary>After the visit: the next turn is the other player's, it comes once, and the coins are as the visit says.</summary>
    void theTurnPassesOnceWith(PopupDrawingLots popup, Player player, int coinsBefore)
    {
        var turnsAtOpen = turns.Count;
        until(() => !popup.isAlive());
        until(() => turns.Count > turnsAtOpen, 20_000);
        var next = turns[^1];
        var expected = coinsBefore - cost(popup.drawCount) + (popup.isWon ? PopupDrawingLots.prizeCoins : 0);
        // the prize lands before the turn goes on
        Assert.Equal(expected, player.currencyCoinInt);
        host.advance(1.5);

        Assert.Equal(turnsAtOpen + 1, turns.Count);
        Assert.NotSame(player, next);
        Assert.Equal("", errors());
        GC.KeepAlive(turnListener);
    }

    [Fact]
    public void theUsersVisitIsPlayedWithTapsPaysWhatItSaysAndPassesTheTurnOnce()
    {
        var (popup, user, coinsBefore) = visit(main: true, 200_000);
        host.advance(Popup.ANIM_DURATION + 0.1);

        tap(popup.listLots[0]);
        until(() => popup.drawCount == 1 && !popup.isDrawing || !popup.isAlive());
        if (popup.isAlive() && !popup.isExited)
        {
            tap(popup.listLots[3]);
            until(() => popup.drawCount == 2 && !popup.isDrawing || !popup.isAlive());
        }
        if (popup.isAlive() && !popup.isExited)
        {
            Assert.Equal(RollDiceButtonState.Exit, ButtonRollDice.instance!.state);
            tap(ButtonRollDice.instance);
        }

        Assert.True(popup.isExited);
        theTurnPassesOnceWith(popup, user, coinsBefore);
    }

    [Fact]
    public void aComputerOpponentsVisitPlaysItselfPaysWhatItSaysAndPassesTheTurnOnce()
    {
        var (popup, bot, coinsBefore) = visit(main: false, 400_000);

        theTurnPassesOnceWith(popup, bot, coinsBefore);
        Assert.InRange(popup.drawCount, 1, PopupDrawingLotsTemplate.lotCount);
    }
}
