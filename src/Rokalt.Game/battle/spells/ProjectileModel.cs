using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// What a spell director fires: a shot from its pools that counts its life down on the run clock, turns contacts
/// with enemies into hits and leaves its end to its kind. A shot given back and taken again starts afresh.
/// </summary>
public abstract class ProjectileModel : Behaviour, ITriggerHandler2D
{
    /// <summary>The tag enemies' colliders carry.</summary>
    public const string enemyTag = "Enemy";

    public Transform? scaler;
    public Vector3 movementDirection;
    public float timeLeft;
    public SpellDirector? spellDirector;
    public int projectileIndex;
    public bool isCritHit;
    public Vector3 targetPosition;
    public int penetrationLeft;
    public Enemy? targetEnemy;

    Action? frameHandler;

    protected override void onEnable()
    {
        base.onEnable();
        BattleClock.subscribe(frameHandler ??= tick);
    }

    protected override void onDisable()
    {
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
        base.onDisable();
    }

    public virtual void setData(SpellDirector director, int index, Vector3 target)
    {
        spellDirector = director;
        projectileIndex = index;
        targetPosition = target;
        targetEnemy = director.currentEnemy;
        timeLeft = getLifeTime();
        movementDirection = getMoveDirection();
        var size = director.statRange.value;
        if (scaler.isAlive()) scaler.localScale = new Vector3(size, size, size);
        isCritHit = GameRandom.value < director.critRate;
        penetrationLeft = director.penetration;
    }

    public void setPenetrationLeft(int count) => penetrationLeft = count;

    public virtual void setMovementDirectionNormalized(Vector3 direction) => movementDirection = direction;

    public virtual void applyDamage(Enemy enemy, DamageData record) => enemy.takeDamage(spellDirector?.player, record);

    public virtual void hitEnemy(Enemy enemy)
    {
        if (spellDirector == null) return;
        applyDamage(enemy, spellDirector.getDamageData(enemy, isCritHit));
    }

    /// <summary>The life countdown, on the run clock's step.</summary>
    protected virtual void tick()
    {
        if (timeLeft <= 0) return;
        timeLeft -= BattleClock.deltaTime;
        if (timeLeft > 0) return;
        onLifeEnd();
        expire();
    }

    public virtual Vector3 getMoveDirection() => direction(transform.position, targetPosition);

    protected static Vector3 direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(d);
    }

    public abstract float getLifeTime();

    protected virtual void onLifeEnd() { }

    public abstract void expire();

    public virtual void onTriggerEnter2D(Collider2D other)
    {
        if (other.sceneObject.tag != enemyTag) return;
        if (other.getComponentInParent<Enemy>() is { } enemy) hitEnemy(enemy);
    }
}
