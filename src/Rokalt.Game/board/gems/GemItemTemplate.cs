using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The gem as the spawner makes it, laid out in design pixels (a slot's container gives the scale): the marker
/// glows behind (the cyan "goes here" and the red "not here"), the grade's card, the stone, and the level badge
/// under it. Sorting orders count inside the slot's sorting group. The drawn parts sit under the scaler, which
/// rests at <see cref="GemItem.SCALE_RELEASED"/>, so the sizes here are a third smaller than the gem shows; the
/// tagged press area on the root covers the shown card.
/// </summary>
public static class GemItemTemplate
{
    public const string path = "gems/GemItem";
    public const float cardSize = 72, iconSize = 56, markerSize = 94;
    public const float badgeWidth = 43, badgeHeight = 20, badgeY = -33, levelFontSize = 13.5f;

    /// <summary>The card's side on screen, at the scaler's resting scale.</summary>
    public const float shownSize = cardSize * GemItem.SCALE_RELEASED;

    /// <summary>The gem template of the current runtime, registered on first use.</summary>
    public static Template template
    {
        get
        {
            var resources = Runtime.current.resources;
            return resources.has(path) ? resources.loadTemplate(path)! : resources.registerTemplate(path, build);
        }
    }

    public static SceneObject build()
    {
        var root = new SceneObject("GemItem") { tag = GemItem.gemTag };
        var gem = root.addComponent<GemItem>();
        root.addComponent<BoxCollider2D>().size = new Vector2(shownSize, shownSize);
        var scaler = new SceneObject("Scaler", root);
        scaler.transform.localScale = new Vector3(GemItem.SCALE_RELEASED, GemItem.SCALE_RELEASED, 1);
        var item = new SceneObject("Item", scaler);

        var marker = sprite(item, "MarkerSelected", GameArt.ui("selection"), markerSize, markerSize, 0);
        marker.sceneObject.setActive(false);
        var refused = sprite(item, "MarkerRefused", GemArt.refusedMarker, markerSize, markerSize, 0);
        refused.sceneObject.setActive(false);
        var frame = sprite(item, "Frame", GameArt.frame(Grade.None), cardSize, cardSize, 1);
        var icon = sprite(item, "Icon", GameArt.gem(Grade.None), iconSize, iconSize, 2);

        var level = new SceneObject("GroupLevel", item);
        level.transform.localPosition = new Vector3(0, badgeY, 0);
        sprite(level, "Badge", GemArt.levelBadge, badgeWidth, badgeHeight, 3);
        var text = new SceneObject("TextLevel", level).addComponent<WorldText>();
        text.fontSize = levelFontSize;
        text.fontStyle = FontStyle.Bold;
        text.color = GamePalette.text;
        text.sortingOrder = 4;

        gem.trail = buildTrail(root);

        gem.scaler = scaler.transform;
        gem.itemObj = item;
        gem.markerSelected = marker.sceneObject;
        gem.markerRefused = refused.sceneObject;
        gem.frame = frame;
        gem.icon = icon;
        gem.groupLevel = level;
        gem.textLevel = text;
        return root;
    }

    public const float trailHeadSize = 64;

    /// <summary>
    /// The flight trail, hidden at rest: a bright core where the card was and a spray of sparks left behind in the
    /// world (so they stay where the gem passed), in world units, tinted by grade; it plays at the run's speed.
    /// </summary>
    static TrailParticle buildTrail(SceneObject root)
    {
        var obj = new SceneObject("Trail", root);
        var fx = obj.addComponent<ParticleSystem>();
        fx.looping = true;
        fx.duration = 1f;
        fx.simulationSpace = ParticleSpace.World;
        fx.rateOverTime = 90;
        fx.shape = ParticleShape.Circle;
        fx.radius = 0.15f;
        fx.startSpeed = new FloatRange(0.1f, 0.6f);
        fx.startSize = new FloatRange(0.35f, 0.6f);
        fx.startLifetime = new FloatRange(0.25f, 0.4f);
        fx.sizeAtEnd = 0.2f;
        fx.colorOverLifetime = Gradient.fade(Color.white);
        fx.sprite = GameArt.load(GemArt.trailSpark);
        fx.sortingOrder = 0;
        sprite(obj, "Head", GemArt.trailHead, trailHeadSize, trailHeadSize, 5);
        var timed = obj.addComponent<TimedParticle>();
        timed.listParticle.Add(fx);
        var trail = obj.addComponent<TrailParticle>();
        trail.fx = fx;
        obj.setActive(false);
        return trail;
    }

    /// <summary>
    /// A sprite drawn at a size in design pixels whatever its texture's size. The renderer's object is scaled by the
    /// sprite's pixels per unit, so a sliced sprite keeps its borders at their pixel size inside a pixel layout.
    /// </summary>
    internal static SpriteRenderer sprite(SceneObject parent, string name, string spritePath, float width, float height, int order)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.addComponent<SpriteRenderer>();
        renderer.sprite = GameArt.load(spritePath);
        var ppu = renderer.sprite?.pixelsPerUnit is > 0 and var p ? p : 100f;
        obj.transform.localScale = new Vector3(ppu, ppu, 1);
        renderer.drawMode = SpriteDrawMode.Sliced;
        renderer.size = new Vector2(width / ppu, height / ppu);
        renderer.sortingOrder = order;
        return renderer;
    }
}
