using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The looks of the hit sparks, registered as templates once per running engine, and the run's <see cref="MetaFxHit"/>
/// with a pool of each: warm white sparks where the hero's blow lands on an enemy, red ones where an enemy hits a hero.
/// </summary>
public static class HitSparkTemplates
{
    // drawn over the fighters (40) and under their HP bars (60)
    public const int sortingOrder = 50;

    public static Template enemyHit => get("enemyHit", new Color(1f, 0.93f, 0.62f, 1f));
    public static Template heroHit => get("heroHit", new Color(1f, 0.36f, 0.28f, 1f));

    sealed class Cache { public Sprite? dot; }
    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    static Sprite dot => cache.value.dot ??= new SpriteRecipe("fx-hit-dot", 32, 32) { pixelsPerUnit = 32 }
        .fill(Shape.circle(new Vector2(16, 16), 15), Paint.radial(new Vector2(16, 16), 15, Color.white, Color.white.withAlpha(0.15f)))
        .toSprite();

    /// <summary>The run's hit effects under <paramref name="parent"/>.</summary>
    public static MetaFxHit create(SceneObject? parent = null) => Runtime.current.build(() =>
    {
        var obj = new SceneObject(nameof(MetaFxHit), parent);
        var fx = obj.addComponent<MetaFxHit>();
        fx.fxEnemyHit = pool(obj, "EnemyHits", enemyHit);
        fx.fxHeroHit = pool(obj, "HeroHits", heroHit);
        return fx;
    });

    static ObjectPooler pool(SceneObject parent, string name, Template template)
    {
        var pooler = new SceneObject(name, parent).addComponent<ObjectPooler>();
        pooler.template = template;
        pooler.initSize = 4;
        return pooler;
    }

    /// <summary>How long a spark shows before it goes back to its pool.</summary>
    public const float lifeSeconds = 0.5f;

    static Template get(string style, Color color) => InRunFxTemplates.make(style, lifeSeconds, burst =>
    {
        burst.bursts.Add(new ParticleBurst(0f, 16));
        burst.shape = ParticleShape.Circle;
        burst.radius = 0.15f;
        burst.startSpeed = new FloatRange(3f, 7f);
        burst.startSize = new FloatRange(0.4f, 0.8f);
        burst.startLifetime = new FloatRange(0.28f, 0.45f);
        burst.startColor = color;
        burst.sizeAtEnd = 0.4f;
        burst.sprite = dot;
        burst.sortingOrder = sortingOrder;
    }, keepsScreenSize: true);
}
