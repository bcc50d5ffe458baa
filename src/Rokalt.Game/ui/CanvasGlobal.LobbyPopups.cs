using Rokalt.Engine;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The lobby's popups that are built: the stage selection. The others stand in ui/standins until they are built.</summary>
public partial class CanvasGlobal
{
    /// <summary>Opens the stage selection on its stage tab.</summary>
    public static void showPopupSelectStageV2()
    {
        PopupSelectStageV2Template.register();
        if (open<PopupSelectStageV2>(null, null) == null) skipped("select stage");
    }
}
