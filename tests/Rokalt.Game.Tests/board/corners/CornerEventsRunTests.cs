using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Board.Corners;

/// <summary>
/// A run of the user and one computer opponent on a board with nothing but its corners, the corners all lucky cats
/// at the start, played by the scripted player through the real screens until the user has been paid a pot.
/// </summary>
public sealed class CornerEventsRunTests : RunBattleTest
{
    [Fact]
    public void theUserPassesCornersCollectsThePotTheCoinsLandOnTheCounterAndTheRunGoesOn()
    {
        UiSystem.install(host.runtime);
        var turns = hear<OnChangedPlayerRollDice>();
        var landings = new List<(Player player, int pot, int coinsBefore, int turn)>();
        // heard before the corner events hear it, so the coins are those before the pot
        var heard = new EventListener<OnPlayerReachedTile>(e =>
        {
            var pot = SceneObject.findObjectOfType<NotifyTileEventCorner>()!.luckyCatCoin;
            if (e.tile.tileEvent == TileEvent.LuckyCat) landings.Add((e.player, pot, e.player.currencyCoinInt, turns.count));
        });
        var run = GamePlayScene.buildForStage(idOf(stage(2)))!;
        until(() => turns.count == 1);
        foreach (var corner in run.stageMap!.listTileCorner.Where(c => !c.isTileStart())) corner.updateTileEvent(TileEvent.LuckyCat);
        bool paidToUser() => landings.Any(l => l.player.isMain && l.pot > 0);
        var player = new ScriptedPlayer(host, 7) { pauseShare = 0 };

        player.playUntil(paidToUser, 3000);
        var paid = landings.First(l => l.player.isMain && l.pot > 0);
        // the turn passes and the next one begins: the payout held nothing up
        player.playUntil(() => turns.count >= paid.turn + 2, 200);

        var user = PlayerMain.instance!;
        Assert.True(user.currencyCoinInt >= paid.coinsBefore + paid.pot, $"{user.currencyCoinInt} coins after a pot of {paid.pot} on {paid.coinsBefore}");
        Assert.Equal(NumberFormat.formatNumber(user.currencyCoinInt, "", ""), UiIngameCoin.instance!.textValue!.text);
        Assert.All(landings, l => Assert.True(l.pot >= 0));
        Assert.Equal("", errors());
        GC.KeepAlive(heard);
    }
}
