/*
 * Builds the node tree of one campaign map and fills it from StageProgress. The build step lays
 * down the picture and title band, computes a point per stage, then makes a node at each point and
 * gives it its stage. Nodes are made with all their looks at once, stacked in place;
 * ILvNodeStage.setData later picks which ones show, so it must run after the node's fields are
 * assigned. Taps go to ILvNodeStage too: the node's button selects it and the chest's button
 * claims the reward.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A campaign map built in code, for the world page and the stage browser's preview: the map's picture, its chapter
/// and name, and one node per stage on a path that winds across the map in rows of five.
/// </summary>
public static class LobbyStageMapTemplate
{
    public const int nodesPerRow = 5;
    /// <summary>
    /// Side of the square a node occupies; with the gap of 2 and the chest of 48 below it, a stage
    /// takes 154 in height, so rows closer than that overlap.
    /// </summary>
    public const float nodeSize = 104;

    public static string nodeName(int indexInMap) => "Node" + indexInMap;

    /// <summary>The map of <paramref name="mapIndex"/> filling <paramref name="rect"/> (from the parent's top-left).</summary>
    public static ILvStageMap build(SceneObject parent, Rect rect, int mapIndex)
    {
        var obj = SceneObject.createUi("StageMap", parent);
        UiBuilder.placeInParent(obj.rectTransform!, rect);
        var map = obj.addComponent<ILvStageMap>();
        var maps = StageProgress.maps;
        // The inner Max keeps the upper bound from falling to -1 when there are no maps, since
        // Math.Clamp throws if the maximum is below the minimum.
        mapIndex = Math.Clamp(mapIndex, 0, Math.Max(0, maps.Count - 1));
        var frame = child(obj, "Frame", new Rect(-8, -8, rect.width + 16, rect.height + 16));
        UiBuilder.image(frame, null, GamePalette.windowRim);
        // Pictures are numbered from 1, so map 0 takes picture 1, and maps beyond the last picture
        // reuse that one.
        UiBuilder.image(child(obj, "Picture", new Rect(0, 0, rect.width, rect.height)), GameArt.load(GameArt.map(Math.Clamp(mapIndex + 1, 1, GameArt.mapCount))), Color.white);
        var band = child(obj, "Band", new Rect(0, 0, rect.width, 70));
        UiBuilder.image(band, null, new Color(0, 0, 0, 0.45f));
        map.textChapter = UiBuilder.label(child(obj, "Chapter", new Rect(20, 0, 260, 70)), "", 38, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        map.textMapName = UiBuilder.label(child(obj, "MapName", new Rect(240, 0, rect.width - 260, 70)), "", 38, GamePalette.screenText, TextAnchor.MiddleRight, bold: true);
        // Without campaign data the caller still gets a valid map object, with empty titles and no
        // nodes.
        if (maps.Count == 0) return map;
        // Runs after the two labels are assigned, because setData silently skips a label that is
        // missing.
        map.setData(mapIndex, maps[mapIndex]);

        var count = maps[mapIndex].count;
        // The top 70 belong to the title band, so the path gets the remaining height and starts
        // below it.
        map.mapPath = path(count, rect.width, rect.height - 70, 70);
        // Stage indexes run on across maps, so this map's first stage is the sum of the earlier
        // counts: after maps of 10 and 15 stages it is 25, and node 3 shows stage index 28.
        var first = CollectionUtils.getSumValue(maps.Take(mapIndex).ToList(), m => m.count);
        for (var i = 0; i < count; i++)
        {
            var node = buildNode(obj, map.mapPath[i]);
            node.setData(StageProgress.getStageInfo(first + i));
            map.listNodeStage.Add(node);
        }
        return map;
    }

    /// <summary>Row by row, left to right then right to left, centred in each cell.</summary>
    public static List<Vector2> path(int count, float width, float height, float top)
    {
        // Rounds up, so 12 stages take (12 + 4) / 5 = 3 rows; the minimum of 1 avoids a division
        // by zero when the map has no stages, and the result is then an empty list.
        var rows = Math.Max(1, (count + nodesPerRow - 1) / nodesPerRow);
        var cellW = width / nodesPerRow;
        var cellH = height / rows;
        var points = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            var row = i / nodesPerRow;
            var col = i % nodesPerRow;
            // Odd rows are mirrored so the path continues straight down at the edge: stage 4 ends
            // row 0 in column 4, and stage 5 has column 0 turned into 4.
            if (row % 2 == 1) col = nodesPerRow - 1 - col;
            // The 24 lifts the node above the cell's middle, since its chest reaches 102 below the
            // node's centre while the node reaches only 52 above it. With cells of 200 by 200 and
            // top 70, stage 5 stands at (900, 346).
            points.Add(new Vector2(cellW * (col + 0.5f), top + cellH * (row + 0.5f) - 24));
        }
        return points;
    }

    /// <summary>
    /// The rectangle counts from the parent's top left with y down; negative offsets reach outside
    /// the parent, as the frame and the rings do.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    static ILvNodeStage buildNode(SceneObject mapObj, Vector2 at)
    {
        var half = nodeSize / 2;
        var obj = child(mapObj, "Node", new Rect(at.X - half, at.Y - half, nodeSize, nodeSize));
        var node = obj.addComponent<ILvNodeStage>();
        // Fully transparent: it only gives the button a target covering the whole square, corners
        // outside the round disc included.
        var hit = UiBuilder.image(obj, null, Color.white.withAlpha(0));
        hit.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = hit;
        button.onClick.addListener(node.onClick);

        var selection = child(obj, "Selected", new Rect(-14, -14, nodeSize + 28, nodeSize + 28));
        UiBuilder.image(selection, GameArt.load(GameArt.ui("selection")), Color.white);
        node.markerSelected = selection;
        // Larger than the disc by 8 on each side, so it shows as a rim around the current stage.
        var ring = child(obj, "Current", new Rect(-8, -8, nodeSize + 16, nodeSize + 16));
        UiBuilder.pill(ring, GamePalette.accent, nodeSize + 16);
        node.markerPositioning = ring;

        // The items follow the order of TriState that setData passes on: State1 locked, State2
        // current, State3 cleared. Swapping them would show the wrong colour.
        var status = obj.addComponent<ItemNode3>();
        status.item1 = disc(obj, "Locked", GamePalette.lockGrey);
        status.item2 = disc(obj, "Now", GamePalette.buttonBlue);
        status.item3 = disc(obj, "Cleared", GamePalette.buttonGreen);
        node.nodeStageStatus = status;
        node.textStage = UiBuilder.label(child(obj, "Number", new Rect(0, 0, nodeSize, nodeSize)), "", 46, Color.white, bold: true);
        var locked = child(obj, "Lock", new Rect(nodeSize - 40, nodeSize - 44, 44, 44));
        UiBuilder.image(locked, GameArt.load(GameArt.ui("lock")), Color.white);
        node.markerLocked = locked;
        var star = child(obj, "Star", new Rect(nodeSize - 40, -8, 44, 44));
        UiBuilder.image(star, GameArt.load(GameArt.ui("star")), Color.white);
        node.markerCleared = star;

        chest(obj, node);
        return node;
    }

    static SceneObject disc(SceneObject parent, string name, Color color)
    {
        var d = child(parent, name, new Rect(0, 0, nodeSize, nodeSize));
        UiBuilder.pill(d, color, nodeSize);
        return d;
    }

    /// <summary>The stage's chest under the node: its own button claims it.</summary>
    static void chest(SceneObject nodeObj, ILvNodeStage node)
    {
        // Centred under the node: 52 - 70 starts it 18 left of the node's edge, and its 140 width
        // ends 18 past the other.
        var obj = child(nodeObj, "Chest", new Rect(nodeSize / 2 - 70, nodeSize + 2, 140, 48));
        var back = UiBuilder.pill(obj, GamePalette.screenPanel, 48);
        back.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = back;
        button.onClick.addListener(node.onClickToClaimReward);
        // Same three-state switch as the disc, but driven by chestState: State2 here means cleared
        // and not yet claimed, not the current stage.
        var looks = obj.addComponent<ItemNode3>();
        var icon = GameArt.load(GameArt.icon(RewardType.Diamond));
        // Shut and ready use the same diamond picture and differ only in tint; the claimed look
        // swaps in a star.
        looks.item1 = chestIcon(obj, "Shut", icon, GamePalette.lockGrey);
        looks.item2 = chestIcon(obj, "Ready", icon, Color.white);
        looks.item3 = chestIcon(obj, "Claimed", GameArt.load(GameArt.ui("star")), GamePalette.buttonGreen);
        node.nodeRewardChest = looks;
        // Starts at 44, where the icon ends (4 + 40); the amount is written by setData.
        node.textRewardValue = UiBuilder.label(child(obj, "Value", new Rect(44, 0, 92, 48)), "", 28, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
    }

    static SceneObject chestIcon(SceneObject parent, string name, Sprite? sprite, Color tint)
    {
        var icon = child(parent, name, new Rect(4, 4, 40, 40));
        UiBuilder.image(icon, sprite, tint).preserveAspect = true;
        return icon;
    }
}
