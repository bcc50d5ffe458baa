using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Where the battle gets its figures and its fighter and enemy templates. The figures are stand-in recipes drawn
/// here until the game's figure catalogue takes over: that switch is <see cref="heroFigure"/> and
/// <see cref="enemyFigure"/>. A template already registered at a path (a hand-made one) is used as it is; otherwise
/// one is registered on first use. Arena units are design pixels: figures are built 100 times their recipe size.
/// </summary>
public static class BattleFigures
{
    public const float figureScale = 145f;
    public const float attackHitDelay = 0.25f;

    sealed class Cache
    {
        public Sprite? pixel, body, head;
        public readonly Dictionary<(bool, int), FigureData> figures = new();
    }

    /// <summary>Fighters draw above everything on the board (its labels are at 30) and above the battle's backdrop.</summary>
    public const int orderFigure = 40;
    public const int orderBackdrop = 35;
    public const int orderHpBar = 60;

    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    public static Sprite whitePixel => cache.value.pixel ??= new SpriteRecipe("battle-pixel", 4, 4) { pixelsPerUnit = 4 }
        .fill(Shape.rect(new Rect(0, 0, 4, 4)), Color.white).toSprite();

    static Sprite body => cache.value.body ??= new SpriteRecipe("battle-body", 64, 80) { pivot = new Vector2(0.5f, 0f) }
        .fill(Shape.roundedRect(new Rect(0, 0, 64, 80), 22), Color.white).toSprite();

    static Sprite head => cache.value.head ??= new SpriteRecipe("battle-head", 48, 48)
        .fill(Shape.circle(new Vector2(24, 24), 23), Color.white).toSprite();

    /// <summary>The hero's figure from the game's roster, facing right; a hero the roster lacks gets a plain one.</summary>
    public static FigureData heroFigure(int heroId) =>
        GameFigures.heroIds.Contains(heroId) ? GameFigures.hero(heroId) : figure(true, heroId);

    /// <summary>The enemy's figure from the game's roster (an unknown id gets one made from its number), facing right as drawn.</summary>
    public static FigureData enemyFigure(int enemyId) => GameFigures.enemy(enemyId);

    /// <summary>How large the enemy is drawn, as its figure is made: elites 1.3 and bosses 2 times a normal enemy.</summary>
    public static float sizeOf(int enemyId) => GameFigures.sizeOf(enemyId);

    public static Template? fighterTemplate(int heroId)
    {
        var path = AssetPaths.build(AssetPaths.attackingBattleFolder, heroId);
        if (path == null) return null;
        ensure(path, () => buildFighter(heroId));
        return AssetPaths.getPlayerAttackingBattle(heroId);
    }

    public static Template? enemyTemplate(int enemyId)
    {
        var path = AssetPaths.build(AssetPaths.enemyFolder, enemyId);
        if (path == null) return null;
        ensure(path, () => buildEnemy(enemyId));
        return AssetPaths.getPrefabEnemy(enemyId);
    }

    static void ensure(string path, Func<SceneObject> factory) => Runtime.current.resources.templateOrRegister(path, factory);

    static SceneObject buildFighter(int heroId)
    {
        var root = new SceneObject($"Fighter {heroId}");
        var fighter = root.addComponent<PlayerAttackingBattle>();
        fighter.effectHero = root.addComponent<EffectBehaviourHero>();
        fighter.effectHero.mapSkillEffectMarker[HeroEffectType.Shield] = marker(root, new Color(0.4f, 0.7f, 1f, 0.45f), 1.5f);
        fighter.effectHero.mapSkillEffectMarker[HeroEffectType.Health] = marker(root, new Color(0.3f, 1f, 0.4f, 0.35f), 1.2f);
        var recipe = heroFigure(heroId);
        var model = addModel(root, recipe, FaceSide.Right);
        fighter.setModel(model);
        var top = restingTop(recipe);
        fighter.centerPoint = point(root, 0.5f * top);
        fighter.uiHpBar = BattleHpBar.create(root, new Vector3(0, top + hpBarGap, 0), 150f, 16f, new Color(0.3f, 0.9f, 0.35f, 1f));
        return root;
    }

    static SceneObject buildEnemy(int enemyId)
    {
        var recipe = enemyFigure(enemyId);
        var top = restingTop(recipe);
        var root = new SceneObject($"Enemy {enemyId}");
        var enemy = root.addComponent<Enemy>();
        enemy.effectBehaviour = root.addComponent<EffectBehaviourEnemy>();
        // the roster draws every figure facing right; an enemy stands mirrored, so at rest it faces the heroes
        var mirror = new SceneObject("Mirror", root);
        mirror.transform.localScale = new Vector3(-1, 1, 1);
        enemy.enemyModel = addModel(mirror, recipe, FaceSide.Left);
        enemy.centerPoint = point(root, 0.5f * top);
        enemy.uiEnemyHp = BattleHpBar.create(root, new Vector3(0, top + hpBarGap, 0), 130f, 14f, new Color(0.95f, 0.3f, 0.25f, 1f));
        return root;
    }

    /// <summary>Arena units between the top of a figure at rest and its HP bar.</summary>
    public const float hpBarGap = 28f;

    /// <summary>How high the figure reaches at rest, in arena units (its feet are at 0).</summary>
    static float restingTop(FigureData recipe)
    {
        var box = FigurePoser.bounds(recipe, new FigurePose(recipe));
        return (box.height > 0 ? box.yMax : 1.3f) * figureScale;
    }

    static BattleFigureModel addModel(SceneObject root, FigureData recipe, FaceSide restingFace)
    {
        var figure = Figure.create(recipe, root, "Model");
        figure.sortingOrder = orderFigure;
        // a figure's own size (elites, bosses) is in its recipe
        figure.transform.localScale = new Vector3(figureScale, figureScale, 1);
        var skeleton = figure.sceneObject.addComponent<SkeletonAnimation>();
        var model = figure.sceneObject.addComponent<BattleFigureModel>();
        model.skeletonAnimation = skeleton;
        model.flipXTransform = figure.flipNode?.transform;
        model.initFaceDirection = restingFace;
        model.attackHitDelay = attackHitDelay;
        return model;
    }

    static Transform point(SceneObject root, float y)
    {
        var obj = new SceneObject("CenterPoint", root);
        obj.transform.localPosition = new Vector3(0, y, 0);
        return obj.transform;
    }

    static SceneObject marker(SceneObject root, Color color, float size)
    {
        var obj = new SceneObject("Marker", root);
        obj.transform.localPosition = new Vector3(0, 0.6f * figureScale, 0);
        obj.transform.localScale = new Vector3(figureScale * size, figureScale * size, 1);
        var renderer = obj.addComponent<SpriteRenderer>();
        renderer.sprite = head;
        renderer.color = color;
        renderer.sortingOrder = orderFigure + 5;
        obj.setActive(false);
        return obj;
    }

    static FigureData figure(bool hero, int id)
    {
        var figures = cache.value.figures;
        if (figures.TryGetValue((hero, id), out var found)) return found;
        var facing = hero ? 1f : -1f;
        var hue = (id * 0.137f + (hero ? 0.55f : 0f)) % 1f;
        var color = hsv(hue, hero ? 0.45f : 0.65f, hero ? 0.95f : 0.8f);
        var darker = new Color(color.r * 0.8f, color.g * 0.8f, color.b * 0.8f, 1f);
        var data = new FigureData(hero ? $"battle hero {id}" : $"battle enemy {id}")
            .addPart("body", body, position: Vector2.Zero, scale: new Vector2(1f, 1f), tint: color)
            .addPart("head", head, "body", new Vector2(0, 0.98f), tint: hero ? new Color(1f, 0.86f, 0.72f, 1f) : color)
            .addPart("eye", head, "head", new Vector2(0.12f * facing, 0.03f), scale: new Vector2(0.22f, 0.22f), tint: new Color(0.1f, 0.1f, 0.15f, 1f), orderOffset: 1)
            .addPart("arm", body, "body", new Vector2(0.22f * facing, 0.35f), scale: new Vector2(0.3f, 0.55f), tint: darker, orderOffset: 2);
        data.addAnimation(BattleFigureModel.idle, 1.2f)
            .position("body", (0f, Vector2.Zero), (0.6f, new Vector2(0, 0.03f)), (1.2f, Vector2.Zero));
        data.addAnimation(BattleFigureModel.attack, 0.5f)
            .rotation("arm", (0f, 0f), (attackHitDelay, -80f * facing), (0.5f, 0f))
            .rotation("body", (0f, 0f), (attackHitDelay, -8f * facing), (0.5f, 0f));
        data.addAnimation(BattleFigureModel.hit, 0.25f)
            .tint("body", (0f, new Color(1f, 0.35f, 0.35f, 1f)), (0.25f, Color.white))
            .tint("head", (0f, new Color(1f, 0.35f, 0.35f, 1f)), (0.25f, Color.white));
        figures[(hero, id)] = data;
        return data;
    }

    static Color hsv(float h, float s, float v)
    {
        var i = (int)(h * 6f) % 6;
        var f = h * 6f - MathF.Floor(h * 6f);
        float p = v * (1 - s), q = v * (1 - f * s), t = v * (1 - (1 - f) * s);
        return i switch
        {
            0 => new Color(v, t, p, 1f),
            1 => new Color(q, v, p, 1f),
            2 => new Color(p, v, t, 1f),
            3 => new Color(p, q, v, 1f),
            4 => new Color(t, p, v, 1f),
            _ => new Color(v, p, q, 1f),
        };
    }
}
