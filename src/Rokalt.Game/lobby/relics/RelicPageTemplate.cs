/*
 * Builds the relic page in three stacked parts and connects each to its view component. The
 * formation row comes first because its view is passed to the selected relic's panel, which
 * refreshes the row after equipping or unequipping. The collection receives item as a function for
 * making a single cell. Relic data is filled in later by the views, so icons and most texts start
 * empty.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The relic page's content, built in code under the page: the six formation slots, the selected relic's panel and
/// the collection, six relics to a row.
/// </summary>
public static class RelicPageTemplate
{
    public const string equipButtonName = "ButtonEquip";
    public const string unequipButtonName = "ButtonUnequip";
    public const string upgradeButtonName = "ButtonRelicUpgrade";
    public const string unlockButtonName = "ButtonUnlock";
    public const string nextButtonName = "ButtonNextLevel";
    public const string prevButtonName = "ButtonPrevLevel";
    /// <summary>
    /// Six columns of itemWidth 160 fill the 960 width of the collection exactly; changing one
    /// means changing the other.
    /// </summary>
    public const int columns = 6;
    public const float itemWidth = 160, itemHeight = 216, listTop = 820;

    public static void build(SceneObject page)
    {
        var slots = formation(page);
        selected(page, slots);
        collection(page);
    }

    /// <summary>
    /// Returns the row's view with its items in slot order. UiLobbyEquippedRelic.refresh pairs item
    /// i with placed relic i, so the order of adding matters.
    /// </summary>
    static UiLobbyEquippedRelic formation(SceneObject page)
    {
        UiBuilder.label(LobbyViews.child(page, "FormationTitle", new Rect(60, 150, 960, 56)), GameText.get(TextKeys.relicFormation), 40, GamePalette.screenTextMuted, TextAnchor.MiddleLeft, bold: true);
        var row = LobbyViews.child(page, "Formation", new Rect(60, 210, 960, 150));
        UiBuilder.pill(row, GamePalette.screenPanel, 150);
        var view = row.addComponent<UiLobbyEquippedRelic>();
        for (var i = 0; i < RelicHelper.formationSlotCount; i++)
        {
            // Slots are 130 wide at steps of 150, leaving gaps of 20. With six slots the last
            // starts at 42 + 5 * 150 = 792 and ends at 922, inside the row's 960.
            var slot = LobbyViews.child(row, "Slot" + i, new Rect(42 + i * 150, 10, 130, 130));
            UiBuilder.image(slot, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
            var item = slot.addComponent<ILvLobbyEquippedRelic>();
            // Reaches 6 beyond the slot on each side (130 + 2 * 6 = 142). setData shows it
            // whenever the slot holds a relic.
            item.frameSelecting = LobbyViews.marker(slot, "Frame", new Rect(-6, -6, 142, 142), GameArt.load(GameArt.ui("selection")), GamePalette.accent);
            item.icon = UiBuilder.image(LobbyViews.child(slot, "Icon", new Rect(17, 12, 96, 96)), null, Color.white);
            item.icon.preserveAspect = true;
            // Icon and level start hidden, the same state setData(null) gives an empty slot.
            item.icon.sceneObject.setActive(false);
            item.textLevel = UiBuilder.label(LobbyViews.child(slot, "Level", new Rect(0, 96, 130, 36)), "", 28, Color.white, bold: true);
            item.textLevel.sceneObject.setActive(false);
            LobbyViews.tapArea(slot, item.onClick);
            view.listItemEquipped.Add(item);
        }
        return view;
    }

    static void selected(SceneObject page, UiLobbyEquippedRelic slots)
    {
        var panel = LobbyViews.child(page, "SelectedRelic", new Rect(60, 385, 960, 370));
        UiBuilder.image(panel, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var view = panel.addComponent<UiLobbySelectedRelic>();
        // The panel needs the row itself: a slot's event handler only rewrites the level of the
        // relic it already holds, so a changed placement shows only after the row's refresh.
        view.uiEquippedRelic = slots;
        // Hint and content cover the same area; the panel's refresh shows the hint without a relic
        // and the content with one.
        view.textHint = UiBuilder.label(LobbyViews.child(panel, "Hint", new Rect(0, 0, 960, 370)), GameText.get(TextKeys.relicPickHint), 42, GamePalette.screenTextMuted);
        var content = LobbyViews.child(panel, "Content", new Rect(0, 0, 960, 370));
        view.groupContent = content;

        view.iconRelic = LobbyViews.tile(content, "Relic", new Rect(50, 30, 180, 180), Grade.Common, out var tile);
        view.frameRelic = tile.getComponent<Image>();
        view.textName = UiBuilder.label(LobbyViews.child(content, "Name", new Rect(270, 30, 660, 70)), "", 50, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        view.sliderReservedCard = LobbyViews.cardBar(content, "Cards", new Rect(50, 222, 180, 36));

        // Keeps the previewed level that the two step buttons count from, apart from the relic's
        // real level.
        var stat = content.addComponent<UiLobbyRelicStat>();
        stat.textLevel = UiBuilder.label(LobbyViews.child(content, "PreviewLevel", new Rect(390, 112, 420, 56)), "", 38, Color.white, bold: true);
        stat.textEffect = UiBuilder.label(LobbyViews.child(content, "Effect", new Rect(270, 176, 660, 70)), "", 40, GamePalette.screenText, bold: true);
        view.uiStat = stat;
        // Stepping back stops at the relic's own level: at level 4 with 6 previewed, taps give 5,
        // then 4, and stay there.
        LobbyViews.button(content, prevButtonName, new Rect(280, 112, 90, 56), "<", GamePalette.back, GamePalette.backBase, view.onClickButtonSimulatePrevLevel);
        // Stores the label's parent, so that refresh hides the whole button and not just its
        // caption when the preview reaches the top level.
        view.buttonSimulateNext = LobbyViews.button(content, nextButtonName, new Rect(830, 112, 90, 56), ">", GamePalette.back, GamePalette.backBase, view.onClickButtonSimulateNextLevel).sceneObject.parent;

        // owned: equip or unequip and upgrade; not owned: how to get it
        var owned = LobbyViews.child(content, "Owned", new Rect(0, 250, 960, 120));
        var locked = LobbyViews.child(content, "Locked", new Rect(0, 250, 960, 120));
        // Both groups occupy the same rectangle, and refresh picks one by ownership through
        // setPositive.
        var unlocked = content.addComponent<ItemNode>();
        unlocked.itemPositive = owned;
        unlocked.itemNegative = locked;
        view.nodeUnlocked = unlocked;

        var equip = LobbyViews.button(owned, equipButtonName, new Rect(290, 10, 300, 100), GameText.get(TextKeys.relicEquip), GamePalette.play, GamePalette.playBase, view.onClickButtonEquip);
        var unequip = LobbyViews.button(owned, unequipButtonName, new Rect(290, 10, 300, 100), GameText.get(TextKeys.relicUnequip), GamePalette.buttonRed, GamePalette.backBase, view.onClickButtonUnequip);
        // A second switch inside the owned group for two buttons in one place. Refresh makes it
        // positive only for an owned relic that is not placed; for a relic not owned it turns
        // negative, but the outer switch has chosen the locked group by then.
        var equipNode = owned.addComponent<ItemNode>();
        equipNode.itemPositive = equip.sceneObject.parent;
        equipNode.itemNegative = unequip.sceneObject.parent;
        view.nodeButtonEquip = equipNode;
        view.buttonUpgrade = LobbyViews.button(owned, upgradeButtonName, new Rect(620, 10, 300, 100), GameText.get(TextKeys.relicUpgrade), GamePalette.buttonYellow, GamePalette.goldDeep, view.onClickButtonUpgrade);
        view.buttonUnlock = LobbyViews.button(locked, unlockButtonName, new Rect(330, 10, 300, 100), GameText.get(TextKeys.relicUnlock), GamePalette.back, GamePalette.backBase, view.onClickButtonUnlock);
        // No relic is selected yet, so the content starts hidden; setData with a relic brings it
        // up through refresh.
        content.setActive(false);
    }

    static void collection(SceneObject page)
    {
        var title = LobbyViews.child(page, "CollectionTitle", new Rect(60, 765, 960, 50));
        var count = title.addComponent<UiTitleRelicCount>();
        count.textTitle = UiBuilder.label(title, "", 40, GamePalette.screenTextMuted, TextAnchor.MiddleLeft, bold: true);

        // The height holds three rows, 3 * 216 = 648, which is 18 relics at six to a row.
        var layout = LobbyViews.child(page, "Collection", new Rect(60, listTop, 960, 3 * itemHeight));
        var list = layout.addComponent<UiLobbyListRelic>();
        list.layout = layout;
        // Only the function is handed over here; no cell is built at this point.
        list.itemTemplate = item;
    }

    /// <summary>
    /// Makes one cell, with index counted from 0, and returns its view with the fields set but no
    /// relic.
    /// </summary>
    static ILvLobbyRelic item(SceneObject layout, int index)
    {
        // The remainder gives the column and the integer division the row: index 8 is column 2,
        // row 1, so x = 320 and y = 216.
        var obj = LobbyViews.child(layout, "Relic" + index, new Rect(index % columns * itemWidth, index / columns * itemHeight, itemWidth, itemHeight));
        var view = obj.addComponent<ILvLobbyRelic>();
        // Surrounds the 140 tile with a margin of 8 on each side, which is why it starts 4 above
        // the cell.
        view.frameSelecting = LobbyViews.marker(obj, "Frame", new Rect(2, -4, 156, 156), GameArt.load(GameArt.ui("selection")), GamePalette.accent);
        view.icon = LobbyViews.tile(obj, "Tile", new Rect(10, 4, 140, 140), Grade.Common, out var tile);
        view.frame = tile.getComponent<Image>();
        // Centred on the tile: 45 + 35 = 80 across and 39 + 35 = 74 down, the same as 10 + 70 and
        // 4 + 70.
        view.markerLocked = LobbyViews.marker(obj, "Locked", new Rect(45, 39, 70, 70), GameArt.load(GameArt.ui("lock")), Color.white);
        view.markPickedUp = LobbyViews.marker(obj, "InFormation", new Rect(8, 2, 44, 44), GameArt.load(GameArt.ui("star")), Color.white);
        view.markerUpgradable = LobbyViews.marker(obj, "Upgradable", new Rect(112, 0, 40, 40), GameArt.load(GameArt.ui("badge")), GamePalette.buttonGreen);
        var level = LobbyViews.child(obj, "Level", new Rect(35, 114, 90, 34));
        UiBuilder.pill(level, GamePalette.panelDark, 34);
        // Holds the pill and its text together, so both can be switched as one; it overlaps the
        // tile's lower edge.
        view.groupLevel = level;
        view.textLevel = UiBuilder.label(LobbyViews.child(level, "Text", new Rect(0, 0, 90, 34)), "", 24, Color.white, bold: true);
        view.sliderReservedCard = LobbyViews.cardBar(obj, "Cards", new Rect(16, 152, 128, 24));
        var name = UiBuilder.label(LobbyViews.child(obj, "Name", new Rect(0, 178, itemWidth, 40)), "", 21, Color.white, bold: true);
        name.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.textName = name;
        LobbyViews.tapArea(obj, view.onClick);
        return view;
    }
}
