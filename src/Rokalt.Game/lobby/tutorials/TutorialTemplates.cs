using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The one-time tutorials' layouts, built in code and registered under their resource names. A tutorial covers the
/// screen: a see-through touch surface under its steps, and each step a panel of text (a typing text with its own
/// button, or a plain one with a tap hint), a skip button, a dim while the step holds the game, and a finger where
/// the step points. Panels and dims take no touches, so a step that lets touches through (a fight, a drag) leaves
/// the game under it free. Rects are design pixels from the top-left.
/// </summary>
public static class TutorialTemplates
{
    public const string touchReceiverName = "TouchReceiver";
    public const string skipButtonName = "ButtonSkip";
    public const string nextButtonName = "ButtonNext";
    public const string fingerName = "Finger";
    public static readonly Vector2 fingerSize = new(TutorialArt.fingerWidth, TutorialArt.fingerHeight);

    static readonly Color dim = GamePalette.overlay.withAlpha(0.6f);

    /// <summary>The fight's and the gem's banner: under the battle's header and arena, above the board's bottom row.</summary>
    public static readonly Rect fightBanner = new(90, 560, 900, 280);

    public static void registerAll()
    {
        Runtime.current.resources.templateOrRegister(OneTimeTutorials.gameplay, buildGameplay);
        Runtime.current.resources.templateOrRegister(OneTimeTutorials.lobby, buildLobby);
    }

    public static SceneObject buildGameplay()
    {
        var (root, director) = rootOf<TutorialGameplay>();
        var hudTop = DesignFrame.height - GamePlayScene.hudBandHeight;
        director.tutorialItems.Add(typedStep(root, "Step0", GameText.get(TextKeys.tutorialGameplayWelcome), new Rect(90, 640, 900, 480), withDim: true));
        director.tutorialItems.Add(step<TutorialItemWithFinger>(root, "Step1", GameText.get(TextKeys.tutorialGameplayRoll), new Rect(90, hudTop - 430, 900, 330), UiBuilder.bottom, withDim: true, tapHint: true));
        var fight = step<TutorialItem>(root, "Step2", GameText.get(TextKeys.tutorialGameplayFight), fightBanner, UiBuilder.middle, withDim: false, tapHint: false);
        fight.pauseSerie = true;
        director.tutorialItems.Add(fight);
        var gem = step<TutorialItemWithFinger>(root, "Step3", GameText.get(TextKeys.tutorialGameplayGem), fightBanner, UiBuilder.middle, withDim: false, tapHint: false);
        gem.pauseSerie = true;
        director.tutorialItems.Add(gem);
        director.tutorialItems.Add(step<TutorialItem>(root, "Step4", GameText.get(TextKeys.tutorialGameplayDone), new Rect(90, 700, 900, 400), UiBuilder.middle, withDim: true, tapHint: true));
        return root;
    }

    public static SceneObject buildLobby()
    {
        var (root, director) = rootOf<TutorialLobby>();
        director.tutorialItems.Add(typedStep(root, "Step0", GameText.get(TextKeys.tutorialLobbyWelcome), new Rect(90, 560, 900, 480), withDim: true));
        director.tutorialItems.Add(step<TutorialItemWithFinger>(root, "Step1", GameText.get(TextKeys.tutorialLobbyPlay), new Rect(90, 780, 900, 260), UiBuilder.top, withDim: false, tapHint: true));
        return root;
    }

    static (SceneObject root, T director) rootOf<T>() where T : TutorialDirector, new()
    {
        var root = SceneObject.createUi(typeof(T).Name);
        root.rectTransform!.stretchToParent();
        var director = root.addComponent<T>();
        var surface = UiBuilder.stretched(root, touchReceiverName);
        var receiver = surface.addComponent<TouchDownOneTime>();
        receiver.image = UiBuilder.image(surface, null, Color.white.withAlpha(0));
        receiver.image.raycastTarget = true;
        director.touchReceiver = receiver;
        return (root, director);
    }

    static T step<T>(SceneObject root, string name, string text, Rect panel, float anchorY, bool withDim, bool tapHint, TextAnchor alignment = TextAnchor.MiddleCenter) where T : TutorialItem, new()
    {
        var obj = UiBuilder.stretched(root, name);
        var item = obj.addComponent<T>();
        item.canvasGroup = obj.addComponent<CanvasGroup>();
        if (withDim) UiBuilder.image(UiBuilder.stretched(obj, "Dim"), null, dim).raycastTarget = false;
        var box = UiBuilder.node(obj, "Panel", panel, anchorY);
        var face = UiBuilder.image(box, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        face.raycastTarget = false;
        var textHeight = panel.height - 150;
        var label = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Text", box).rectTransform!, new Rect(40, 30, panel.width - 80, textHeight)).sceneObject,
            text, 42, GamePalette.text, alignment);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.raycastTarget = false;
        if (tapHint)
        {
            var hint = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Hint", box).rectTransform!, new Rect(panel.width - 520, panel.height - 110, 480, 70)).sceneObject,
                GameText.get(TextKeys.tutorialTapToContinue), 34, GamePalette.screenTextMuted, TextAnchor.MiddleRight);
            hint.raycastTarget = false;
        }
        item.buttonSkip = skipButton(box, panel);
        item.sceneObject.setActive(false);
        if (item is TutorialItemWithFinger pointing) pointing.finger = finger(obj);
        return item;
    }

    /// <summary>A step whose text types itself out, with the button that completes it and then advances.</summary>
    static TutorialItemAnimatedText typedStep(SceneObject root, string name, string text, Rect panel, bool withDim)
    {
        // typed from the top left, so the lines already shown stay put while the rest comes
        var item = step<TutorialItemAnimatedText>(root, name, "", panel, UiBuilder.middle, withDim, tapHint: false, TextAnchor.UpperLeft);
        var box = item.sceneObject.find("Panel")!;
        var typed = box.find("Text")!.addComponent<TypedText>();
        typed.label = box.find("Text")!.getComponent<Text>();
        item.text = typed;
        item.fullText = text;
        var next = UiBuilder.button<ButtonText>(box, nextButtonName, new Rect(panel.width - 320, panel.height - 120, 280, 90),
            GameText.get(TextKeys.tutorialShowAll), GamePalette.buttonGreen, GamePalette.dark(GamePalette.buttonGreen, 0.3f), UiBuilder.top);
        next.onClick.addListener(item.onClickButton);
        item.button = next;
        return item;
    }

    static Button skipButton(SceneObject box, Rect panel)
    {
        var rect = new Rect(40, panel.height - 110, 210, 70);
        var skip = UiBuilder.button<Button>(box, skipButtonName, rect, GameText.get(TextKeys.tutorialSkip), GamePalette.buttonGray, GamePalette.dark(GamePalette.buttonGray, 0.3f), UiBuilder.top);
        return skip;
    }

    static RectTransform finger(SceneObject stepObj)
    {
        var obj = SceneObject.createUi(fingerName, stepObj);
        var rt = obj.rectTransform!;
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = fingerSize;
        // off screen until its step points it somewhere
        rt.anchoredPosition = new Vector2(-1000, -1000);
        UiBuilder.image(obj, GameArt.load(TutorialArt.finger), Color.white).raycastTarget = false;
        return rt;
    }
}
