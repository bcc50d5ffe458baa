using Rokalt.Engine;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    /// <summary>Opens the play-mode selection.</summary>
    public static void showPopupSelectStage()
    {
        PopupSelectPlayModeTemplate.register();
        if (open<PopupSelectPlayMode>(null, null) == null) skipped("select play mode");
    }

    /// <summary>Opens the stage selection on its dungeon tab.</summary>
    public static void showPopupSelectDungeon()
    {
        showPopupSelectStageV2();
        PopupSelectStageV2.instance?.showTab(PopupSelectStageV2.dungeonTab);
    }
}
