/*
 * Adds the lobby page's profile badge, settings gear and two game entrances. gamesButtons is the
 * way in: it places the pieces and ties their taps to components on the same objects, while
 * profileBadge and entrance build the compound ones. The badge hands its picture, texts and level
 * bar to UiUserProfile, which holds them from then on. entrance knows nothing of the game behind
 * it: it returns the Button, and the caller adds MetaLuckySpin or MetaDiceBattle and connects its
 * onClick.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    public const string profileName = "UserProfile";
    public const string settingButtonName = "ButtonSetting";
    public const string luckySpinButtonName = "ButtonLuckySpin";
    public const string diceBattleButtonName = "ButtonDiceBattle";

    /// <summary>
    /// On the world page: the profile badge at the top left (a tap renames), the settings gear at the top right, and
    /// the lucky spin and the dice battle as round entrances under the page's buttons, each with its own red dot.
    /// </summary>
    static void gamesButtons(SceneObject page)
    {
        profileBadge(page);

        var gear = UiBuilder.node(page, settingButtonName, new Rect(950, 28, 104, 104));
        var gearImage = UiBuilder.image(gear, GameArt.load(LobbyGamesArt.gear), Color.white);
        gearImage.raycastTarget = true;
        var gearButton = gear.addComponent<Button>();
        gearButton.targetGraphic = gearImage;
        gearButton.onClick.addListener(gear.addComponent<UiButtonSetting>().onClick);

        // The two entrances mirror each other: this one starts 10 from the left edge, and the dice
        // battle ends at 870 + 200 = 1070, 10 from the right edge of the 1080-wide design.
        var spin = entrance(page, luckySpinButtonName, new Rect(10, 1212, 200, 150), GameArt.load(LobbyGamesArt.wheel(8)), GameText.get(TextKeys.spinLobby));
        spin.onClick.addListener(spin.sceneObject.addComponent<MetaLuckySpin>().onClick);
        var dice = entrance(page, diceBattleButtonName, new Rect(870, 1212, 200, 150), GameArt.load(GameArt.dice(6)), GameText.get(TextKeys.diceLobby));
        dice.onClick.addListener(dice.sceneObject.addComponent<MetaDiceBattle>().onClick);
    }

    /// <summary>
    /// Nests the avatar as ring, face and hero picture, each placed in its parent's coordinates:
    /// 104 wide, then 92 after a 6 inset, then 88 after a 2 inset. Resizing one means recomputing
    /// those inside it.
    /// </summary>
    static void profileBadge(SceneObject page)
    {
        var badge = UiBuilder.node(page, profileName, new Rect(24, 24, 396, 120));
        // The pill is the button's target graphic and takes touches, so the tap area is the whole
        // badge and not just the avatar or the name.
        var back = UiBuilder.pill(badge, GamePalette.screenPanel, 120);
        back.raycastTarget = true;
        var profile = badge.addComponent<UiUserProfile>();
        var button = badge.addComponent<Button>();
        button.targetGraphic = back;
        button.onClick.addListener(() => CanvasGlobal.showPopupNickName());

        var ring = SceneObject.createUi("Avatar", badge);
        UiBuilder.placeInParent(ring.rectTransform!, new Rect(8, 8, 104, 104));
        UiBuilder.pill(ring, GamePalette.windowRim, 104);
        var face = SceneObject.createUi("Face", ring);
        UiBuilder.placeInParent(face.rectTransform!, new Rect(6, 6, 92, 92));
        UiBuilder.pill(face, GamePalette.windowTop, 92);
        var hero = SceneObject.createUi("Hero", face);
        UiBuilder.placeInParent(hero.rectTransform!, new Rect(2, 2, 88, 88));
        // The picture is that of the hero picked when the page is built; if it does not load, the
        // first hero in GameFigures.heroIds is shown instead.
        profile.avatar = UiBuilder.image(hero, GameArt.load(GameArt.heroPreview(HeroHelper.heroPick.currentId)) ?? GameArt.load(GameArt.heroPreview(GameFigures.heroIds[0])), Color.white);
        profile.avatar.preserveAspect = true;

        var level = SceneObject.createUi("Level", badge);
        // Sits over the ring's lower right: it spans 72 to 126 across, while the ring ends at 112,
        // and reaches 124 down, 4 below the badge.
        UiBuilder.placeInParent(level.rectTransform!, new Rect(72, 70, 54, 54));
        UiBuilder.pill(level, GamePalette.accent, 54);
        profile.textLevel = UiBuilder.label(UiBuilder.stretched(level, "Text"), "1", 30, GamePalette.textDark, bold: true);

        var name = SceneObject.createUi("Name", badge);
        UiBuilder.placeInParent(name.rectTransform!, new Rect(136, 12, 246, 56));
        profile.textName = UiBuilder.label(name, "", 40, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        // The name is the user's own text, so markup typed into it is shown as plain characters
        // instead of restyling the label.
        profile.textName.supportRichText = false;

        var bar = SceneObject.createUi("LevelBar", badge);
        UiBuilder.placeInParent(bar.rectTransform!, new Rect(136, 74, 236, 32));
        var barBack = UiBuilder.image(bar, GameArt.load(GameArt.ui("bar-back")), Color.white);
        barBack.type = ImageType.Sliced;
        var fillArea = UiBuilder.stretched(bar, "FillArea");
        var fill = UiBuilder.stretched(fillArea, "Fill");
        var fillImage = UiBuilder.image(fill, GameArt.load(GameArt.ui("bar-fill")), Color.white);
        fillImage.type = ImageType.Sliced;
        var slider = bar.addComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        // The slider only displays the level progress; without this a drag on it could move the
        // value.
        slider.interactable = false;
        // SliderText ties the slider, its fill picture and the progress text together, so the
        // profile needs to hold only this one component for its level bar.
        var sliderText = bar.addComponent<SliderText>();
        sliderText.slider = slider;
        sliderText.imageFill = fillImage;
        sliderText.textProgress = UiBuilder.label(UiBuilder.stretched(bar, "Progress"), "", 24, GamePalette.screenText, bold: true);
        profile.sliderLevel = sliderText;
    }

    /// <summary>A round entrance: its picture, its caption under it and its red dot at the top right.</summary>
    static Button entrance(SceneObject page, string name, Rect rect, Sprite? picture, string caption)
    {
        var obj = UiBuilder.node(page, name, rect);
        // A fully transparent image over the whole rect catches the touches, so a tap on the
        // caption or beside the round disc counts too.
        var hit = UiBuilder.image(obj, null, Color.white.withAlpha(0));
        hit.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = hit;
        var disc = SceneObject.createUi("Disc", obj);
        // Centres the 110-wide disc: in a 200-wide entrance it runs from 45 to 155. The caption
        // starts at 108 and is 42 high, which uses up the 150 height that the callers pass.
        UiBuilder.placeInParent(disc.rectTransform!, new Rect(rect.width / 2 - 55, 0, 110, 110));
        UiBuilder.pill(disc, GamePalette.windowTop, 110);
        var icon = SceneObject.createUi("Icon", disc);
        UiBuilder.placeInParent(icon.rectTransform!, new Rect(10, 10, 90, 90));
        UiBuilder.image(icon, picture, Color.white).preserveAspect = true;
        var label = SceneObject.createUi("Label", obj);
        UiBuilder.placeInParent(label.rectTransform!, new Rect(0, 108, rect.width, 42));
        UiBuilder.label(label, caption, 32, GamePalette.screenText, bold: true);

        var dot = SceneObject.createUi("RedDot", obj);
        // In a 200-wide entrance the dot runs from 130 to 170, so it overlaps the disc's upper
        // right and sticks out 15 beyond it and 6 above.
        UiBuilder.placeInParent(dot.rectTransform!, new Rect(rect.width / 2 + 30, -6, 40, 40));
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        dot.setActive(false);
        var node = obj.addComponent<NotificationNode>();
        node.iconAlarm = dot;
        // The dot starts hidden and is reached through the NotificationNode, so the node gets its
        // icon before EntranceNotification gets the node. The game's own component is not on the
        // object yet; the caller adds it after this method returns.
        obj.addComponent<EntranceNotification>().node = node;
        return button;
    }
}
