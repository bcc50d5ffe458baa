using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// The spells' shots and blasts as templates: an orb that hits what its trigger touches, and a shock ring that hits
/// in its trigger window with a burst of sparks. A director gets pools of them with <see cref="equip"/>.
/// </summary>
public static class SpellTemplates
{
    public const int sortingOrder = 45;

    /// <summary>An orb shot; with <paramref name="flies"/> it flies on its own and bounces off the field's walls.</summary>
    public static Template orb(bool flies) => new(flies ? "spells/flying-orb" : "spells/orb", () =>
    {
        var obj = new SceneObject(flies ? "Flying orb" : "Orb");
        var look = new SceneObject("Look", obj);
        var sprite = look.addComponent<SpriteRenderer>();
        sprite.sprite = GameArt.load(SpellArt.orb);
        sprite.sortingOrder = sortingOrder;
        var trigger = obj.addComponent<CircleCollider2D>();
        trigger.radius = 0.18f;
        trigger.isTrigger = true;
        var shot = obj.addComponent<SpellProjectile>();
        shot.scaler = look.transform;
        if (flies) obj.addComponent<ProjectileFlight>();
        return obj;
    });

    /// <summary>A shock ring: its trigger opens after <paramref name="delay"/> seconds for three frames.</summary>
    public static Template shockRing(float delay) => new("spells/shock-ring", () =>
    {
        var obj = new SceneObject("Shock ring");
        var look = new SceneObject("Look", obj);
        var sprite = look.addComponent<SpriteRenderer>();
        sprite.sprite = GameArt.load(SpellArt.ring);
        sprite.sortingOrder = sortingOrder;
        var sparks = new SceneObject("Sparks", obj).addComponent<ParticleSystem>();
        sparks.playOnAwake = false;
        sparks.useAutoRandomSeed = false;
        sparks.randomSeed = 3;
        sparks.duration = 0.6f;
        sparks.bursts.Add(new ParticleBurst(0f, 24));
        sparks.shape = ParticleShape.Circle;
        sparks.radius = 0.2f;
        sparks.startSpeed = new FloatRange(1.5f, 3.5f);
        sparks.startSize = new FloatRange(0.1f, 0.25f);
        sparks.startLifetime = new FloatRange(0.3f, 0.6f);
        sparks.startColor = new Color(1f, 0.7f, 0.3f, 1f);
        sparks.sizeAtEnd = 0.2f;
        sparks.sprite = GameArt.load(SpellArt.orb);
        sparks.sortingOrder = sortingOrder + 1;
        var triggerObj = new SceneObject("Trigger", obj);
        var trigger = triggerObj.addComponent<CircleCollider2D>();
        trigger.radius = 0.6f;
        trigger.isTrigger = true;
        triggerObj.addComponent<ExplosionContact>();
        var blast = obj.addComponent<SpellExplosion>();
        blast.scaler = look.transform;
        blast.fxExplosion = sparks;
        blast.colliderTrigger = triggerObj;
        blast.collisionDelayOffset = delay;
        return obj;
    });

    /// <summary>Gives <paramref name="director"/> its pools of <paramref name="shot"/> (and of <paramref name="blast"/>).</summary>
    public static void equip(SpellDirector director, Template shot, Template? blast = null)
    {
        director.projectileModelPooler = pool(director.sceneObject, "Shots", shot);
        if (blast != null) director.explosionPooler = pool(director.sceneObject, "Blasts", blast);
    }

    static ObjectPooler pool(SceneObject parent, string name, Template template)
    {
        var pooler = new SceneObject(name, parent).addComponent<ObjectPooler>();
        pooler.initSize = 0;
        pooler.template = template;
        return pooler;
    }
}

/// <summary>Hands the contacts of an explosion's trigger (a child object) to the explosion.</summary>
public sealed class ExplosionContact : Behaviour, ITriggerHandler2D
{
    public void onTriggerEnter2D(Collider2D other) => getComponentInParent<ProjectileModel>()?.onTriggerEnter2D(other);
}

/// <summary>
/// Keeps the run clock where no run does (a scene that shows battle pieces by themselves): engine time times its
/// scale, one battle frame per engine frame.
/// </summary>
public sealed class BattleClockDriver : Behaviour
{
    public float time;
    public float deltaTime;
    public float scale = 1f;

    protected override void awake()
    {
        base.awake();
        Data.GameContext.setTimeGetter(() => time, () => deltaTime);
    }

    protected override void update()
    {
        base.update();
        deltaTime = (float)Time.deltaTime * scale;
        time += deltaTime;
        BattleClock.runFrame();
    }
}
