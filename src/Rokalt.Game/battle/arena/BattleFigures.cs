using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// Where the battle gets its figures (the game's roster, the same ones the board shows) and its fighter and enemy
/// templates. A template already registered at a path (a hand-made one) is used as it is; otherwise one is
/// registered on first use. Arena units are design pixels: figures are built <see cref="figureScale"/> times their
/// recipe size.
/// </summary>
public static class BattleFigures
{
    public const float figureScale = 145f;
    public const float attackHitDelay = 0.25f;

    sealed class Cache
    {
        public Sprite? pixel, head;
    }

    /// <summary>Fighters draw above everything on the board (its labels are at 30) and above the battle's backdrop.</summary>
    public const int orderFigure = 40;
    public const int orderBackdrop = 35;
    public const int orderHpBar = 60;

    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    public static Sprite whitePixel => cache.value.pixel ??= new SpriteRecipe("battle-pixel", 4, 4) { pixelsPerUnit = 4 }
        .fill(Shape.rect(new Rect(0, 0, 4, 4)), Color.white).toSprite();

    static Sprite head => cache.value.head ??= new SpriteRecipe("battle-head", 48, 48)
        .fill(Shape.circle(new Vector2(24, 24), 23), Color.white).toSprite();

    /// <summary>The hero's figure from the game's roster (an unknown id gets one drawn from its number), facing right.</summary>
    public static FigureData heroFigure(int heroId) => GameFigures.hero(heroId);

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
}
