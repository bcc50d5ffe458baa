using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>
/// How the board lays out the catalogue's pictures: its sorting layers, pictures fitted to world sizes, world
/// labels on pills, the prison lock over a token and tokens sharing a tile. The pictures themselves come from
/// <see cref="GameArt"/> by the paths the data names.
/// </summary>
public static class BoardArt
{
    public const int orderFelt = -20;
    public const int orderGlow = -2;
    public const int orderTile = 0;
    public const int orderPlot = 1;
    public const int orderHouse = 2;
    public const int orderMarker = 3;
    public const int orderFrame = 4;
    public const int orderBadge = 6;
    public const int orderToken = 10;
    public const int orderLabel = 30;
    public const float tokenSpread = 0.3f;
    const float lockWidth = 0.9f;

    public static readonly Color diceText = new Color32(255, 236, 150);
    public static readonly Color countdownText = new Color32(255, 255, 255);
    public static readonly Color captionText = new Color32(255, 255, 255);

    /// <summary>The catalogue's sprite at <paramref name="path"/> on a child object of its own, its pivot on the parent's origin.</summary>
    public static SpriteRenderer picture(SceneObject parent, string name, string path, int order)
    {
        var renderer = new SceneObject(name, parent).addComponent<SpriteRenderer>();
        renderer.sprite = GameArt.load(path);
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>Scales the renderer's object so its sprite spans <paramref name="width"/> world units across.</summary>
    public static void fitWidth(SpriteRenderer renderer, float width) => fit(renderer, width, renderer.sprite?.worldSize.X ?? 0);

    /// <summary>Scales the renderer's object so its sprite stands <paramref name="height"/> world units tall.</summary>
    public static void fitHeight(SpriteRenderer renderer, float height) => fit(renderer, height, renderer.sprite?.worldSize.Y ?? 0);

    static void fit(SpriteRenderer renderer, float wanted, float actual)
    {
        if (actual <= 0) return;
        var k = wanted / actual;
        renderer.transform.localScale = new Vector3(k, k, 1);
    }

    /// <summary>Moves the renderer's object so the middle of its sprite, wherever its pivot, is at <paramref name="centre"/> of its parent.</summary>
    public static void centre(SpriteRenderer renderer, Vector3 centre)
    {
        var s = renderer.sprite;
        var offset = s == null ? Vector2.Zero : (new Vector2(0.5f, 0.5f) - s.pivot) * s.worldSize * renderer.transform.localScale.X;
        renderer.transform.localPosition = centre - new Vector3(offset.X, offset.Y, 0);
    }

    /// <summary>A world label on a rounded pill, hidden until shown.</summary>
    public static WorldText makeLabel(SceneObject parent, string name, float fontSize, Color color) => Runtime.current.build(() =>
    {
        var obj = new SceneObject(name, parent);
        obj.setActive(false);
        var label = obj.addComponent<BoardLabel>();
        var pill = obj.addComponent<SpriteRenderer>();
        pill.sprite = GameArt.load(GameArt.ui("pill"));
        pill.drawMode = SpriteDrawMode.Sliced;
        pill.color = new Color(0.1f, 0.12f, 0.2f, 0.82f);
        pill.sortingOrder = orderLabel;
        var text = obj.addComponent<WorldText>();
        text.fontSize = fontSize;
        text.fontStyle = FontStyle.Bold;
        text.color = color;
        text.sortingOrder = orderLabel + 1;
        label.pill = pill;
        label.text = text;
        return text;
    });

    /// <summary>Places a label at <paramref name="world"/>, kept inside the camera's view so a label near the edge stays readable.</summary>
    public static void placeLabel(WorldText label, Vector3 world)
    {
        var view = Camera.main?.viewRect;
        if (view is { } r)
        {
            var half = label.textSize / 2 + new Vector2(0.7f, 0.5f);
            world.X = Math.Clamp(world.X, r.xMin + half.X, Math.Max(r.xMin + half.X, r.xMax - half.X));
            world.Y = Math.Clamp(world.Y, r.yMin + half.Y, Math.Max(r.yMin + half.Y, r.yMax - half.Y));
        }
        label.transform.position = new Vector3(world.X, world.Y, 0);
    }

    /// <summary>The prison lock drawn over a token, as the prison screen puts it there.</summary>
    public static SceneObject makeLock(Player player) => Runtime.current.build(() =>
    {
        var obj = new SceneObject("ItemLock", player.sceneObject);
        obj.transform.localPosition = new Vector3(0, 0.7f, 0);
        var sprite = picture(obj, "Sprite", GameArt.ui("lock"), orderToken + 8);
        fitWidth(sprite, lockWidth);
        return obj;
    });

    /// <summary>Tokens on one tile stand side by side: each model is offset inside its token, the token itself stays on the tile.</summary>
    public static void spreadTokens(List<Player> players)
    {
        var n = players.Count;
        for (var i = 0; i < n; i++)
        {
            var model = players[i].alive()?.heroAnimation.alive();
            if (model == null) continue;
            model.transform.localPosition = new Vector3((i - (n - 1) / 2f) * tokenSpread, (i % 2) * -0.12f, 0);
        }
    }
}
