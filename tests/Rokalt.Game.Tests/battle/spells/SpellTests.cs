/*
 * Drives spell directors, shots, explosions and their helpers through simulated frames, using
 * enemies spawned by a real EnemyManager. A test usually builds a director from an upgrade and a
 * shot template, places enemies, then either advances the host or calls the shot directly. Targets
 * are put into the director's range list and currentEnemy by hand where casting is tested, so
 * those tests don't depend on range detection. Timing is read from the run clock, which can be
 * paused while host frames go on.
 */
namespace Rokalt.Game.Tests.Battle.Spells;

/// <summary>
/// A spell director on the run clock with real enemies: the charge and cast timeline, the shots' penetration and
/// explosions, the trigger window of an explosion, rotors, bounces off the field's walls, and the side tracker.
/// </summary>
public sealed class SpellTests : BattleTest
{
    readonly Player owner;
    readonly List<Enemy> enemies = new();

    public SpellTests()
    {
        owner = player(hero());
        draws.next = 0.99f; // no critical hits unless a test asks
    }

    /// <summary>
    /// Reuses the live manager, so several enemies in one test share it, and makes one only when
    /// none exists.
    /// </summary>
    EnemyManager manager() => EnemyManager.instance ?? make<EnemyManager>("Enemies");

    Enemy enemy(Vector3 at, long hp = 100_000)
    {
        var e = manager().spawnEnemy(stage, 1, 1, at)!;
        var body = e.sceneObject;
        // The tag and the collider let a spawned enemy take part in shot contacts; a collider that
        // is already there is kept.
        body.tag = ProjectileModel.enemyTag;
        if (body.getComponent<CircleCollider2D>() == null) body.addComponent<CircleCollider2D>().radius = 0.4f;
        enemies.Add(e);
        return e;
    }

    static SpellUpgradeAsset upgrade(float attackSpeed = 2, float count = 3, float interval = 0.1f, int penetration = 0, float duration = 1, float damage = 10) =>
        new() { spellStat = new SpellStat { attackSpeed = attackSpeed, projectileCount = count, projectileInterval = interval, penetration = penetration, duration = duration, damage = damage, projectileRange = 1, attackRange = 3, projectileSpeed = 4 } };

    /// <summary>A director whose pool makes shots of kind T (with a trigger collider).</summary>
    LoggingDirector director<T>(SpellUpgradeAsset up, bool explode = false, Action<T>? setup = null) where T : ProjectileModel, new()
    {
        // The template's function runs when the pool needs a new object, so setup is applied to
        // each shot built and not once per director.
        var shots = new Template(typeof(T).Name, () =>
        {
            var obj = new SceneObject(typeof(T).Name);
            var trigger = obj.addComponent<CircleCollider2D>();
            trigger.radius = 0.2f;
            trigger.isTrigger = true;
            var shot = obj.addComponent<T>();
            setup?.Invoke(shot);
            return obj;
        });
        var d = make<LoggingDirector>("Director", s =>
        {
            s.explodeOnProjectileHit = explode;
            s.currentUpgradeAsset = up;
            var pool = new SceneObject("Shots", s.sceneObject).addComponent<ObjectPooler>();
            pool.template = shots;
            s.projectileModelPooler = pool;
            var blasts = new SceneObject("Blasts", s.sceneObject).addComponent<ObjectPooler>();
            blasts.template = new Template("Blast", () =>
            {
                var obj = new SceneObject("Blast");
                obj.addComponent<SpellExplosion>();
                return obj;
            });
            s.explosionPooler = blasts;
        });
        // The upgrade and both pools are assigned while the object is built, so they are in place
        // before setData ties the director to its owner and level.
        d.setData(owner, 1);
        return d;
    }

    [Fact]
    public void charges_come_once_per_interval_up_to_five_and_bursts_fire_their_projectiles_in_time()
    {
        var d = director<SpellProjectile>(upgrade(attackSpeed: 2, count: 3, interval: 0.1f, duration: 0.05f));
        var shots = d.shots;

        // With no enemy in range the charges pile up to MAX_STACK and no shot is fired.
        host.advance(3);
        Assert.Equal(SpellDirector.MAX_STACK, d.attackCountStack);
        Assert.Empty(shots);

        var target = enemy(new Vector3(2, 0, 0));
        // A cast needs both an enemy in the range list and a current target, so the two are set
        // together.
        d.listEnemyInAttackRange.Add(target);
        d.currentEnemy = target;
        var start = clock.time;
        host.advance(1.5);

        // three shots 0.1 s apart, a pause of 0.2 s, the next charge's three, and so on
        var gaps = shots.Zip(shots.Skip(1), (a, b) => MathF.Round(b - a, 1)).Take(5).ToArray();
        Assert.Equal([0.1f, 0.1f, 0.2f, 0.1f, 0.1f], gaps);
        Assert.InRange(shots[0] - start, 0, 0.05f);
        Assert.True(d.attackCount >= 1);
    }

    [Fact]
    public void a_cast_waits_when_the_range_empties_and_a_dead_target_leaves_list_and_target()
    {
        var d = director<SpellProjectile>(upgrade(attackSpeed: 10, count: 3, interval: 0.1f, duration: 0.05f));
        var target = enemy(new Vector3(2, 0, 0));
        d.listEnemyInAttackRange.Add(target);
        d.currentEnemy = target;
        // At 0.1 s apart, 0.15 s stops the burst after one or two of its three shots, so the range
        // is emptied in the middle of a cast.
        host.advance(0.15);
        var fired = d.shots.Count;
        Assert.InRange(fired, 1, 2);

        d.listEnemyInAttackRange.Clear();
        host.advance(1);
        Assert.Equal(fired, d.shots.Count);
        // The cast is held, not cancelled: no shot is added for a second, yet it stays open and
        // goes on once an enemy is back in range.
        Assert.True(d.isCasting);

        d.listEnemyInAttackRange.Add(target);
        host.advance(0.1);
        Assert.True(d.shots.Count > fired);

        // No frame runs between the death and the checks, so the director has to drop the target
        // at once.
        target.die(owner);
        Assert.Empty(d.listEnemyInAttackRange);
        Assert.Null(d.currentEnemy);
    }

    /// <summary>
    /// A shot damages one enemy more than its penetration: 2 gives three hits, 0 gives one. With -1
    /// it hits all three and still flies. An exploding shot deals no direct damage, so its row
    /// expects 0 hits although it is spent.
    /// </summary>
    public static TheoryData<int, bool, int, bool> penetrations => new()
    {
        // penetration, explodes on hit, enemies hit, the shot still flies after three touches
        { 2, false, 3, false },
        { 0, false, 1, false },
        { -1, false, 3, true },
        { 1, true, 0, false },
    };

    [Theory]
    [MemberData(nameof(penetrations))]
    public void a_shot_passes_through_as_many_enemies_as_its_penetration(int penetration, bool explode, int hit, bool flies)
    {
        var d = director<SpellProjectile>(upgrade(penetration: penetration, duration: 5), explode);
        var shot = d.projectileModelPooler!.pullCastedObjectNSetPosition<SpellProjectile>(Vector3.Zero, true)!;
        var target = enemy(new Vector3(2, 0, 0));
        d.currentEnemy = target;
        shot.setData(d, 0, target.transform.position);
        var touched = new[] { target, enemy(new Vector3(3, 0, 0)), enemy(new Vector3(4, 0, 0)) };

        // The touches are made by direct calls with no frames between them, so an explosion has
        // had no time to hurt anyone when the damaged enemies are counted.
        foreach (var e in touched) shot.hitEnemy(e);

        Assert.Equal(hit, touched.Count(e => e.hpPercent < 1));
        Assert.Equal(flies, shot.sceneObject.activeInHierarchy && shot.timeLeft > 0);
        Assert.Equal(explode && penetration == 1, SceneObject.findObjectsOfType<SpellExplosion>().Any(x => x.sceneObject.activeInHierarchy));
    }

    [Fact]
    public void an_explosion_hits_only_in_the_three_frames_after_its_delay()
    {
        var d = director<SpellProjectile>(upgrade(duration: 2));
        var blast = d.getExplosionFromPooler(Vector3.Zero)!.getComponent<SpellExplosion>()!;
        var trigger = new SceneObject("Trigger", blast.sceneObject);
        blast.colliderTrigger = trigger;
        blast.collisionDelayOffset = 0.3f;
        blast.setData(d, 0, Vector3.Zero);

        var onFrames = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            // The trigger is sampled after each step, so frame 0 is the state one step after
            // setData.
            host.step();
            if (trigger.activeSelf) onFrames.Add(frame);
        }

        Assert.Equal(3, onFrames.Count);
        // Three entries with the last two above the first can only be consecutive frames, so the
        // window opens once and has no gap.
        Assert.Equal(onFrames[0] + 2, onFrames[^1]);
        Assert.InRange(onFrames[0] * host.stepSeconds, 0.29, 0.32);
    }

    [Fact]
    public void explosions_that_end_go_back_to_the_pool_and_are_taken_again()
    {
        var d = director<SpellProjectile>(upgrade(duration: 0.2f));
        var first = d.getExplosionFromPooler(Vector3.Zero)!;
        first.setData(d, 0, Vector3.Zero);
        // Half a second outlasts the 0.2 s duration. The explosion is then inactive, which lets
        // the pool hand out the same object instead of building another.
        host.advance(0.5);
        Assert.False(first.sceneObject.activeSelf);
        Assert.Same(first, d.getExplosionFromPooler(Vector3.One));
    }

    [Fact]
    public void a_rotor_turns_a_full_circle_in_four_run_seconds_at_90_degrees_a_second_and_stops_with_the_run()
    {
        var rotor = make<ProjectileRotor>("Ring", r => r.rotateVector = new Vector3(0, 0, 90));
        host.advance(2);
        // The final 0 is a number of decimals, so angles are compared in whole degrees: 90 degrees
        // a second for 2 s is 180.
        Assert.Equal(180, rotor.transform.localRotationZ, 0);
        // Only the run clock stops here; host frames continue, so a rotor that used frame time
        // would move on to 270.
        clock.paused = true;
        host.advance(1);
        Assert.Equal(180, rotor.transform.localRotationZ, 0);
        clock.paused = false;
        host.advance(2);
        Assert.Equal(0, rotor.transform.localRotationZ % 360, 0);
    }

    public static TheoryData<float, float, float, float, float, float> bounces => new()
    {
        // position x, y; direction x, y; direction after
        { 5.5f, 0, 1, 0, -1, 0 },
        { -5.5f, 1, -0.6f, 0.8f, 0.6f, 0.8f },
        { 0, 3.5f, 0.6f, 0.8f, 0.6f, -0.8f },
        { 0, -3.5f, 0, -1, 0, 1 },
        { 0, 0, 1, 0, 1, 0 },
        // outside but already on its way back in: no second bounce
        { 5.5f, 0, -1, 0, -1, 0 },
    };

    [Theory]
    [MemberData(nameof(bounces))]
    public void a_shot_that_crosses_a_wall_of_the_field_bounces_back_in(float x, float y, float dx, float dy, float ex, float ey)
    {
        var holder = make<ReflectionWallHolder>("Walls", h =>
        {
            // The normals point into the field. A direction is mirrored about the normal when it
            // heads against it: (-0.6, 0.8) at the left wall, normal (1, 0), becomes (0.6, 0.8).
            ReflectionWall wall(string name, float wx, float wy, float nx, float ny)
            {
                var w = new SceneObject(name, h.sceneObject).addComponent<ReflectionWall>();
                w.transform.position = new Vector3(wx, wy, 0);
                w.reflectionNormal = new Vector2(nx, ny);
                return w;
            }
            h.left = wall("Left", -5, 0, 1, 0);
            h.right = wall("Right", 5, 0, -1, 0);
            h.top = wall("Top", 0, 3, 0, -1);
            h.bottom = wall("Bottom", 0, -3, 0, 1);
        });

        var (at, dir) = holder.bounce(new Vector3(x, y, 0), new Vector3(dx, dy, 0));

        Assert.Equal((ex, ey), (MathF.Round(dir.X, 3), MathF.Round(dir.Y, 3)));
        // The returned position may not lie further out than the 5.5 the shot started from.
        Assert.InRange(at.X, -5.5f, 5.5f);
    }

    [Fact]
    public void a_flying_shot_hits_the_enemy_in_its_way_through_the_trigger_contacts()
    {
        var d = director<SpellProjectile>(upgrade(duration: 3));
        var target = enemy(new Vector3(2, 0, 0));
        d.currentEnemy = target;
        d.projectileModelPooler!.template = new Template("Flying", () =>
        {
            var obj = new SceneObject("Flying");
            var trigger = obj.addComponent<CircleCollider2D>();
            trigger.radius = 0.2f;
            trigger.isTrigger = true;
            obj.addComponent<SpellProjectile>();
            obj.addComponent<ProjectileFlight>();
            return obj;
        });
        // Clearing the pool after the template is swapped ensures that the pull builds a shot with
        // ProjectileFlight, not one left from the earlier template.
        d.projectileModelPooler.pooledObjects.Clear();
        var shot = d.projectileModelPooler.pullCastedObjectNSetPosition<SpellProjectile>(new Vector3(-1, 0, 0), true)!;
        shot.setData(d, 0, target.transform.position);
        shot.setMovementDirectionNormalized(new Vector3(1, 0, 0));

        host.advance(1.5);

        Assert.True(target.hpPercent < 1);
        // The shot's 3 s duration outlasts the 1.5 s advanced, so it is inactive because the hit
        // used up its penetration of 0, not because its time ran out.
        Assert.False(shot.sceneObject.activeSelf);
    }

    /// <summary>
    /// A scale of -1 means the art is mirrored. Left-facing art flips on a move of 1.5 to the right
    /// but not on 0.5, while right-facing art moving right already faces the correct way.
    /// </summary>
    [Theory]
    [InlineData(FaceSide.Left, 1.5f, -1f)]
    [InlineData(FaceSide.Left, 0.5f, 1f)]
    [InlineData(FaceSide.Right, -1.5f, -1f)]
    [InlineData(FaceSide.Right, 1.5f, 1f)]
    public void the_side_tracker_flips_only_on_a_quick_move_to_the_other_side(FaceSide art, float move, float scaleX)
    {
        var tracker = make<SideDirectionTracker>("Walker", t =>
        {
            t.initialFacing = art;
            new SceneObject("Art", t.sceneObject);
        });
        // Time passes before the move so that the tracker has a resting position to compare with;
        // the jump then falls within the next 0.1 s.
        host.advance(0.15);
        tracker.transform.localPosition = new Vector3(move, 0, 0);
        host.advance(0.1);

        Assert.Equal(scaleX, tracker.sceneObject.getChild(0).transform.localScale.X);
    }

    /// <summary>A director that notes the run time of each shot it spawns.</summary>
    public sealed class LoggingDirector : SpellDirector
    {
        public readonly List<float> shots = new();

        protected override void spawnProjectile(int index, Vector3 target)
        {
            // The time is noted before the base call, so the list gets one entry per call,
            // whatever the base method then spawns.
            shots.Add(time);
            base.spawnProjectile(index, target);
        }
    }
}
