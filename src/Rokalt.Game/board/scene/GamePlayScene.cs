using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Builds the run's scene: the board camera with its controller, the gameplay container, the dice and roll
/// button stand-ins, and the run controller last, so everything it reaches when it wakes is already awake.
/// </summary>
public static class GamePlayScene
{
    public const string sceneName = "GamePlay";
    public const float openingViewSize = 15f;
    /// <summary>How far the camera centre may leave the board centre: a zoomed view still shows the felt to its edges.</summary>
    public static readonly Vector2 cameraBounds = new(1.2f, 1.8f);

    /// <summary>The run of the stage the run context names.</summary>
    public static void build() => buildRun(null);

    /// <summary>A run of <paramref name="stageId"/> straight away (a developer start); start-up runs first when it has not.</summary>
    public static GcRokalt buildForStage(int stageId)
    {
        if (InitScript.instance == null) Runtime.current.build(() => { LoadingScene.buildStartUp(); return 0; });
        // the in-run popups open on the UI root, which the loading scene would have left behind
        if (CanvasGlobal.instance == null) Runtime.current.build(() => CanvasGlobal.build());
        return buildRun(stageId);
    }

    static GcRokalt buildRun(int? stageId)
    {
        BoardTemplates.registerAll();
        return Runtime.current.build(() =>
        {
            var cameraObj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
            var camera = cameraObj.addComponent<Camera>();
            camera.orthographicSize = openingViewSize;
            camera.backgroundColor = BoardPalette.background;
            var controller = cameraObj.addComponent<CameraController>();
            controller.minBounds = -cameraBounds;
            controller.maxBounds = cameraBounds;
            controller.view = camera;

            var holder = new SceneObject("IngameResourceHolder").addComponent<IngameResourceHolder>();
            holder.gameplayContainer = new SceneObject("Gameplay", holder.sceneObject);

            DicePanelArt.makePanel();
            new SceneObject("RollButton").addComponent<ButtonRollDice>();

            var run = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            if (stageId is { } id)
            {
                run.testMap = true;
                run.mapForTest = id;
            }
            return run;
        });
    }
}
