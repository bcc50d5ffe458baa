using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Board.Corners;

/// <summary>
/// A run of the user and one computer opponent on a board with nothing but its corners, the corners all holding one
/// corner event at the start, played by the scripted player through the real screens until the user has its reward.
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

    [Fact]
    public void theUserPassesTheStartInTimeTakesTheLegendaryGemWithTheRollButtonAndTheRunGoesOn()
    {
        UiSystem.install(host.runtime);
        var turns = hear<OnChangedPlayerRollDice>();
        var run = GamePlayScene.buildForStage(idOf(stage(2)))!;
        until(() => turns.count == 1);
        void chancesEverywhere()
        {
            foreach (var corner in run.stageMap!.listTileCorner.Where(c => !c.isTileStart())) corner.updateTileEvent(TileEvent.ChanceStart);
        }
        chancesEverywhere();
        // every turn begins with the chance on every corner again, so the user soon lands on one
        var refill = new EventListener<OnChangedPlayerRollDice>(_ => chancesEverywhere());
        var notify = SceneObject.findObjectOfType<NotifyTileEventCorner>()!;
        var offered = new List<(GemItem? gem, int turn)>();
        var heard = new EventListener<OnChangedStateButtonRollDice>(e =>
        {
            if (e.textState != RollDiceButtonState.Get) return;
            var gem = GemSpawner.instance!.listGemItemReward.FirstOrDefault(g => g.isAlive() && g.grade == Grade.Legendary);
            offered.Add((gem, turns.count));
        });
        var player = new ScriptedPlayer(host, 7) { pauseShare = 0 };

        player.playUntil(() => offered.Count > 0 && !notify.isClaimPending, 3000);
        var (gem, turn) = offered[0];
        Assert.NotNull(gem);
        Assert.True(gem.player is PlayerMain);
        // taken by the button, not left to the countdown
        Assert.Contains(player.history, h => h.EndsWith(" get"));
        player.playUntil(() => turns.count >= turn + 2, 200);

        // dragged onto the inventory or sold: either way it no longer waits in a reward slot
        Assert.False(gem.isAlive() && gem.slot is GemSlotReward);
        Assert.NotEqual(RollDiceButtonState.Get, ButtonRollDice.instance!.state);
        Assert.Equal("", errors());
        GC.KeepAlive(heard);
        GC.KeepAlive(refill);
    }
}
