using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Shop;

/// <summary>
/// The run scene as the game builds it, both players one round short of the fourth: whoever passes the start tile
/// meets the shop before the new round; the user's visit is played with taps, the opponent's by its own routine.
/// </summary>
public sealed class ShopRoundRunTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly List<PopupShopIngame> visits = new();
    readonly List<string> order = new();

    public ShopRoundRunTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2)))!;
        until(() => run.listPlayer.Count == 2);
        foreach (var p in run.listPlayer)
        {
            typeof(Player).GetProperty(nameof(Player.round))!.SetValue(p, 3);
            p.updateCoin(60, false, true);
        }
    }

    /// <summary>Notes every shop and new-round popup the first frame it shows.</summary>
    void look()
    {
        foreach (var shop in SceneObject.findObjectsOfType<PopupShopIngame>())
            if (shop.sceneObject.activeInHierarchy && !visits.Contains(shop))
            {
                visits.Add(shop);
                order.Add("shop " + (shop.player!.isMain ? "user" : "bot"));
            }
        if (MetaPopupQueueIngame.instance?.currentPopup is PopupReachedNewRound round)
        {
            var entry = "round " + (round.player!.isMain ? "user" : "bot");
            if (!order.Contains(entry)) order.Add(entry);
        }
    }

    [Fact]
    public void bothPlayersMeetTheShopBeforeTheNewRoundTheUserRerollsAndBuysWithTapsAndTheRunGoesOn()
    {
        var player = new ScriptedPlayer(host, 21) { pauseShare = 0, rerollsPerVisit = 3 };
        var user = run.listPlayer.First(p => p.isMain);
        var bot = run.listPlayer.First(p => !p.isMain);

        player.playUntil(() =>
        {
            look();
            return visits.Count == 2 && visits.All(v => !v.isAlive()) && run.listPlayer.All(p => p.round == 4) && player.turnsSeen >= 6;
        }, 900);

        Assert.Equal(2, visits.Count);
        Assert.Contains("shop user", order);
        Assert.Contains("shop bot", order);
        // each shop came before its player's new-round popup
        foreach (var who in new[] { "user", "bot" })
            Assert.True(order.IndexOf("shop " + who) < order.IndexOf("round " + who), string.Join(", ", order));
        var rerolls = player.history.Count(h => h.Contains("shop:") && h.Contains("reroll"));
        Assert.True(rerolls > 0, string.Join(" | ", player.history));
        Assert.True(user.inventory.rerolledCount >= rerolls);
        Assert.Equal(0, bot.inventory.rerolledCount);
        Assert.True(bot.inventory.mapPurchasedBooster.Count > 0 || bot.currencyCoinInt == 60);
        Assert.Equal("", errors());
    }
}
