using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    /// <summary>
    /// Opens the match-making popup for the stage. Until that popup exists, the stand-in goes on at once as the player
    /// would: it pays the stage's stamina and starts the transition to the run (0.5 s out, 0.5 s hold, 0.3 s in).
    /// No popup is returned.
    /// </summary>
    public static Popup? showPopupFindMatch(int stageId)
    {
        Log.info($"popup: find match for stage {stageId} (stand-in: going on at once)");
        Stamina.update(-Stamina.getStaminaCostForStage());
        SceneTransition.performSceneTransition(SceneTransition.sceneGamePlay, 0.5f, 0.5f, 0.3f);
        return null;
    }
}
