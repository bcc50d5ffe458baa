using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>One tile of a board template with its glows, markers, jump number, preview frame and house plots.</summary>
public static class TileTemplate
{
    static readonly Vector3 faceCentre = new(0, 0.04f, 0);

    /// <summary>How tall a marker stands on a side tile; a corner's are larger.</summary>
    const float markerHeight = 0.78f;
    const float cornerMarkerScale = 1.35f;
    const float badgeWidth = 0.5f;
    const float plotWidth = 0.72f;
    const float smallHouseWidth = 0.4f;
    const float bigHouseWidth = 0.75f;

    public static Tile build(SceneObject parent, int index, int side, bool isCorner)
    {
        var obj = new SceneObject($"Tile {index}", parent);
        var tile = obj.addComponent<Tile>();
        var size = isCorner ? StageMapTemplate.cornerSize : StageMapTemplate.tileSize;
        obj.addComponent<BoxCollider2D>().size = new Vector2(size, size);
        // the art draws a side tile's body 128 - 2 x 7 pixels across; glows and frames are drawn to that tile
        var pixel = size / (BoardSprites.tileSize(BoardSprites.sideTile(0)).w - 2 * BoardSprites.slabMargin);

        tile.fxYelow = picture(obj, "GlowGood", "glow-good", pixel, BoardArt.orderGlow, active: false);
        tile.fxRed = picture(obj, "GlowBad", "glow-bad", pixel, BoardArt.orderGlow, active: false);
        var face = index == 0 ? "start" : isCorner ? BoardSprites.cornerTile(side) : BoardSprites.sideTile(side);
        var body = BoardSprites.tileSize(face).w - 2 * BoardSprites.slabMargin;
        picture(obj, "Base", face, size / body, BoardArt.orderTile, active: true);

        var markerSize = isCorner ? markerHeight * cornerMarkerScale : markerHeight;
        foreach (var e in Enum.GetValues<TileEvent>())
        {
            if (e == TileEvent.None || isCorner != (e >= TileEvent.LockCorner)) continue;
            var marker = BoardArt.picture(obj, $"Marker {e}", GameArt.marker(e), BoardArt.orderMarker);
            BoardArt.fitHeight(marker, markerSize);
            BoardArt.centre(marker, faceCentre);
            marker.sceneObject.setActive(false);
            tile.mapTileEvent[e] = marker.sceneObject;
        }

        tile.fxJump = picture(obj, "FxJump", "jump-glow", pixel, BoardArt.orderFrame + 1, active: false);
        tile.framePreview = picture(obj, "FramePreview", "preview-frame", pixel, BoardArt.orderFrame, active: false);

        var badge = BoardArt.picture(obj, "JumpNumber", GameArt.tile("number-badge"), BoardArt.orderBadge);
        BoardArt.fitWidth(badge, badgeWidth);
        badge.transform.localPosition = new Vector3(size * 0.34f, size * 0.36f, 0);
        badge.sceneObject.setActive(false);
        // the number's own object undoes the badge's scale, so its size is in world units
        var numberObj = new SceneObject("Number", badge.sceneObject);
        numberObj.transform.localScale = new Vector3(1 / badge.transform.localScale.X, 1 / badge.transform.localScale.Y, 1);
        var number = numberObj.addComponent<WorldText>();
        number.fontSize = 0.28f;
        number.fontStyle = FontStyle.Bold;
        number.color = GamePalette.white;
        number.sortingOrder = BoardArt.orderBadge + 1;
        tile.glowJumpNumber = badge.sceneObject;
        tile.textJumpNumber = number;

        if (!isCorner)
        {
            for (var p = 0; p < 2; p++) tile.listTileHome.Add(plot(obj, side, p));
        }
        return tile;
    }

    /// <summary>Plots stand inside the ring, one behind the other; houses stand on them in two rows, then one big house.</summary>
    static TileHome plot(SceneObject tile, int side, int slot)
    {
        var inward = side switch { 0 => Vector3.UnitY, 1 => Vector3.UnitX, 2 => -Vector3.UnitY, _ => -Vector3.UnitX };
        var obj = new SceneObject($"Plot {slot}", tile);
        obj.transform.localPosition = inward * (StageMapTemplate.plotInset + slot * StageMapTemplate.plotSpacing);
        var home = obj.addComponent<TileHome>();
        // every plot picture has one size, so the ground keeps its scale when the plot is built
        var ground = BoardArt.picture(obj, "Ground", GameArt.tile("plot-1"), BoardArt.orderPlot);
        BoardArt.fitWidth(ground, plotWidth);
        home.sprite = ground;
        // two rows of small houses, each of its own kind, the front row drawn over the back one
        (float x, float y)[] spots = [(-0.16f, 0.06f), (0.16f, 0.06f), (-0.16f, -0.2f), (0.16f, -0.2f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var small = house(obj, "House", GameArt.smallHouse(i % GameArt.smallHouseCount + 1), smallHouseWidth, BoardArt.orderHouse + (spots[i].y < 0 ? 1 : 0));
            small.transform.localPosition = new Vector3(spots[i].x, spots[i].y, 0);
            home.listHouse.Add(small);
        }
        home.bigHouse = house(obj, "BigHouse", GameArt.bigHouse, bigHouseWidth, BoardArt.orderHouse + 1);
        home.bigHouse.transform.localPosition = new Vector3(0, -0.22f, 0);
        return home;
    }

    /// <summary>A hidden house standing on its object's origin; only its picture is scaled, so effects on it keep their size.</summary>
    static SceneObject house(SceneObject plot, string name, string path, float width, int order)
    {
        var obj = new SceneObject(name, plot);
        BoardArt.fitWidth(BoardArt.picture(obj, "Sprite", path, order), width);
        obj.setActive(false);
        return obj;
    }

    /// <summary>A tile picture of the catalogue at <paramref name="unitsPerPixel"/>, centred on the tile.</summary>
    static SceneObject picture(SceneObject tile, string name, string tileName, float unitsPerPixel, int order, bool active)
    {
        var renderer = BoardArt.picture(tile, name, GameArt.tile(tileName), order);
        BoardArt.fitWidth(renderer, BoardSprites.tileSize(tileName).w * unitsPerPixel);
        BoardArt.centre(renderer, Vector3.Zero);
        if (!active) renderer.sceneObject.setActive(false);
        return renderer.sceneObject;
    }
}
