using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The looks of the run's pooled board effects, registered as templates once per running engine: a dust puff for
/// a house going up, a smoke puff for an enemy's death and coins floating up from it.
/// </summary>
public static class InRunFxTemplates
{
    public const string folder = "fx";

    // the puff shows over the houses and markers, under the tokens; death effects over the fighters, under HP bars
    public const int buildingOrder = BoardArt.orderFrame;
    public const int battleOrder = HitSparkTemplates.sortingOrder;

    sealed class Cache { public Sprite? puff; public Sprite? coin; }
    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    static Sprite puff => cache.value.puff ??= new SpriteRecipe("fx-puff", 32, 32) { pixelsPerUnit = 32 }
        .fill(Shape.circle(new Vector2(16, 16), 15), Paint.radial(new Vector2(16, 16), 15, Color.white, Color.white.withAlpha(0f)))
        .toSprite();

    static Sprite coin => cache.value.coin ??= new SpriteRecipe("fx-coin", 32, 32) { pixelsPerUnit = 32 }
        .fill(Shape.circle(new Vector2(16, 16), 14), Paint.radial(new Vector2(12, 12), 16, new Color(1f, 0.95f, 0.55f, 1f), new Color(0.93f, 0.62f, 0.1f, 1f)))
        .toSprite();

    public static Template building => get("building", 0.7f, p =>
    {
        p.bursts.Add(new ParticleBurst(0f, 14));
        p.shape = ParticleShape.Circle;
        p.radius = 0.3f;
        p.startSpeed = new FloatRange(0.6f, 1.6f);
        p.startSize = new FloatRange(0.25f, 0.5f);
        p.startLifetime = new FloatRange(0.35f, 0.6f);
        p.startColor = new Color(0.95f, 0.88f, 0.74f, 0.9f);
        p.sizeAtEnd = 1.6f;
        p.sprite = puff;
        p.sortingOrder = buildingOrder;
    });

    public static Template enemyDie => get("enemyDie", 0.8f, p =>
    {
        p.bursts.Add(new ParticleBurst(0f, 18));
        p.shape = ParticleShape.Circle;
        p.radius = 0.2f;
        p.startSpeed = new FloatRange(1f, 3f);
        p.startSize = new FloatRange(0.5f, 0.9f);
        p.startLifetime = new FloatRange(0.4f, 0.7f);
        p.startColor = new Color(0.62f, 0.55f, 0.72f, 0.85f);
        p.sizeAtEnd = 1.8f;
        p.sprite = puff;
        p.sortingOrder = battleOrder;
    });

    public static Template floatingCoin => get("floatingCoin", 1f, p =>
    {
        p.bursts.Add(new ParticleBurst(0f, 5));
        p.shape = ParticleShape.Cone;
        p.angle = 30f;
        p.startRotation = 90f;
        p.startSpeed = new FloatRange(2f, 3.5f);
        p.startSize = new FloatRange(0.35f, 0.5f);
        p.startLifetime = new FloatRange(0.7f, 0.9f);
        p.gravity = new Vector2(0, -3f);
        p.sizeAtEnd = 0.8f;
        p.sprite = coin;
        p.sortingOrder = battleOrder + 1;
    });

    /// <summary>A pool of <paramref name="template"/> under <paramref name="parent"/>.</summary>
    public static ObjectPooler pool(SceneObject parent, string name, Template template)
    {
        var pooler = new SceneObject(name, parent).addComponent<ObjectPooler>();
        pooler.template = template;
        pooler.initSize = 3;
        return pooler;
    }

    static Template get(string style, float life, Action<ParticleSystem> look) => make(style, life, look, false);

    /// <summary>A registered template of one burst of particles that goes back to its pool after <paramref name="life"/> seconds.</summary>
    internal static Template make(string style, float life, Action<ParticleSystem> look, bool keepsScreenSize)
    {
        return Runtime.current.resources.templateOrRegister(folder + "/" + style, () =>
        {
            var obj = new SceneObject("Fx " + style);
            var burst = obj.addComponent<ParticleSystem>();
            burst.playOnAwake = false;
            burst.looping = false;
            burst.duration = 0.3f;
            burst.colorOverLifetime = Gradient.fade(Color.white);
            look(burst);
            // a pull enables it, so every showing plays at the run's speed of that moment
            obj.addComponent<TimedParticle>().listParticle.Add(burst);
            var fx = obj.addComponent<PooledFx>();
            fx.particles = burst;
            fx.lifeSeconds = life;
            fx.keepsScreenSize = keepsScreenSize;
            return obj;
        });
    }
}
