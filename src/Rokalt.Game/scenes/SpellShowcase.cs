using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Data;

namespace Rokalt.Game.SceneBuilders;

/// <summary>
/// The spells at work where a developer can watch them: in the top band orbs fly from a caster and bounce off the
/// band's walls into the enemies they meet; in the bottom band orbs circle their caster on a rotor and burst into
/// shock rings where they touch an enemy. The enemies are the game's own; a fallen one comes back a moment later.
/// </summary>
public sealed class SpellShowcase : Behaviour
{
    const int enemyId = 1;
    const float respawnSeconds = 1.2f;

    readonly List<(SpellDirector director, Vector3 spot)> directors = new();
    readonly Dictionary<Vector3, float> emptySince = new();
    readonly List<Vector3> spots = new();
    Player? caster;
    readonly StageAsset stage = new() { playerCount = 1 };

    public static SpellShowcase build(SceneObject? parent = null) => Runtime.current.build(() =>
    {
        // the data names its pictures: they are made before it is read
        if (PersistenceAsset.instance == null)
        {
            GameArt.bakeAll();
            DataAssetLoader.load();
        }
        var root = new SceneObject("Spell showcase", parent);
        root.addComponent<BattleClockDriver>();
        new SceneObject("Enemies", root).addComponent<EnemyManager>();
        var show = root.addComponent<SpellShowcase>();
        show.caster = new SceneObject("Caster", root).addComponent<PlayerMain>();
        show.buildField(root);
        return show;
    });

    void buildField(SceneObject root)
    {
        var walls = new SceneObject("Walls", root).addComponent<ReflectionWallHolder>();
        ReflectionWall wall(string name, float x, float y, Vector2 normal)
        {
            var w = new SceneObject(name, walls.sceneObject).addComponent<ReflectionWall>();
            w.transform.position = new Vector3(x, y, 0);
            w.reflectionNormal = normal;
            return w;
        }
        walls.left = wall("Left", -2.7f, 3.7f, new Vector2(1, 0));
        walls.right = wall("Right", 2.7f, 3.7f, new Vector2(-1, 0));
        walls.top = wall("Top", 0, 4.8f, new Vector2(0, -1));
        walls.bottom = wall("Bottom", 0, 2.6f, new Vector2(0, 1));

        var flyer = director(root, "Flying orbs", new Vector3(-2.1f, 3.7f, 0), explode: false,
            new SpellStat { damage = 30, attackSpeed = 1.5f, projectileCount = 3, projectileInterval = 0.15f, duration = 2.5f, projectileSpeed = 4, projectileRange = 1, attackRange = 6, penetration = 1 });
        SpellTemplates.equip(flyer, SpellTemplates.orb(flies: true));
        directors.Add((flyer, new Vector3(1.6f, 3.9f, 0)));

        var ring = new SceneObject("Orbit", root).addComponent<ProjectileRotor>();
        ring.transform.position = new Vector3(-1.4f, -3.7f, 0);
        ring.rotateVector = new Vector3(0, 0, 120);
        var orbit = director(root, "Orbiting orbs", ring.transform.position, explode: true,
            new SpellStat { damage = 50, attackSpeed = 0.8f, projectileCount = 4, projectileInterval = 0.1f, duration = 4f, projectileSpeed = 0, projectileRange = 1, attackRange = 6, penetration = 0 },
            ring.transform);
        SpellTemplates.equip(orbit, SpellTemplates.orb(flies: false), SpellTemplates.shockRing(delay: 0.05f));
        directors.Add((orbit, new Vector3(-0.2f, -3.7f, 0)));
        directors.Add((orbit, new Vector3(1.7f, -3.2f, 0)));
    }

    SpellDirector director(SceneObject root, string name, Vector3 at, bool explode, SpellStat stat, Transform? orbit = null)
    {
        var d = orbit == null ? new SceneObject(name, root).addComponent<SpellDirector>() : new SceneObject(name, root).addComponent<OrbitingDirector>();
        if (d is OrbitingDirector o) o.orbit = orbit;
        d.transform.position = at;
        d.explodeOnProjectileHit = explode;
        d.currentUpgradeAsset = new SpellUpgradeAsset { spellStat = stat };
        var look = new SceneObject("Caster look", d.sceneObject).addComponent<SpriteRenderer>();
        look.sprite = GameArt.load(SpellArt.shard);
        look.sortingOrder = SpellTemplates.sortingOrder;
        look.transform.localScale = new Vector3(2, 2, 1);
        return d;
    }

    protected override void start()
    {
        base.start();
        foreach (var (d, spot) in directors)
        {
            d.setData(caster!, 1);
            if (!spots.Contains(spot)) spots.Add(spot);
        }
    }

    protected override void update()
    {
        base.update();
        var live = EnemyManager.instance?.listEnemy.Where(e => e.isAlive()).ToList() ?? new List<Enemy>();
        foreach (var spot in spots)
        {
            if (live.Any(e => Vector3.Distance(e.transform.position, spot) < 0.3f)) { emptySince.Remove(spot); continue; }
            var since = emptySince.TryGetValue(spot, out var t) ? t : emptySince[spot] = (float)Time.time;
            if (Time.time - since < respawnSeconds) continue;
            emptySince.Remove(spot);
            if (EnemyManager.instance?.spawnEnemy(stage, 1, enemyId, spot) is { } e) prepare(e);
        }
        // the owner's part: the enemies in range and the nearest as the target
        foreach (var (d, _) in directors)
        {
            d.listEnemyInAttackRange.Clear();
            foreach (var e in live)
                if (Vector3.Distance(e.transform.position, d.transform.position) <= d.attackRange) d.listEnemyInAttackRange.Add(e);
            if (!d.currentEnemy.isAlive() || !d.currentEnemy.isAlive)
                d.currentEnemy = d.listEnemyInAttackRange.OrderBy(e => Vector3.Distance(e.transform.position, d.transform.position)).FirstOrDefault();
        }
    }

    // the fighters are built in the battle's design pixels; at the showcase's camera a world unit is 192 of them
    const float enemyScale = 1f / 192f;

    SceneObject? smallStage;

    void prepare(Enemy e)
    {
        var body = e.sceneObject;
        body.tag = ProjectileModel.enemyTag;
        // under a small stage, so the enemy's own scale tweens (appear, shrink on death) still play as drawn
        smallStage ??= makeSmallStage();
        var at = e.transform.position;
        e.transform.setParent(smallStage.transform, false);
        e.transform.position = at;
        if (body.getComponent<CircleCollider2D>() == null)
        {
            var c = body.addComponent<CircleCollider2D>();
            c.radius = 0.4f / enemyScale;
            c.offset = new Vector2(0, 0.4f / enemyScale);
        }
    }

    SceneObject makeSmallStage()
    {
        var stageObj = new SceneObject("Small stage", sceneObject);
        stageObj.transform.localScale = new Vector3(enemyScale, enemyScale, 1);
        return stageObj;
    }

    /// <summary>Places each charge's orbs round its rotor and hands them to it, so they circle the caster.</summary>
    sealed class OrbitingDirector : SpellDirector
    {
        public Transform? orbit;
        const float radius = 0.8f;

        protected override Vector3 getSpawnPosition(int index)
        {
            var count = Math.Max(1, statProjectileCount.valueInt);
            var angle = index * MathF.Tau / count;
            return (orbit?.position ?? transform.position) + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius;
        }

        protected override void spawnProjectile(int index, Vector3 target)
        {
            base.spawnProjectile(index, target);
            if (!orbit.isAlive() || projectileModelPooler == null) return;
            foreach (var shot in SceneObject.findObjectsOfType<SpellProjectile>())
                if (shot.spellDirector == this && shot.projectileIndex == index && shot.sceneObject.activeInHierarchy && shot.transform.parent != orbit)
                    shot.transform.setParent(orbit, true);
        }
    }
}
