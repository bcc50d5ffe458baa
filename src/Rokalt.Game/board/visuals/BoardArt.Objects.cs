using Rokalt.Engine;

namespace Rokalt.Game;

public static partial class BoardArt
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

    public static readonly Color diceText = new Color32(255, 236, 150);
    public static readonly Color countdownText = new Color32(255, 255, 255);
    public static readonly Color captionText = new Color32(255, 255, 255);

    /// <summary>A world label on a rounded pill, hidden until shown.</summary>
    public static WorldText makeLabel(SceneObject parent, string name, float fontSize, Color color) => Runtime.current.build(() =>
    {
        var obj = new SceneObject(name, parent);
        obj.setActive(false);
        var label = obj.addComponent<BoardLabel>();
        var pill = obj.addComponent<SpriteRenderer>();
        pill.sprite = labelSprite();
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
        var sprite = new SceneObject("Sprite", obj).addComponent<SpriteRenderer>();
        sprite.sprite = lockSprite();
        sprite.sortingOrder = orderToken + 8;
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
