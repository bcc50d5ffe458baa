using Rokalt.Game.Sdk;
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public sealed partial class LoadingScene
{
    public const string initObjectName = "InitScript";
    public const string canvasName = "LoadingCanvas";
    public static string title => GameText.get(TextKeys.gameTitle);
    public static string tagline => GameText.get(TextKeys.gameTagline);
    public static string progressFormat => GameText.get(TextKeys.loadingProgressFormat);

    /// <summary>Above everything, so the screen covers the lobby while it fades away.</summary>
    public const int sortingOrder = 1000;

    /// <summary>
    /// Builds the first scene: the start-up sequencer with the session recorder on its persistent object, the UI
    /// root (switched on by the loading routine), and the loading screen.
    /// </summary>
    public static void build()
    {
        buildStartUp();
        UiBuilder.camera();

        var ui = CanvasGlobal.build();
        ui.sceneObject.setActive(false);

        var loading = new SceneObject(nameof(LoadingScene)).addComponent<LoadingScene>();
        loading.objectsToLoad.Add(ui.sceneObject);
        buildScreen(loading);
    }

    /// <summary>
    /// The persistent start-up object alone: the sequencer, the session recorder and the store notice, the sound
    /// service, the publisher SDK's facade and its store (also for a run started directly).
    /// </summary>
    public static void buildStartUp()
    {
        var init = new SceneObject(initObjectName);
        init.addComponent<InitScript>();
        init.addComponent<SessionRecorder>();
        init.addComponent<StoreNotice>();
        SoundManagerTemplate.create();
        SdkSession.place();
        init.addComponent<Shop.QeltIapStartup>();
        init.addComponent<Shop.IngamePausingTracker>();
        // the day's online time is stored from here, so time in a run counts and a quit from a run is kept
        init.addComponent<Lobby.FreeAdTicketMeta>();
    }

    static void buildScreen(LoadingScene loading)
    {
        var canvas = Canvas.createScreen(canvasName, sortingOrder);
        var root = canvas.sceneObject;
        loading.rootCanvas = root.addComponent<CanvasGroup>();
        UiBuilder.backdrop(root, new Vector2(540, 820));

        var dice = UiBuilder.node(root, "Dice", new Rect(400, 560, 280, 280), UiBuilder.middle);
        UiBuilder.image(dice, GameArt.load(GameArt.ui("title-dice")), Color.white);
        dice.transform.localRotationZ = -8;

        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(0, 880, 1080, 180), UiBuilder.middle), title, 150, GamePalette.screenText, bold: true);
        UiBuilder.label(UiBuilder.node(root, "Tagline", new Rect(0, 1050, 1080, 70), UiBuilder.middle), tagline, 46, GamePalette.screenTextMuted);

        var bar = UiBuilder.node(root, "LoadingBar", new Rect(190, 1560, 700, 44), UiBuilder.bottom);
        UiBuilder.pill(bar, GamePalette.loadingBack, 44);
        var fill = UiBuilder.stretched(bar, "Fill");
        UiBuilder.pill(fill, GamePalette.loadingFill, 44);
        var slider = bar.addComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.interactable = false;
        slider.transition = SelectionTransition.None;
        loading.loadingBar = slider;

        var progress = UiBuilder.label(UiBuilder.node(root, "Progress", new Rect(190, 1630, 700, 60), UiBuilder.bottom), "", 40, GamePalette.screenTextMuted);
        showProgress(progress, 0);
        slider.onValueChanged.addListener(v => showProgress(progress, v));
    }

    static void showProgress(Text label, float value) =>
        label.text = TextUtils.FormatString(progressFormat, (int)MathF.Floor(value * 100 + 1e-4f));
}
