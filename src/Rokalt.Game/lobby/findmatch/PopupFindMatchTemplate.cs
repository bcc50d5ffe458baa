using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The match search's layout, built in code: the hero against the stage's boss, the search time, the partner's slot and the cancel button.</summary>
public static class PopupFindMatchTemplate
{
    public const string cancelButtonName = "ButtonCancel";

    static readonly Rect window = new(90, 420, 900, 1080);

    public static void register() => LobbyPopupFrame.register<PopupFindMatch>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupFindMatch>(window, GameText.get(TextKeys.findMatchTitle), hideOnTouchOut: false, closeButton: false);

        popup.playerContainer = portrait(root, "Player", 150, GameText.get(TextKeys.findMatchYou));
        popup.enemyContainer = portrait(root, "Enemy", 630, GameText.get(TextKeys.findMatchBoss));
        UiBuilder.label(UiBuilder.node(root, "Versus", new Rect(440, window.y + 330, 200, 120), UiBuilder.middle), GameText.get(TextKeys.findMatchVersus), 80, GamePalette.accent, bold: true);
        popup.showPreviews = showPreviews;

        popup.textElapsedTime = UiBuilder.label(UiBuilder.node(root, "Elapsed", new Rect(140, window.y + 620, 800, 70), UiBuilder.middle), "", 50, GamePalette.screenText, bold: true);
        var spinner = UiBuilder.node(root, "Searching", new Rect(500, window.y + 700, 80, 80), UiBuilder.middle);
        UiBuilder.image(spinner, GameArt.load(GameArt.dice(5)), Color.white).preserveAspect = true;
        spinner.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        spinner.rectTransform.anchoredPosition += new Vector2(40, -40);
        spinner.addComponent<Spinner>();
        popup.searchingSpinning = spinner;

        popup.uiTeamate = partner(root);

        var cancel = UiBuilder.button<ButtonText>(root, cancelButtonName, new Rect(330, window.y + 930, 420, 110), GameText.get(TextKeys.findMatchCancel), GamePalette.buttonRed, GamePalette.eventBoss, UiBuilder.middle);
        cancel.onClick.addListener(popup.onClickButtonCancel);
        popup.buttonCancel = cancel.sceneObject;
        return root;
    }

    static RectTransform portrait(SceneObject root, string name, float x, string caption)
    {
        var frame = UiBuilder.node(root, name + "Frame", new Rect(x, window.y + 220, 300, 300), UiBuilder.middle);
        UiBuilder.pill(frame, GamePalette.windowTop, 300);
        var container = UiBuilder.node(root, name, new Rect(x + 30, window.y + 240, 240, 260), UiBuilder.middle);
        UiBuilder.label(UiBuilder.node(root, name + "Caption", new Rect(x, window.y + 530, 300, 60), UiBuilder.middle), caption, 40, GamePalette.screenTextMuted, bold: true);
        return container.rectTransform!;
    }

    static UiUserSearching partner(SceneObject root)
    {
        var slot = UiBuilder.node(root, "Partner", new Rect(190, window.y + 800, 700, 110), UiBuilder.middle);
        UiBuilder.pill(slot, GamePalette.screenPanel, 110);
        var ui = slot.addComponent<UiUserSearching>();
        var avatar = SceneObject.createUi("Avatar", slot);
        UiBuilder.placeInParent(avatar.rectTransform!, new Rect(20, 5, 100, 100));
        UiBuilder.image(avatar, GameArt.load(GameArt.heroPreview(GameFigures.heroIds[^1])), Color.white).preserveAspect = true;
        ui.avatar = avatar;
        var name = SceneObject.createUi("Name", slot);
        UiBuilder.placeInParent(name.rectTransform!, new Rect(140, 0, 540, 110));
        ui.textName = UiBuilder.label(name, "", 44, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        return ui;
    }

    /// <summary>The picked hero on the left, the stage's boss on the right.</summary>
    static void showPreviews(PopupFindMatch popup)
    {
        fill(popup.playerContainer, GameArt.heroPreview(HeroHelper.heroPick.currentId));
        var boss = popup.stageAsset?.listEnemy.boss ?? 0;
        fill(popup.enemyContainer, boss > 0 ? GameArt.enemyPreview(boss) : null);
    }

    static void fill(RectTransform? container, string? spritePath)
    {
        if (container == null) return;
        var image = container.getComponent<Image>() ?? UiBuilder.image(container.sceneObject, null, Color.white);
        image.preserveAspect = true;
        image.sprite = spritePath == null ? null : GameArt.load(spritePath);
        image.enabled = image.sprite != null;
    }
}

/// <summary>Turns its object steadily while it is shown.</summary>
public class Spinner : Behaviour
{
    public float degreesPerSecond = -240;

    protected override void update() => transform.localRotationZ += degreesPerSecond * Time.unscaledDeltaTime;
}
