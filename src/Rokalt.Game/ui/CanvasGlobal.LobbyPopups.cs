using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The lobby's popups that are built: the stage selection, the dungeon raid and the journey. The others stand in ui/standins until they are built.</summary>
public partial class CanvasGlobal
{
    /// <summary>Opens the stage selection on its stage tab.</summary>
    public static void showPopupSelectStageV2()
    {
        PopupSelectStageV2Template.register();
        if (open<PopupSelectStageV2>(null, null) == null) skipped("select stage");
    }

    /// <summary>Opens the journey over the first stages.</summary>
    public static void showPopupTravel()
    {
        PopupTravelTemplate.register();
        if (open<PopupTravel>(null, null) == null) skipped("travel");
    }

    /// <summary>Opens the raid of a dungeon, dressed for it.</summary>
    public static void showPopupRaidDungeon(DungeonType dungeonType)
    {
        PopupRaidDungeonTemplate.register();
        var popup = open<PopupRaidDungeon>(null, null);
        if (popup == null)
        {
            skipped($"raid dungeon ({dungeonType})");
            return;
        }
        popup.setData(dungeonType);
    }
}
