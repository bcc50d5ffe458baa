using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// A spell's shot. It has no motion of its own (a carrier such as a rotor moves it) and keeps its outward direction.
/// It hits what it touches, or, for a director that explodes on hit, turns into an explosion where it ends.
/// </summary>
public class SpellProjectile : ProjectileModel
{
    public override void hitEnemy(Enemy enemy)
    {
        if (!sceneObject.activeInHierarchy || spellDirector == null) return;
        if (!spellDirector.explodeOnProjectileHit) base.hitEnemy(enemy);
        if (!consumePenetration(enemy)) return;
        onLifeEnd();
        expire();
    }

    /// <summary>Outward from the caster.</summary>
    public override Vector3 getMoveDirection() => spellDirector.isAlive() ? direction(spellDirector.transform.position, transform.position) : Vector3.Zero;

    public override float getLifeTime() => spellDirector?.statDuration.value ?? 0;

    protected override void onLifeEnd()
    {
        if (spellDirector is { explodeOnProjectileHit: true }) explodeAt(transform.position);
    }

    /// <summary>One hit spent: true when the shot ends. A negative penetration never ends a shot by hits.</summary>
    protected virtual bool consumePenetration(Enemy enemy) => SpellPenetration.consume(ref penetrationLeft);

    protected virtual void explodeAt(Vector3 position)
    {
        if (spellDirector == null) return;
        spellDirector.getExplosionFromPooler(position)?.setData(spellDirector, projectileIndex, position);
        spellDirector.playLandingSound();
    }

    public override void expire()
    {
        spellDirector?.returnProjectileToPooler(this);
        transform.localPosition = Vector3.Zero;
        timeLeft = 0;
    }
}

/// <summary>The one penetration rule of every spell shot.</summary>
public static class SpellPenetration
{
    /// <summary>Above 0 a hit passes on and uses one; at exactly 0 the shot ends; below 0 nothing changes.</summary>
    public static bool consume(ref int penetrationLeft)
    {
        if (penetrationLeft > 0)
        {
            penetrationLeft--;
            return false;
        }
        return penetrationLeft == 0;
    }
}
