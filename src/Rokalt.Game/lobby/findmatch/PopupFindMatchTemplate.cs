/*
 * Lays out the match search popup and supplies the code that fills its two portraits. build
 * creates the nodes and hands the changing ones to PopupFindMatch, whose setData shows the spinner
 * and cancel button, calls showPreviews and starts the search. At the find the popup hides both,
 * and the partner slot is filled a moment later. Portraits and partner slot share one structure: a
 * HeroSpinePreview on the outer object drives a UiFigure on a stretched child, and the lookups in
 * show and UiUserSearching rely on it.
 */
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
        // Touching outside does not close the popup and there is no close button, so the player
        // leaves a search through onClickButtonCancel, which also stops the running search.
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupFindMatch>(window, GameText.get(TextKeys.findMatchTitle), hideOnTouchOut: false, closeButton: false);

        // The portraits span 150 to 450 and 630 to 930, at equal distances from the window's
        // centre at x 540.
        popup.playerContainer = portrait(root, "Player", 150, GameText.get(TextKeys.findMatchYou));
        popup.enemyContainer = portrait(root, "Enemy", 630, GameText.get(TextKeys.findMatchBoss));
        UiBuilder.label(UiBuilder.node(root, "Versus", new Rect(440, window.y + 330, 200, 120), UiBuilder.middle), GameText.get(TextKeys.findMatchVersus), 80, GamePalette.accent, bold: true);
        // Only stored here. The popup calls it from setData after stageAsset is set, which the
        // boss lookup needs.
        popup.showPreviews = showPreviews;

        popup.textElapsedTime = UiBuilder.label(UiBuilder.node(root, "Elapsed", new Rect(140, window.y + 620, 800, 70), UiBuilder.middle), "", 50, GamePalette.screenText, bold: true);
        var spinner = UiBuilder.node(root, "Searching", new Rect(500, window.y + 700, 80, 80), UiBuilder.middle);
        UiBuilder.image(spinner, GameArt.load(GameArt.dice(5)), Color.white).preserveAspect = true;
        // Rotation turns about the pivot, so it moves to the middle. That alone would shift the
        // picture, and the next line makes up for it with half the size, 40 of 80, on each axis; a
        // new size needs a new offset.
        spinner.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        spinner.rectTransform.anchoredPosition += new Vector2(40, -40);
        spinner.addComponent<Spinner>();
        popup.searchingSpinning = spinner;

        popup.uiTeamate = partner(root);

        // one object with its base: hidden at the find, no base is left behind
        var cancel = UiBuilder.buttonGroup<ButtonText>(root, cancelButtonName, new Rect(330, window.y + 930, 420, 110), GameText.get(TextKeys.findMatchCancel), GamePalette.buttonRed, GamePalette.eventBoss, UiBuilder.middle);
        cancel.onClick.addListener(popup.onClickButtonCancel);
        popup.buttonCancel = cancel.sceneObject;
        return root;
    }

    /// <summary>
    /// Returns the container, not the frame, because show searches it for the figure and the
    /// preview. The container starts 20 above the frame and both end at the same height, so a
    /// figure can rise over the frame's top.
    /// </summary>
    static RectTransform portrait(SceneObject root, string name, float x, string caption)
    {
        var frame = UiBuilder.node(root, name + "Frame", new Rect(x, window.y + 220, 300, 300), UiBuilder.middle);
        UiBuilder.pill(frame, GamePalette.windowTop, 300);
        var container = UiBuilder.node(root, name, new Rect(x + 10, window.y + 200, 280, 320), UiBuilder.middle);
        animatedFigure(container);
        UiBuilder.label(UiBuilder.node(root, name + "Caption", new Rect(x, window.y + 530, 300, 60), UiBuilder.middle), caption, 40, GamePalette.screenTextMuted, bold: true);
        return container.rectTransform!;
    }

    static UiUserSearching partner(SceneObject root)
    {
        var slot = UiBuilder.node(root, "Partner", new Rect(190, window.y + 800, 700, 110), UiBuilder.middle);
        UiBuilder.pill(slot, GamePalette.screenPanel, 110);
        var ui = slot.addComponent<UiUserSearching>();
        var avatar = SceneObject.createUi("Avatar", slot);
        // The avatar is taller than the 110 high slot on purpose of its rect: it runs from -25 to
        // 125, so it stands out 25 above and 15 below.
        UiBuilder.placeInParent(avatar.rectTransform!, new Rect(10, -25, 150, 150));
        ui.figure = animatedFigure(avatar);
        // Only the avatar object is switched off while searching. The name lies outside it, so it
        // can show the searching text meanwhile.
        ui.avatar = avatar;
        var name = SceneObject.createUi("Name", slot);
        UiBuilder.placeInParent(name.rectTransform!, new Rect(170, 0, 510, 110));
        ui.textName = UiBuilder.label(name, "", 44, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        return ui;
    }

    /// <summary>Idling figures are drawn closer than their reach box: they never swing out of it here.</summary>
    public const float figureScale = 0.6f;

    /// <summary>A figure filling its object, idling through the object's hero preview once one is set.</summary>
    static UiFigure animatedFigure(SceneObject obj)
    {
        // The size set here lasts for the partner's avatar; for the portraits show replaces it on
        // each setData.
        var figure = UiBuilder.stretched(obj, "Figure").addComponent<UiFigure>();
        figure.size = figureScale;
        figure.raycastTarget = false;
        obj.addComponent<HeroSpinePreview>().listUiFigure.Add(figure);
        return figure;
    }

    /// <summary>The picked hero in the skin it wears on the left, the stage's boss on the right, both idling.</summary>
    static void showPreviews(PopupFindMatch popup)
    {
        var heroId = HeroHelper.heroPick.currentId;
        show(popup.playerContainer, GameFigures.heroInSkin(heroId, HeroHelper.getPickedUpSkin(heroId)), figureScale);
        // Without a stage asset the boss id is 0. Then no figure or size is looked up: the data is
        // null and the scale falls back to 1 * 0.6. A boss of size 1.5 would be drawn at 0.9.
        var boss = popup.stageAsset?.listEnemy.boss ?? 0;
        show(popup.enemyContainer, boss > 0 ? GameFigures.enemy(boss) : null, (boss > 0 ? GameFigures.sizeOf(boss) : 1f) * figureScale);
    }

    static void show(RectTransform? container, FigureData? data, float size)
    {
        if (container?.getComponentInChildren<UiFigure>() is not { } figure) return;
        figure.size = size;
        figure.setData(data);
        // Set both ways, so a portrait hidden for lack of data comes back when a later call brings
        // some.
        figure.enabled = data != null;
        container.getComponent<HeroSpinePreview>()?.showAnimIdle();
    }
}

/// <summary>Turns its object steadily while it is shown.</summary>
public class Spinner : Behaviour
{
    /// <summary>
    /// A full turn takes 360 / 240 = 1.5 seconds.
    /// </summary>
    public float degreesPerSecond = -240;

    /// <summary>
    /// Scaling by the frame's time keeps the speed the same at any frame rate, and unscaled time
    /// keeps it turning when the game's time scale is slowed or zero.
    /// </summary>
    protected override void update() => transform.localRotationZ += degreesPerSecond * Time.unscaledDeltaTime;
}
