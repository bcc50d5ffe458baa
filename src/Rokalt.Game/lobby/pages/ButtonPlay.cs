using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The lobby's Play: it enters the stage to play next (the reached one, the last when all are cleared).</summary>
public class ButtonPlay : Behaviour
{
    public static int stageIndexToPlay => Math.Clamp(StageProgress.reachedIndex, 0, Math.Max(0, StageProgress.totalStageCount - 1));

    public void onClick() => GameContext.checkToEnterGameStage(stageIndexToPlay);
}

public class ButtonStatus : Behaviour
{
    public void onClick() => CanvasGlobal.showPopupStatus();
}
