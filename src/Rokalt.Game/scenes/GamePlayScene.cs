/*
 * Builds the gamePlay scene that GameScenes registers: a camera, a canvas with a backdrop and the
 * stage caption, and one button whose tap fades over to the lobby with the timings LobbyScene
 * defines.
 */
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The run's scene until the board is built: a title and a way back to the lobby.</summary>
public static class GamePlayScene
{
    public const string canvasName = "GamePlayCanvas";
    public const string backButtonName = "Back";
    public static string backCaption => GameText.get(TextKeys.gamePlayBack);

    public static void build()
    {
        UiBuilder.camera();
        var root = Canvas.createScreen(canvasName).sceneObject;
        UiBuilder.backdrop(root, new Vector2(540, 900));
        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(0, 800, 1080, 170), UiBuilder.middle), LobbyScene.stageCaption, 120, StandInPalette.text, bold: true);
        // Centred on the 1080-wide design: 320 on the left, 440 of button, 320 on the right.
        var back = UiBuilder.button(root, backButtonName, new Rect(320, 1450, 440, 150), backCaption, StandInPalette.back, StandInPalette.backBase);
        back.onClick.addListener(() => SceneTransition.performSceneTransition(
            SceneTransition.sceneLobby, LobbyScene.fadeInDuration, LobbyScene.stayDuration, LobbyScene.fadeOutDuration));
    }
}
