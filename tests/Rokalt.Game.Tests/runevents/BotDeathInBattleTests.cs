using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>Computer opponents brought down to 1 HP die in their first battle; the main player's hero cannot.</summary>
public sealed class BotDeathInBattleTests : RunBattleTest
{

    [Fact]
    public void aBotThatDiesInItsBattleLeavesItOnceAndTheTurnPassesOnce()
    {
        var run = buildRun(battleStage(3, (TileEvent.Battle1, 36)));
        var turns = new List<Player>();
        var heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var deaths = hear<OnPlayerDie>();
        until(() => run.listPlayer.Count == 3 && run.listPlayer.All(p => p.playerStatus is { currentHp: > 0 }));
        foreach (var bot in run.listPlayer.Where(p => !p.isMain)) bot.playerStatus!.updateHp(1 - bot.playerStatus.currentHp);
        var ends = hear<OnEndBattleEvent>();
        var closes = hear<OnClosePopupBattle>();

        until(() => deaths.count == 2 && MetaPopupQueueIngame.instance?.queuedCount == 0, 200_000);
        var turnsAtLastDeath = turns.Count;
        until(() => turns.Count >= turnsAtLastDeath + 4, 200_000);

        Assert.Single(run.listPlayer);
        Assert.All(deaths.records, d => Assert.False(d.player.isMain));
        // one roll per turn handed out: a second pass would hand out a turn that never rolls
        Assert.InRange(BossRolls.counted(run), turns.Count - 1, turns.Count);
        Assert.Equal(2, ends.records.Count(e => e.result == GameResult.Lose));
        Assert.InRange(ends.count, closes.count, closes.count + 1);
        Assert.Equal(2, closes.records.Count(c => !c.player.isMain));
        Assert.False(run.isEnded);
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }
}
