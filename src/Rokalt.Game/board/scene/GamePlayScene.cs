using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// Builds the run's scene: the board camera with its controller, the gameplay container, the dice, the screen
/// canvas with the roll and potion buttons and the HUD, and the run controller last, so everything it reaches when it wakes is
/// already awake.
/// </summary>
public static class GamePlayScene
{
    public const string sceneName = "GamePlay";
    public const float openingViewSize = StageMap.boardViewSize;
    /// <summary>How far the camera centre may leave the board centre: a zoomed view still shows the felt to its edges.</summary>
    public static readonly Vector2 cameraBounds = new(1.2f, 4.5f);
    /// <summary>The framed point reaches far enough up and down for the board's outer rows to clear the bars at a roll's zoom.</summary>
    public const float cameraLowestY = -4.5f;
    public const string canvasName = "GamePlayCanvas";
    /// <summary>Design pixels at the bottom of the screen that the gem row and the roll and potion buttons take.</summary>
    public const float hudBandHeight = 450f;
    /// <summary>Design pixels at the top of the screen that the coin counter, the round and the pause button take.</summary>
    public const float topBarHeight = 150f;
    /// <summary>The roll button's face in design pixels from the top-left, kept at its distance from the bottom.</summary>
    public static readonly Rect rollButtonRect = new(290, 1630, 500, 210);
    /// <summary>
    /// The potion button, right of the roll button under the same thumb and inside its band of the screen, so it
    /// hides no board row the roll button leaves free.
    /// </summary>
    public static readonly Rect potionButtonRect = new(818, 1650, 232, 190);
    /// <summary>The potion button's face colour: one the roll button never takes, so the two never read as one.</summary>
    public const string potionButtonColor = "Blue";

    /// <summary>The run of the stage the run context names; the first one shows the gameplay tutorial.</summary>
    public static void build() => buildRun(null);

    /// <summary>
    /// A run of <paramref name="stageId"/> straight away (a developer start, without the first run's tutorial);
    /// start-up runs first when it has not.
    /// A stage that cannot be played builds nothing: it is logged as an error, the application is asked to quit
    /// and the answer is null.
    /// </summary>
    public static GcRokalt? buildForStage(int stageId)
    {
        if (InitScript.instance == null) Runtime.current.build(() => { LoadingScene.buildStartUp(); return 0; });
        // the in-run popups open on the UI root, which the loading scene would have left behind
        if (CanvasGlobal.instance == null) Runtime.current.build(() => CanvasGlobal.build());
        if (!GameContext.isStagePlayable(stageId, out var reason))
        {
            Log.error($"the developer start of stage {stageId} is refused: {reason} The game quits.");
            Application.quit();
            return null;
        }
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
            camera.backgroundColor = GamePalette.boardBackground;
            var controller = cameraObj.addComponent<CameraController>();
            controller.minBounds = new Vector2(-cameraBounds.X, cameraLowestY);
            controller.maxBounds = cameraBounds;
            controller.view = camera;
            controller.bottomInsetShare = hudBandHeight / DesignFrame.height;
            controller.topInsetShare = topBarHeight / DesignFrame.height;
            // the opening frames the board's centre between the bars, where the board's own set-up will look
            cameraObj.transform.position = new Vector3(0, -openingViewSize * (controller.bottomInsetShare - controller.topInsetShare), CameraController.depth);

            var holder = new SceneObject("IngameResourceHolder").addComponent<IngameResourceHolder>();
            holder.gameplayContainer = new SceneObject("Gameplay", holder.sceneObject);

            DicePanelArt.makePanel();
            var canvas = Canvas.createScreen(canvasName).sceneObject;
            buildRollButton(canvas);
            buildPotionButton(canvas);
            var hud = buildHud(canvas);
            // the run's own canvas: tutorials and bot touch blockers are parented here, and the coin counter and
            // boss countdown are shown and hidden through it; the event popups keep the UI root's canvas, where
            // their dims and the pause screen order them
            var local = canvas.addComponent<CanvasLocal>();
            local.canvas = canvas.getComponent<Canvas>();
            local.uiIngameCoin = canvas.getComponentInChildren<UiIngameCoin>();
            RunTrackersTemplate.build(canvas);
            MetaWaveBonusTemplate.build(canvas);
            GemInventoryTemplate.build();
            hud.panelInventoryBot = PanelInventoryBotTemplate.build();
            HitSparkTemplates.create();
            InRunEffectsTemplate.create();
            new SceneObject(nameof(MetaBackKeyPause)).addComponent<MetaBackKeyPause>();

            var run = new SceneObject("GcRokalt").addComponent<GcRokalt>();
            // the first campaign run teaches; a developer start plays its stage as it is
            if (stageId == null) new SceneObject(nameof(Lobby.MetaLobbyTutorial)).addComponent<Lobby.MetaLobbyTutorial>();
            if (stageId is { } id)
            {
                run.testMap = true;
                run.mapForTest = id;
            }
            return run;
        });
    }

    /// <summary>
    /// The roll button's face on the run's screen canvas: a tap target over a face layer that slides with the
    /// button's state and carries its label and the countdown. The faces come from the art catalogue by colour name.
    /// </summary>
    static ButtonRollDice buildRollButton(SceneObject root)
    {
        var rect = rollButtonRect;
        var obj = UiBuilder.node(root, "RollButton", rect, UiBuilder.bottom);
        // the face's slides are heights from its rest, so the rest must be local y 0: pivot the button at its centre
        var rt = obj.rectTransform!;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition += new Vector2(rect.width / 2, -rect.height / 2);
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
        // the grey face already says "not now"; the usual see-through disabled tint would show the tokens under it
        var colors = text.colors;
        colors.disabledColor = new Color(0.92f, 0.92f, 0.92f, 1f);
        text.colors = colors;
        obj.addComponent<UiTimer>().textTimeLeft = count;
        var button = obj.addComponent<ButtonRollDice>();
        button.layerTranslate = layer;
        button.buttonText = text;
        foreach (var color in Enum.GetValues<ButtonColor>())
            button.mapSprite[color] = GameArt.load(GameArt.button(color.ToString()));
        return button;
    }

    /// <summary>
    /// The potion button: a face from the art catalogue with the flask over the label; the flask tints with the
    /// button. Its label starts at the charges a hero starts with and follows the user's potion events.
    /// </summary>
    static ButtonPotion buildPotionButton(SceneObject root)
    {
        var rect = potionButtonRect;
        var obj = UiBuilder.node(root, "PotionButton", rect, UiBuilder.bottom);
        var face = UiBuilder.image(obj, GameArt.load(GameArt.button(potionButtonColor)), Color.white);
        face.type = ImageType.Sliced;
        face.raycastTarget = true;
        // the face's lower band is the button's base: the flask and label sit on its upper part
        var icon = UiBuilder.image(UiBuilder.placeInParent(SceneObject.createUi("Icon", obj).rectTransform!,
            new Rect((rect.width - 104) / 2, 8, 104, 104)).sceneObject, HudArt.potion, Color.white);
        var label = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Label", obj).rectTransform!,
            new Rect(0, 108, rect.width, 50)).sceneObject, ButtonPotion.label(PlayerStatus.START_POTION_AMOUNT, PlayerStatus.START_POTION_AMOUNT),
            38, Color.white, bold: true);

        var text = obj.addComponent<ButtonText>();
        text.targetGraphic = face;
        text.m_Text = label;
        text.addToListExtraGraphic(icon);
        var button = obj.addComponent<ButtonPotion>();
        text.onClick.addListener(button.onClickUsePotion);
        return button;
    }

    /// <summary>
    /// The HUD over the top of the screen: coins, round and pause in a compact bar above the board's top row, and the
    /// battle header under it while a fight is on. Built before the run controller, so its counters hear the run's
    /// first events.
    /// </summary>
    static BattleHUD buildHud(SceneObject root) => InRunHudTemplate.build(root);
}
