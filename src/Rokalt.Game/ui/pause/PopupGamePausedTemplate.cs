using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The pause popup's layout, built in code in the dialogs' framed window: the gold title over its divider, a row for
/// the music and one for the sound, each a label and an on/off switch on a dark strip, the version line, and the
/// leave (quieter) and resume buttons side by side. Rects are in design pixels, kept at their distance from the
/// middle of the screen.
/// </summary>
public static class PopupGamePausedTemplate
{
    public const float windowTop = 560;
    public const float windowHeight = 800;
    public static readonly Rect window = new(120, windowTop, 840, windowHeight);
    public static readonly Rect musicRow = new(190, windowTop + 200, 700, 120);
    public static readonly Rect soundRow = new(190, windowTop + 345, 700, 120);
    /// <summary>The switch inside its row, at the row's right.</summary>
    public static readonly Rect switchRect = new(470, 16, 210, 88);
    public static readonly Rect versionRect = new(190, windowTop + 490, 700, 60);
    public static readonly Rect homeRect = new(190, windowTop + 590, 330, 132);
    public static readonly Rect resumeRect = new(560, windowTop + 590, 330, 132);

    const float knobInset = 8;

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupGamePaused>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGamePaused));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGamePaused>();
        PopupAnimation.addTo(root);

        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, windowTop, GameText.get(TextKeys.pauseTitle));
        popup.nodeMusic = settingRow(root, "Music", musicRow, GameText.get(TextKeys.pauseMusic), popup.onToggleSettingMusic);
        popup.nodeSound = settingRow(root, "Sound", soundRow, GameText.get(TextKeys.pauseSound), popup.onToggleSettingSound);
        popup.textVersion = UiBuilder.label(UiBuilder.node(root, "Version", versionRect, UiBuilder.middle), "", 36, GamePalette.screenTextMuted);

        UiBuilder.button(root, "ButtonHome", homeRect, GameText.get(TextKeys.pauseHome), GamePalette.back, GamePalette.backBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonHome);
        UiBuilder.button(root, "ButtonResume", resumeRect, GameText.get(TextKeys.pauseResume), GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonResume);
        return root;
    }

    /// <summary>A dark strip with the setting's name at the left and its switch at the right; a tap on the switch calls <paramref name="onToggle"/>.</summary>
    internal static ItemNode settingRow(SceneObject root, string name, Rect rect, string caption, Action onToggle)
    {
        var row = UiBuilder.node(root, name, rect, UiBuilder.middle);
        UiBuilder.pill(row, GamePalette.screenPanel, rect.height);
        UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Label", row).rectTransform!, new Rect(48, 0, 400, rect.height)).sceneObject,
            caption, 50, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);

        var obj = UiBuilder.placeInParent(SceneObject.createUi("Switch", row).rectTransform!, switchRect).sceneObject;
        // the tap area stays while the two sides swap
        var hit = UiBuilder.image(obj, null, new Color(0, 0, 0, 0));
        hit.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.addListener(onToggle);

        var node = obj.addComponent<ItemNode>();
        node.itemPositive = switchSide(obj, "On", GameText.get(TextKeys.pauseSwitchOn), GamePalette.play, knobRight: true);
        node.itemNegative = switchSide(obj, "Off", GameText.get(TextKeys.pauseSwitchOff), GamePalette.loadingBack, knobRight: false);
        return node;
    }

    /// <summary>One side of a switch: the coloured track, the white knob at its end and the state's word on the other half.</summary>
    static SceneObject switchSide(SceneObject parent, string name, string word, Color track, bool knobRight)
    {
        var side = UiBuilder.stretched(parent, name);
        UiBuilder.pill(side, track, switchRect.height);
        var knobSize = switchRect.height - 2 * knobInset;
        var knobX = knobRight ? switchRect.width - knobInset - knobSize : knobInset;
        var knob = UiBuilder.placeInParent(SceneObject.createUi("Knob", side).rectTransform!, new Rect(knobX, knobInset, knobSize, knobSize)).sceneObject;
        UiBuilder.pill(knob, Color.white, knobSize);
        var wordX = knobRight ? 0 : knobInset + knobSize;
        var text = UiBuilder.placeInParent(SceneObject.createUi("Text", side).rectTransform!,
            new Rect(wordX, 0, switchRect.width - knobInset - knobSize, switchRect.height)).sceneObject;
        UiBuilder.label(text, word, 36, Color.white, bold: true);
        return side;
    }
}
