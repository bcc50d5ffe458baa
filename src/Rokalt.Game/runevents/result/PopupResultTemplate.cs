/*
 * Builds the object tree that PopupResult drives and registers it under that popup's path. The
 * build stores the banner node, hero card, texts, reward panel and buttons in the popup's fields,
 * and the popup fills them in when it starts. It reads those fields with null checks, so one left
 * unset here makes its part stay blank or idle without an error. The reward item is a second
 * template, registered while the popup is being built and instantiated later by PanelResultReward.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The result's layout, built in code: the victory or defeat banner over a glow, the framed window with the hero
/// who played, how far the run got and the row of rewards, and the two buttons under it. Rects are design pixels
/// kept at their distance from the middle of the screen.
/// </summary>
public static class PopupResultTemplate
{
    /// <summary>
    /// The window runs from 560 to 1440. Its contents and the buttons are placed from these values,
    /// but the glow and the banner have fixed positions, so a new windowTop moves the window away
    /// from them.
    /// </summary>
    const float windowTop = 560;
    const float windowHeight = 880;
    const float itemCell = 180;

    static readonly Color32 defeat = new(232, 92, 84);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupResult>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupResult));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupResult>();
        // darker than the other popups: the board is over, the result is all there is to see
        popup.backgroundColor = new Color(0, 0, 0, 0.92f);
        PopupAnimation.addTo(root);

        // The glow reaches down to 730, past the window's top at 560. It is created first so that
        // the banner and the window draw over it.
        var glow = UiBuilder.node(root, "Glow", new Rect(90, 170, 900, 560), UiBuilder.middle);
        UiBuilder.image(glow, GameArt.load(GameArt.wash("glow")), Color.white);
        var banner = UiBuilder.node(root, "NodeWin_Defeat", new Rect(90, 300, 900, 220), UiBuilder.middle);
        var node = banner.addComponent<ItemNode>();
        node.itemPositive = bannerText(banner, "Win", GameText.get(TextKeys.resultWin), GamePalette.accent);
        node.itemNegative = bannerText(banner, "Defeat", GameText.get(TextKeys.resultDefeat), defeat);
        // Puts the banner on one side from the outset; PopupResult.start sets it again from the
        // run's result.
        node.setPositive(false);
        popup.nodeWin_Defeat = node;

        UiBuilder.popupWindow(root, new Rect(84, windowTop, 912, windowHeight));
        popup.heroCard = heroCard(root);
        var progress = UiBuilder.node(root, "Progress", new Rect(140, windowTop + 330, 800, 70), UiBuilder.middle);
        // Left empty because the figures come from the run; with no run to read, the line stays
        // blank.
        popup.textProgress = UiBuilder.label(progress, "", 46, GamePalette.screenText, bold: true);

        UiBuilder.image(UiBuilder.node(root, "Divider", new Rect(230, windowTop + 430, 620, 3), UiBuilder.middle), null, GamePalette.divider);
        UiBuilder.label(UiBuilder.node(root, "RewardsTitle", new Rect(140, windowTop + 450, 800, 64), UiBuilder.middle),
            GameText.get(TextKeys.resultRewards), 44, GamePalette.screenTextMuted);
        popup.panelReward = rewardRow(root);
        var none = UiBuilder.node(root, "NoReward", new Rect(140, windowTop + 580, 800, 90), UiBuilder.middle);
        popup.textNoReward = UiBuilder.label(none, GameText.get(TextKeys.resultNoReward), 42, GamePalette.screenTextMuted);
        // This line lies over the area of the reward row, so it starts hidden; showReward turns it
        // on only when the reward list is empty.
        none.setActive(false);

        // 560 + 880 + 50 = 1490, which is 50 below the window's lower edge.
        const float buttonTop = windowTop + windowHeight + 50;
        popup.buttonX2 = UiBuilder.button<ButtonText>(root, "ButtonX2", new Rect(110, buttonTop, 410, 150),
            GameText.get(TextKeys.resultDouble), GamePalette.accent, new Color32(168, 116, 20), UiBuilder.middle);
        popup.buttonX2.onClick.addListener(popup.onClickButtonX2Gold);
        popup.buttonLobby = UiBuilder.button<ButtonText>(root, "ButtonLobby", new Rect(560, buttonTop, 410, 150),
            GameText.get(TextKeys.resultLobby), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        popup.buttonLobby.onClick.addListener(popup.onClickButtonLobby);
        return root;
    }

    /// <summary>
    /// Both texts are stretched over the same banner, so they would overlap if shown together; the
    /// returned object is what ItemNode holds as one of its two sides.
    /// </summary>
    static SceneObject bannerText(SceneObject banner, string name, string text, Color color)
    {
        var obj = UiBuilder.stretched(banner, name);
        UiBuilder.label(obj, text, 150, color, bold: true);
        return obj;
    }

    static ILvResultHero heroCard(SceneObject root)
    {
        var card = UiBuilder.node(root, "HeroCard", new Rect(430, windowTop + 60, 220, 250), UiBuilder.middle);
        // The frame is the Epic one whichever hero played; only the picture inside it changes.
        UiBuilder.image(card, GameArt.load(GameArt.frame(Grade.Epic)), Color.white).type = ImageType.Sliced;
        var view = card.addComponent<ILvResultHero>();
        var picture = SceneObject.createUi("Image", card);
        // An inset of 20 on each side of the 220 by 250 card leaves 180 by 210 for the picture.
        UiBuilder.placeInParent(picture.rectTransform!, new Rect(20, 20, 180, 210));
        // No sprite yet: ILvResultHero.setData assigns the hero's preview, or disables this image
        // when there is none, and the frame stays.
        view.imageCard = UiBuilder.image(picture, null, Color.white);
        view.imageCard.preserveAspect = true;
        return view;
    }

    /// <summary>The row of reward items: up to four a line, centred, each a cell with the reward's icon and amount.</summary>
    static PanelResultReward rewardRow(SceneObject root)
    {
        // The height holds two lines of cells with one gap, 2 * 180 + 30 = 390. Four columns need
        // 4 * 180 + 3 * 30 = 810, which fits the width of 860.
        var row = UiBuilder.node(root, "PanelReward", new Rect(110, windowTop + 540, 860, itemCell * 2 + 30), UiBuilder.middle);
        var layout = row.addComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(itemCell, itemCell);
        layout.spacing = new Vector2(30, 30);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 4;
        layout.childAlignment = TextAnchor.UpperCenter;
        var panel = row.addComponent<PanelResultReward>();
        panel.layoutItemReward = row.transform;
        // The panel needs this template before showReward runs; without it the routine logs an
        // error and stops, and the rewards are granted but not listed.
        panel.itemRewardTemplate = Runtime.current.resources.templateOrRegister(itemTemplatePath, buildItem);
        return panel;
    }

    const string itemTemplatePath = "ui/items/PackageReward";

    /// <summary>One reward item: its icon, centred in the cell at the icon's own size.</summary>
    static SceneObject buildItem()
    {
        var root = SceneObject.createUi("ItemReward");
        // Matches the grid's cell, so the item has the same size before the layout places it.
        root.rectTransform!.sizeDelta = new Vector2(itemCell, itemCell);
        var item = root.addComponent<ILvPackageReward>();
        var holder = SceneObject.createUi("IconHolder", root);
        var rt = holder.rectTransform!;
        // With the anchors and the pivot all at the middle, sizeDelta is the holder's real size
        // and the holder stays centred if itemCell changes.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(ItemResourceTemplates.size, ItemResourceTemplates.size);
        item.iconHolder = holder.transform;
        return root;
    }
}
