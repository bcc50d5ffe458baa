using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Ui.Hud;

/// <summary>
/// The top bar during the user's first tile event, on a board where every event tile holds one event, played by the
/// scripted player: a battle keeps the round and the battle header, any other event's screen hides them until it ends;
/// the coins and the pause button stay throughout.
/// </summary>
public sealed class UiTopTests : RunBattleTest
{
    [Theory]
    [InlineData(TileEvent.Battle1, true)]
    [InlineData(TileEvent.DrawingLots, false)]
    public void theRoundAndHeaderStayOnlyForABattleAndComeBackWhenTheEventEnds(TileEvent e, bool keptDuringEvent)
    {
        UiSystem.install(host.runtime);
        var run = GamePlayScene.buildForStage(idOf(battleStage(2, (e, 36))))!;
        var view = SceneObject.findWithName("BattleHudView")!;
        var seen = new List<bool>();
        var heard = new Board.EventListener<OnMiniGameActionEvent>(m => { if (m.isShowingMiniGame) seen.Add(view.activeSelf); });
        var player = new ScriptedPlayer(host, 7) { pauseShare = 0 };
        Popup? screen() => SceneObject.findObjectsOfType<PopupLocal>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && p.player is { isMain: true });

        player.playUntil(() => screen() != null, 600);
        var shown = screen()!;
        Assert.Equal([keptDuringEvent], seen.Take(1));
        Assert.Equal(keptDuringEvent, view.activeSelf);
        Assert.True(UiIngameCoin.instance!.isActiveAndEnabled);
        Assert.True(SceneObject.findObjectOfType<UiIngamePause>()!.isActiveAndEnabled);

        player.playUntil(() => !shown.isAlive() || !shown.sceneObject.activeInHierarchy, 600);
        player.playUntil(() => view.activeSelf, 30);
        Assert.Equal("", errors());
        GC.KeepAlive(heard);
        GC.KeepAlive(run);
    }
}
