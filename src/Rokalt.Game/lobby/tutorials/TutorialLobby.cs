using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The first lobby's tutorial: step 0 welcomes, step 1 points at Play, and leaving step 1 by following it enters the
/// stage Play offers.
/// </summary>
public class TutorialLobby : TutorialDirector
{
    public const int stepPlay = 1;

    protected override void onTutorialItemShown(int index)
    {
        if (index == stepPlay && tutorialItems[index] is TutorialItemWithFinger step)
            step.pointAt(() => TutorialItemWithFinger.centreOf(Engine.SceneObject.findWithName(SceneBuilders.LobbyScene.playButtonName)?.transform));
    }

    protected override void onTutorialItemHide(int index)
    {
        // a skip is a no: only following the finger enters the stage
        if (index == stepPlay && !isSkipped) GameContext.checkToEnterGameStage(ButtonPlay.stageIndexToPlay);
    }
}
