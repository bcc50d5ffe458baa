using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Lucky;

/// <summary>Whole turns on a board of lucky slots and blessings, played by the scripted player.</summary>
public sealed class LuckyPlayTests : RunBattleTest
{
    [Fact]
    public void aPlayerWhoPlaysTwelveTurnsOfSlotsAndBlessingsNeverStallsNorLogsAnError()
    {
        UiSystem.install(host.runtime);
        var run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Lucky, 24), (TileEvent.Blessing, 12))))!;
        var player = new ScriptedPlayer(host, 11) { pauseShare = 0 };

        player.playUntil(() => player.turnsSeen >= 12, 900);

        // it met both screens and answered them
        Assert.Contains(player.history, h => h.EndsWith(" exit"));
        Assert.True(player.blessingsClosed > 0, string.Join(" | ", player.history));
        Assert.False(run.isEnded);
    }
}
