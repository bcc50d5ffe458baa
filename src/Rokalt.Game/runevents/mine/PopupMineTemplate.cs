using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The mine's layout, built in code: a window between the top bar and the reward gem row (both stay in view and
/// take their touches), with the title, the pickaxes left and the count of treasures still hidden, over the 7 x 7
/// grid. The grid has three layers: the dug floor, the treasures, then the covers that take the taps.
/// </summary>
public static class PopupMineTemplate
{
    public const float cellSize = 108, cellGap = 8, cellPitch = cellSize + cellGap, pieceSize = cellSize;
    public const float pickaxeSize = 76, pickaxeGap = 12;
    public const float bedPadding = 14;

    /// <summary>The shade over the board, in design pixels: from under the top bar to just above the reward gems.</summary>
    public static readonly Rect shadeRect = new(0, GamePlayScene.topBarHeight, DesignFrame.width, 1180);
    public static readonly Rect windowRect = new(60, 176, 960, 1140);
    public static readonly Rect infoRect = new(124, 362, 832, 84);

    static float gridWidth => PopupMine.BOARD_SIZE * cellPitch - cellGap;

    public static Rect bedRect => new((DesignFrame.width - gridWidth) / 2 - bedPadding, 462, gridWidth + 2 * bedPadding, gridWidth + 2 * bedPadding);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupMine>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
        ShapeTreasureTemplate.register();
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupMine));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupMine>();
        // its own shade over the board only, so the gem rows and the roll button stay bright and reachable
        popup.hasPrivateBackground = true;
        popup.destroyOnHide = false;
        var shade = UiBuilder.image(UiBuilder.node(root, "Shade", shadeRect), null, GamePalette.overlay.withAlpha(0.55f));
        shade.raycastTarget = true;

        UiBuilder.popupWindow(root, windowRect);
        UiBuilder.popupTitle(root, windowRect.y, GameText.get(TextKeys.mineTitle));
        buildInfo(root, popup);
        buildGrid(root, popup);
        PopupAnimation.addTo(root);
        return root;
    }

    static void buildInfo(SceneObject root, PopupMine popup)
    {
        var info = UiBuilder.node(root, "Info", infoRect, UiBuilder.middle);
        var icon = GameArt.load(MineArt.pickaxe);
        for (var i = 0; i < PopupMine.PICKAXE_COUNT; i++)
        {
            var y = (infoRect.height - pickaxeSize) / 2;
            var slot = SceneObject.createUi($"PickaxeSlot {i}", info);
            UiBuilder.placeInParent(slot.rectTransform!, new Rect(i * (pickaxeSize + pickaxeGap), y, pickaxeSize, pickaxeSize));
            UiBuilder.image(slot, GameArt.load(MineArt.hollow), Color.white.withAlpha(0.5f));
            var pick = UiBuilder.stretched(slot, "Pickaxe");
            popup.listPickaxeLeft.Add(UiBuilder.image(pick, icon, Color.white));
        }
        var text = SceneObject.createUi("TextRemainingTreasure", info);
        UiBuilder.placeInParent(text.rectTransform!, new Rect(infoRect.width / 2, 0, infoRect.width / 2, infoRect.height));
        popup.textRemainingTreasure = UiBuilder.label(text, "", 46, GamePalette.screenText, TextAnchor.MiddleRight, bold: true);
    }

    static void buildGrid(SceneObject root, PopupMine popup)
    {
        var bed = UiBuilder.node(root, "Bed", bedRect, UiBuilder.middle);
        var bedImage = UiBuilder.image(bed, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        bedImage.type = ImageType.Sliced;
        var board = SceneObject.createUi("Board", bed);
        UiBuilder.placeInParent(board.rectTransform!, new Rect(bedPadding, bedPadding, gridWidth, gridWidth));
        // the three layers share the board's rect, so a cell and a treasure piece at one place are at one position
        var floor = UiBuilder.stretched(board, "Floor");
        popup.spawnerTreasure = UiBuilder.stretched(board, "Treasures").transform;
        var cells = UiBuilder.stretched(board, "Cells");
        var hole = GameArt.load(MineArt.hollow);
        var cover = GameArt.load(MineArt.cover);
        for (var index = 0; index < PopupMine.BOARD_SIZE * PopupMine.BOARD_SIZE; index++)
        {
            var (row, col) = (index / PopupMine.BOARD_SIZE, index % PopupMine.BOARD_SIZE);
            var place = new Rect(col * cellPitch, row * cellPitch, cellSize, cellSize);
            UiBuilder.image(cellObject(floor, $"Hole {row} {col}", place), hole, Color.white);
            popup.listCellMine.Add(cell(cellObject(cells, $"Cell {row} {col}", place), cover, row, col));
        }
    }

    static SceneObject cellObject(SceneObject parent, string name, Rect place)
    {
        var obj = SceneObject.createUi(name, parent);
        var rt = UiBuilder.placeInParent(obj.rectTransform!, place);
        // centred, so a treasure placed at a cell's position sits on the cell's middle
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition += new Vector2(place.width / 2, -place.height / 2);
        return obj;
    }

    static CellMine cell(SceneObject obj, Sprite? cover, int row, int col)
    {
        var image = UiBuilder.image(obj, cover, Color.white);
        image.raycastTarget = true;
        var cell = obj.addComponent<CellMine>();
        cell.image = image;
        cell.setRowCol(row, col);
        var button = obj.addComponent<Button>();
        button.targetGraphic = image;
        button.onClick.addListener(cell.onClick);
        return cell;
    }
}
