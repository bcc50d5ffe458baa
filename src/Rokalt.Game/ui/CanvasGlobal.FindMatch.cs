using Rokalt.Engine;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    /// <summary>
    /// Opens the match search for the stage; it pays the stamina and enters the run when it finds a partner. When it
    /// cannot open, the run is entered at once on the same terms (the stamina is spent first, refused when short).
    /// </summary>
    public static Popup? showPopupFindMatch(int stageId)
    {
        PopupFindMatchTemplate.register();
        Log.info($"popup: find match for stage {stageId}");
        var popup = open<PopupFindMatch>(null, null);
        if (popup == null)
        {
            PopupFindMatch.enterWithoutSearch(stageId);
            return null;
        }
        popup.setData(stageId);
        return popup;
    }
}
