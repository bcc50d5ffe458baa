using Rokalt.Engine;

namespace Rokalt.Game;

public partial class CanvasGlobal
{
    /// <summary>Opens the match-making popup for the stage. Until the popup lands, the request goes to the log and no popup is returned.</summary>
    public static Popup? showPopupFindMatch(int stageId)
    {
        Log.info($"popup: find match for stage {stageId}");
        return null;
    }
}
