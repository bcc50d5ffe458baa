using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>One tile of a board template with its glows, markers, jump number, preview frame and house plots.</summary>
public static class TileTemplate
{
    static readonly Vector3 faceCentre = new(0, 0.04f, 0);

    public static Tile build(SceneObject parent, int index, int side, bool isCorner)
    {
        var obj = new SceneObject($"Tile {index}", parent);
        var tile = obj.addComponent<Tile>();
        var size = isCorner ? StageMapTemplate.cornerSize : StageMapTemplate.tileSize;
        obj.addComponent<BoxCollider2D>().size = new Vector2(size, size);

        tile.fxYelow = sprite(obj, "GlowGood", BoardArt.glowSprite(true), BoardArt.orderGlow, active: false);
        tile.fxRed = sprite(obj, "GlowBad", BoardArt.glowSprite(false), BoardArt.orderGlow, active: false);
        if (isCorner) tile.fxYelow.transform.localScale = tile.fxRed.transform.localScale = new Vector3(1.3f, 1.3f, 1);
        sprite(obj, "Base", BoardArt.tileSprite(side, isCorner), BoardArt.orderTile, active: true);

        foreach (var e in Enum.GetValues<TileEvent>())
        {
            if (e == TileEvent.None || isCorner != (e >= TileEvent.LockCorner)) continue;
            var marker = sprite(obj, $"Marker {e}", BoardArt.markerSprite(e), BoardArt.orderMarker, active: false);
            marker.transform.localPosition = faceCentre;
            if (isCorner) marker.transform.localScale = new Vector3(1.35f, 1.35f, 1);
            tile.mapTileEvent[e] = marker;
        }
        if (index == 0)
        {
            var start = sprite(obj, "StartStar", BoardArt.markerSprite(TileEvent.Blessing), BoardArt.orderMarker, active: true);
            start.transform.localPosition = faceCentre;
            start.transform.localScale = new Vector3(1.2f, 1.2f, 1);
        }

        tile.fxJump = sprite(obj, "FxJump", BoardArt.jumpFlashSprite(), BoardArt.orderFrame + 1, active: false);
        tile.framePreview = sprite(obj, "FramePreview", BoardArt.framePreviewSprite(), BoardArt.orderFrame, active: false);
        if (isCorner) tile.framePreview.transform.localScale = new Vector3(1.3f, 1.3f, 1);

        var badge = sprite(obj, "JumpNumber", BoardArt.numberBadgeSprite(), BoardArt.orderBadge, active: false);
        badge.transform.localPosition = new Vector3(size * 0.34f, size * 0.36f, 0);
        var number = new SceneObject("Number", badge).addComponent<WorldText>();
        number.fontSize = 0.28f;
        number.fontStyle = FontStyle.Bold;
        number.color = BoardPalette.white;
        number.sortingOrder = BoardArt.orderBadge + 1;
        tile.glowJumpNumber = badge;
        tile.textJumpNumber = number;

        if (!isCorner)
        {
            for (var p = 0; p < 2; p++) tile.listTileHome.Add(plot(obj, side, p));
        }
        return tile;
    }

    /// <summary>Plots stand inside the ring, one behind the other.</summary>
    static TileHome plot(SceneObject tile, int side, int slot)
    {
        var inward = side switch { 0 => Vector3.UnitY, 1 => Vector3.UnitX, 2 => -Vector3.UnitY, _ => -Vector3.UnitX };
        var obj = new SceneObject($"Plot {slot}", tile);
        obj.transform.localPosition = inward * (StageMapTemplate.plotInset + slot * StageMapTemplate.plotSpacing);
        var home = obj.addComponent<TileHome>();
        var ground = obj.addComponent<SpriteRenderer>();
        ground.sortingOrder = BoardArt.orderPlot;
        home.sprite = ground;
        foreach (var (x, y) in new[] { (-0.14f, 0.12f), (0.14f, 0.12f), (-0.14f, -0.1f), (0.14f, -0.1f) })
        {
            var house = sprite(obj, "House", BoardArt.smallHouseSprite(), BoardArt.orderHouse + (y < 0 ? 1 : 0), active: false);
            house.transform.localPosition = new Vector3(x, y, 0);
            home.listHouse.Add(house);
        }
        home.bigHouse = sprite(obj, "BigHouse", BoardArt.bigHouseSprite(), BoardArt.orderHouse + 1, active: false);
        home.bigHouse.transform.localPosition = new Vector3(0, 0.03f, 0);
        return home;
    }

    static SceneObject sprite(SceneObject parent, string name, Sprite? picture, int order, bool active)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.addComponent<SpriteRenderer>();
        renderer.sprite = picture;
        renderer.sortingOrder = order;
        if (!active) obj.setActive(false);
        return obj;
    }
}
