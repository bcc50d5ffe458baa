using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The relic details and the equipment list.</summary>
public partial class CanvasGlobal
{
    /// <summary>Opens a relic's details, filled for it.</summary>
    public static Popup? showPopupInfoArtifact(RelicAsset? relicAsset)
    {
        PopupInfoArtifactTemplate.register();
        var popup = open<PopupInfoArtifact>(null, null);
        if (popup == null) return skipped("relic info");
        popup.initUI(relicAsset);
        return popup;
    }

    /// <summary>Opens the equipment list.</summary>
    public static Popup? showPopupListEquipment()
    {
        PopupListEquipmentTemplate.register();
        return open<PopupListEquipment>(null, null) ?? skipped("equipment list");
    }
}
