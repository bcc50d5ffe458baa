using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The journey's layout, built in code: a window with a scrolling column of rows, one holder per row.</summary>
public static class PopupTravelTemplate
{
    public const float rowHeight = 124;
    public const float rowWidth = 900;
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;

    static readonly Rect window = new(40, 150, 1000, 1640);

    public static void register() => LobbyPopupFrame.register<PopupTravel>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupTravel>(window, GameText.get(TextKeys.travelTitle));

        var view = UiBuilder.node(root, "List", new Rect(90, window.y + 200, rowWidth, window.height - 240), UiBuilder.middle);
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        view.addComponent<RectMask>();
        var content = SceneObject.createUi("Content", view);
        UiBuilder.placeInParent(content.rectTransform!, new Rect(0, 0, rowWidth, 0));
        var scroll = view.addComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        scroll.vertical = true;

        popup.makeHolder = n =>
        {
            var holder = SceneObject.createUi("Holder" + n, content);
            UiBuilder.placeInParent(holder.rectTransform!, new Rect(0, n * rowHeight, rowWidth, rowHeight));
            content.rectTransform!.sizeDelta = new Vector2(rowWidth, (n + 1) * rowHeight);
            return holder;
        };
        popup.itemTemplate = row;
        return root;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    static ILvTravel row(SceneObject holder)
    {
        var obj = child(holder, "Row", new Rect(0, 0, rowWidth, rowHeight));
        var item = obj.addComponent<ILvTravel>();

        var country = child(obj, "Country", new Rect(0, 30, rowWidth, rowHeight - 36));
        UiBuilder.image(country, null, GamePalette.windowTop);
        item.textCountry = UiBuilder.label(child(country, "Name", new Rect(30, 0, rowWidth - 60, rowHeight - 36)), "", 48, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        item.groupCountry = country;

        var unlocked = child(obj, "Unlocked", new Rect(0, 6, rowWidth, rowHeight - 12));
        UiBuilder.pill(unlocked, GamePalette.panelDark, rowHeight - 12);
        var picture = child(unlocked, "Picture", new Rect(130, 8, 200, rowHeight - 28));
        var image = UiBuilder.image(picture, null, Color.white);
        item.imageLoader = picture.addComponent<BackgroundImageLoader>();
        item.imageLoader.image = new ImageSpriteView(image);
        UiBuilder.label(child(unlocked, "Open", new Rect(360, 0, 360, rowHeight - 12)), GameText.get(TextKeys.travelReached), 40, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        item.groupUnlocked = unlocked;

        var locked = child(obj, "Locked", new Rect(0, 6, rowWidth, rowHeight - 12));
        UiBuilder.pill(locked, GamePalette.screenPanel, rowHeight - 12);
        UiBuilder.image(child(locked, "Lock", new Rect(150, 18, 76, 76)), GameArt.load(GameArt.ui("lock")), Color.white);
        UiBuilder.label(child(locked, "Text", new Rect(360, 0, 360, rowHeight - 12)), GameText.get(TextKeys.travelLocked), 40, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        item.groupLocked = locked;

        // the stage number on its badge, through the row's marker hub
        var badge = child(obj, "Badge", new Rect(14, 12, 100, 100));
        UiBuilder.pill(badge, GamePalette.back, 100);
        var number = UiBuilder.label(child(badge, "Number", new Rect(0, 0, 100, 100)), "", 44, Color.white, bold: true);
        obj.addComponent<MarkerLevel>().textLevel = number;
        obj.addComponent<MarkerManager>();
        item.markerCompleted = marker(obj, "Completed", new Rect(rowWidth - 110, 24, 76, 76), GameArt.load(GameArt.ui("star")), null);
        item.markerVip = marker(obj, "Vip", new Rect(rowWidth - 250, 34, 120, 56), null, GameText.get(TextKeys.travelVip));
        item.markerSpecial = marker(obj, "Special", new Rect(rowWidth - 250, 34, 120, 56), null, GameText.get(TextKeys.travelSpecial));
        item.badgeLevel = badge;
        return item;
    }

    static SceneObject marker(SceneObject parent, string name, Rect rect, Sprite? sprite, string? text)
    {
        var obj = child(parent, name, rect);
        if (sprite != null) UiBuilder.image(obj, sprite, Color.white).preserveAspect = true;
        else UiBuilder.pill(obj, GamePalette.buttonYellow, rect.height);
        if (text != null) UiBuilder.label(child(obj, "Text", new Rect(0, 0, rect.width, rect.height)), text, 30, GamePalette.textDark, bold: true);
        obj.setActive(false);
        return obj;
    }
}
