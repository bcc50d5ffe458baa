namespace Rokalt.Game.Tests.Board;

/// <summary>The gameplay scene as the game builds it, played by its own countdowns: nobody touches anything.</summary>
public sealed class HeadlessRunTests : BoardTest
{
    [Fact]
    public void thirtyTurnsPassRoundTheTableWithoutAStallOrADoubleTurn()
    {
        var asset = stage(4, (TileEvent.Battle1, 8), (TileEvent.Battle2, 2), (TileEvent.Blessing, 2), (TileEvent.Prison, 3),
            (TileEvent.Lock, 2), (TileEvent.Forge, 2), (TileEvent.TreasureChest, 3), (TileEvent.Lucky, 2), (TileEvent.Restore, 1),
            (TileEvent.Elite, 1), (TileEvent.Boss, 1));
        var run = GamePlayScene.buildForStage(idOf(asset))!;
        // heroes that win every fight: the turns are the subject here, and a lost fight would end the run early
        foreach (var hero in PersistenceAsset.instance!.listHero)
        {
            hero.mapBaseStat[SpellStatType.MaxHp] = 1e6f;
            hero.mapBaseStat[SpellStatType.Damage] = 1e4f;
        }
        var turns = new List<Player>();
        var heard = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var landings = hear<OnPlayerReachedTile>();

        until(() => turns.Count > 30, 400_000);

        Assert.Equal(4, run.listPlayer.Count);
        for (var i = 0; i < turns.Count; i++) Assert.Same(run.listPlayer[i % 4], turns[i]);
        var rolls = RunEvents.BossRolls.counted(run);
        Assert.InRange(rolls, turns.Count - 1, turns.Count);
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
        Assert.False(run.isPaused);
        // every landing but a prison turn's builds a house, except on the corners
        var houses = run.stageMap!.listTile.Sum(t => t.listTileHome.Sum(h => h.level));
        Assert.InRange(landings.count, 15, turns.Count);
        Assert.InRange(houses, landings.count / 2, landings.count);
        GC.KeepAlive(heard);
    }
}
