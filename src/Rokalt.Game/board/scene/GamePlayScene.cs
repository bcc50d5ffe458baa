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
    public const string canvasName = "GamePlayCanvas";
    /// <summary>The roll button's face in design pixels from the top-left, kept at its distance from the bottom.</summary>
    public static readonly Rect rollButtonRect = new(290, 1630, 500, 210);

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
            buildRollButton();
            GemInventoryTemplate.build();

            var run = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            if (stageId is { } id)
            {
                run.testMap = true;
                run.mapForTest = id;
            }
            return run;
        });
    }

    /// <summary>
    /// The run's screen canvas with the roll button's face: a tap target over a face layer that slides with the
    /// button's state and carries its label and the countdown. The faces come from the art catalogue by colour name.
    /// </summary>
    static ButtonRollDice buildRollButton()
    {
        var root = Canvas.createScreen(canvasName).sceneObject;
        var rect = rollButtonRect;
        var obj = UiBuilder.node(root, "RollButton", rect, UiBuilder.bottom);
        // an invisible hit area that stays put while the face slides, so a tap on the edge still lands
        var hit = UiBuilder.image(obj, null, new Color(0, 0, 0, 0));
        hit.raycastTarget = true;

        var layerObj = UiBuilder.stretched(obj, "Layer");
        var layer = UiBuilder.image(layerObj, null, Color.white);
        layer.type = ImageType.Sliced;
        var label = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Label", layerObj).rectTransform!,
            new Rect(0, 24, rect.width, rect.height * 0.5f)).sceneObject, ButtonRollDice.textWaiting, rect.height * 0.36f, Color.white, bold: true);
        var count = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("TimeLeft", layerObj).rectTransform!,
            new Rect(0, 24 + rect.height * 0.5f, rect.width, rect.height * 0.32f)).sceneObject, "", rect.height * 0.26f, Color.white, bold: true);
        count.sceneObject.setActive(false);

        var text = obj.addComponent<ButtonText>();
        text.targetGraphic = layer;
        text.m_Text = label;
        obj.addComponent<UiTimer>().textTimeLeft = count;
        var button = obj.addComponent<ButtonRollDice>();
        button.layerTranslate = layer;
        button.buttonText = text;
        foreach (var color in Enum.GetValues<ButtonColor>())
            button.mapSprite[color] = Resources.load<Sprite>(GameArt.button(color.ToString()));
        return button;
    }
}
