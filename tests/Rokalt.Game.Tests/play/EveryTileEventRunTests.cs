using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Play;

/// <summary>
/// A long seeded run of four players on a board that holds every tile event: the user played by the scripted player
/// through the real screens, three computer opponents by themselves. Every event's screen opens and finishes, each
/// turn passes exactly once and in order, and nothing stalls or logs an error.
/// </summary>
public sealed class EveryTileEventRunTests : RunBattleTest
{
    static readonly (TileEvent e, int count)[] everyEvent =
    [
        (TileEvent.Battle1, 4), (TileEvent.Battle2, 2), (TileEvent.Battle3, 1), (TileEvent.Battle4, 1), (TileEvent.Elite, 1),
        (TileEvent.Boss, 1), (TileEvent.Blessing, 3), (TileEvent.Forge, 3), (TileEvent.HeroRemain, 3), (TileEvent.TreasureChest, 3),
        (TileEvent.DrawingLots, 3), (TileEvent.Lucky, 3), (TileEvent.Lock, 2), (TileEvent.Prison, 3), (TileEvent.Restore, 3),
    ];

    static readonly string[] everyScreen =
    [
        nameof(PopupBattle), nameof(PopupSelectBlessing), nameof(PopupForge), nameof(PopupMine), nameof(PopupTreasure),
        nameof(PopupDrawingLots), nameof(PopupLuckyIngame), nameof(PopupPrison), nameof(PopupRestore), nameof(PopupShopIngame),
    ];

    [Fact]
    public void three_hundred_turns_open_every_screen_pass_each_turn_once_and_never_stall()
    {
        UiSystem.install(host.runtime);
        TestGems.addTo(PersistenceAsset.instance!);
        var run = GamePlayScene.buildForStage(idOf(stage(4, everyEvent)))!;
        // fighters that win: the turns are the subject, and a lost fight would end the run early
        foreach (var hero in PersistenceAsset.instance!.listHero)
        {
            hero.mapBaseStat[SpellStatType.MaxHp] = 1e6f;
            hero.mapBaseStat[SpellStatType.Damage] = 1e4f;
        }
        var turns = new List<Player>();
        var heard = new Board.EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var screens = new HashSet<string>();
        var player = new ScriptedPlayer(host, 17) { pauseShare = 0.01 };
        // four times the speed, as a player with the speed button on: the turns and screens are the same, only fewer frames
        Time.timeScale = 4;

        player.playUntil(() =>
        {
            if (MetaPopupQueueIngame.instance?.currentPopup is { } open) screens.Add(open.GetType().Name);
            return turns.Count >= 300 && !InRunPopups.isShowingTileEvent;
        }, 20_000);

        var history = string.Join(" | ", player.history.TakeLast(40));
        Assert.Equal(4, run.listPlayer.Count);
        for (var i = 0; i < turns.Count; i++) Assert.True(ReferenceEquals(run.listPlayer[i % 4], turns[i]), $"turn {i} went to the wrong player; {history}");
        Assert.Empty(everyScreen.Except(screens));
        Assert.False(run.isEnded);
        GC.KeepAlive(heard);
    }
}
