using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>A run played by its own countdowns, nobody touching anything, with battles on most tiles.</summary>
public sealed class HeadlessBattleRunTests : RunBattleTest
{
    [Fact]
    public void sixtyTurnsWithBattlesPassInOrderOnceEachWithoutAStall()
    {
        var asset = battleStage(4, (TileEvent.Battle1, 10), (TileEvent.Battle2, 6), (TileEvent.Battle3, 4), (TileEvent.Battle4, 2),
            (TileEvent.Elite, 2), (TileEvent.Boss, 2), (TileEvent.Forge, 2), (TileEvent.Prison, 2));
        var run = buildRun(asset);
        var turns = new List<Player>();
        var heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var ends = hear<OnEndBattleEvent>();
        var closes = hear<OnClosePopupBattle>();
        var openBattles = 0;
        var overlapping = false;
        var heardFighting = new EventListener<OnChangedStateButtonRollDice>(e =>
        {
            if (e.textState != RollDiceButtonState.Fighting) return;
            // the queue shows one battle at a time
            if (++openBattles > closes.count + 1) overlapping = true;
        });

        until(() => turns.Count > 60, 400_000);

        Assert.Equal(4, run.listPlayer.Count);
        for (var i = 0; i < turns.Count; i++) Assert.Same(run.listPlayer[i % 4], turns[i]);
        Assert.InRange(BossRolls.counted(run), turns.Count - 1, turns.Count);
        Assert.True(closes.count >= 10, $"only {closes.count} battles closed");
        // every battle closed was won once; at most the one still open has not ended
        Assert.All(ends.records, e => Assert.Equal(GameResult.Win, e.result));
        Assert.InRange(ends.count, closes.count, closes.count + 1);
        Assert.False(overlapping);
        Assert.False(run.isPaused);
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
        GC.KeepAlive(heardFighting);
    }
}
