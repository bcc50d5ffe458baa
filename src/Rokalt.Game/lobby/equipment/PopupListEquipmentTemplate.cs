/*
 * Builds the equipment popup's scene tree and hands the popup two factories, one for list items
 * and one for attribute rows. No item exists after build: PopupListEquipment.setData calls the
 * item factory for each equipment, then selects the first, which fills the effect panel. The panel
 * makes its attribute rows on demand and reuses them. Places here are local to the frame's inner
 * window, not to the screen.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The equipment list's layout, built in code: a grid of framed items over the selected one's effect panel.</summary>
public static class PopupListEquipmentTemplate
{
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const int columns = 5;
    public const float cell = 160;

    static readonly Rect window = new(60, 300, 960, 1320);

    public static void register() => LobbyPopupFrame.register<PopupListEquipment>(build);

    public static SceneObject build()
    {
        var (root, popup, win, _, _) = LobbyPopupFrame.build<PopupListEquipment>(window, GameText.get(TextKeys.equipmentTitle));

        // Five cells of 160 make 800, which leaves 80 on each side of the 960 wide window. The two
        // rows end at y 530, just above the effect panel at 560, so the area holds ten items.
        var layout = child(win, "Items", new Rect(80, 210, columns * cell, 2 * cell));
        popup.layout = layout;
        // setData creates no items unless both layout and this factory are set. It passes the
        // current item count as the index, so skipped empty entries leave no holes in the grid.
        popup.itemTemplate = (parent, index) => item(parent, index);

        var effect = child(win, "Effect", new Rect(60, 560, 840, 700));
        UiBuilder.image(effect, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var panel = effect.addComponent<PanelEquipmentEffect>();
        panel.frame = UiBuilder.image(child(effect, "Frame", new Rect(30, 30, 150, 150)), null, Color.white);
        panel.icon = UiBuilder.image(child(effect, "Icon", new Rect(55, 55, 100, 100)), null, Color.white);
        panel.icon.preserveAspect = true;
        panel.textName = UiBuilder.label(child(effect, "Name", new Rect(210, 40, 600, 60)), "", 48, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        var text = UiBuilder.label(child(effect, "EffectText", new Rect(210, 110, 600, 90)), "", 34, GamePalette.screenText, TextAnchor.UpperLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        panel.textEffect = text;
        var rows = child(effect, "Attributes", new Rect(30, 220, 780, 450));
        panel.groupAttribute = rows;
        // The width matches the Attributes area. The panel sets each row's vertical place itself,
        // from the heights of the rows above.
        panel.attributeTemplate = (parent, index) => ILvAttributeTemplate.create(parent, "Attribute" + index, 780);

        // Takes the same place as the effect panel; the ItemNode below shows one or the other.
        var none = child(win, "NoEquipment", new Rect(60, 560, 840, 700));
        UiBuilder.label(none, GameText.get(TextKeys.equipmentNone), 44, GamePalette.screenTextMuted);
        var node = root.addComponent<ItemNode>();
        node.itemPositive = effect;
        node.itemNegative = none;
        // Starts on the no-equipment look until setData reports at least one item. Both sides must
        // be assigned before this call.
        node.setPositive(false);
        popup.nodePanelEffect_NoEquipment = node;
        popup.panelEquipmentEffect = panel;
        return root;
    }

    static SceneObject child(SceneObject parent, string name, Rect local) => LobbyViews.child(parent, name, local);

    static ILvEquipment item(SceneObject layout, int index)
    {
        // Integer division picks the row and the remainder the column: index 7 gives column 2, row
        // 1, so x 320, y 160. The item is 150 wide, leaving a gap of 10.
        var obj = child(layout, "Equipment" + index, new Rect(index % columns * cell, index / columns * cell, cell - 10, cell - 10));
        var view = obj.addComponent<ILvEquipment>();
        // Reaches 6 beyond the item on each side: 150 + 12 = 162, which is cell + 2.
        view.markerSelecting = child(obj, "Selecting", new Rect(-6, -6, cell + 2, cell + 2));
        UiBuilder.image(view.markerSelecting, GameArt.load(GameArt.ui("selection")), GamePalette.accent);
        view.markerSelecting.setActive(false);
        view.frame = UiBuilder.image(obj, null, Color.white);
        // The frame is the graphic that receives the touch for the item's button.
        view.frame.raycastTarget = true;
        view.icon = UiBuilder.image(child(obj, "Icon", new Rect(25, 25, cell - 60, cell - 60)), null, Color.white);
        view.icon.preserveAspect = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = view.frame;
        // The click goes through the popup's onSelectItem, which updates the effect panel as well
        // as the marker.
        button.onClick.addListener(view.onClick);
        return view;
    }
}
