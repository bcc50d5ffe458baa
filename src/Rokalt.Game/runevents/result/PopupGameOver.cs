using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The game-over notice: restart closes it so the screen under it goes on, home closes it and goes back to the lobby.
/// The back key is ignored, so the player answers with a button.
/// </summary>
public class PopupGameOver : Popup
{
    public int coinRewardAmount;
    public bool touchLocked;

    bool isLeaving;

    public void onClickButtonRestart()
    {
        if (isLeaving) return;
        isLeaving = true;
        Close();
    }

    public void onClickButtonHome()
    {
        if (isLeaving) return;
        isLeaving = true;
        if (Scenes.activeSceneName != SceneTransition.sceneLobby)
            SceneTransition.performSceneTransition(SceneTransition.sceneLobby, PopupResult.lobbyFadeInSeconds, PopupResult.lobbyStaySeconds, PopupResult.lobbyFadeOutSeconds);
        Close();
    }

    public override void Open()
    {
        isLeaving = false;
        base.Open();
    }

    public override bool onBackPress() => false;
}
