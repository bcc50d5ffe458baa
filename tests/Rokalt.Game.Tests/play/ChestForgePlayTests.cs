using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Play;

/// <summary>
/// The scripted player on a run whose event tiles are treasure chests and forges, played through the real screens
/// for a number of turns: it takes chest gems, strikes and claims at the forge, leaves each by its exit, and the run
/// goes on without a stall or a logged error.
/// </summary>
public sealed class ChestForgePlayTests : RunBattleTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(23)]
    public void theScriptedPlayerTakesChestGemsAndForgesAndTheRunGoesOn(int seed)
    {
        UiSystem.install(host.runtime);
        TestGems.addTo(PersistenceAsset.instance!);
        GamePlayScene.buildForStage(idOf(stage(2, (TileEvent.TreasureChest, 20), (TileEvent.Forge, 20))));
        var player = new ScriptedPlayer(host, seed) { pauseShare = 0 };

        player.playUntil(() => player.turnsSeen >= 24 && !InRunPopups.isShowingTileEvent, 2_000);

        var history = string.Join(" | ", player.history);
        Assert.True(player.chestGemsTaken > 0, history);
        Assert.True(player.forgeStrikes > 0, history);
        Assert.Contains(player.history, h => h.Contains("forge: claim") || h.Contains("forge: leave"));
        Assert.Contains(player.history, h => h.EndsWith(" exit"));
    }
}
