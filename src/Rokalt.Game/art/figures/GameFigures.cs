using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The figure recipes of the game's characters, built on first use and kept per runtime. Every figure faces right,
/// stands with its feet on its origin, and has the animations of <see cref="FigureNames"/>. Heroes are about 1.3
/// units tall, elites 1.3 times and bosses twice a normal enemy's size.
/// </summary>
public static class GameFigures
{
    public static readonly IReadOnlyList<int> heroIds = Enumerable.Range(1, HeroLooks.count).ToArray();

    /// <summary>Every enemy id the game's pickers draw: normal, elite, boss.</summary>
    public static readonly IReadOnlyList<int> enemyIds = [.. EnemyRoster.normalIds, .. EnemyRoster.eliteIds, .. EnemyRoster.bossIds];

    public static readonly IReadOnlyList<int> bossIds = EnemyRoster.bossIds;

    sealed class Cache
    {
        public readonly Dictionary<int, FigureData> heroes = new();
        public readonly Dictionary<int, FigureData> enemies = new();
    }

    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    public static FigureData hero(int id)
    {
        var c = cache.value;
        if (!c.heroes.TryGetValue(id, out var data))
            c.heroes[id] = data = HumanoidFigure.build(new FigureKit(FormattableString.Invariant($"hero {id}")), HeroLooks.of(id));
        return data;
    }

    public static FigureData enemy(int id)
    {
        var c = cache.value;
        if (!c.enemies.TryGetValue(id, out var data)) c.enemies[id] = data = EnemyRoster.build(id);
        return data;
    }

    public static bool isBoss(int enemyId) => EnemyRoster.isBoss(enemyId);

    /// <summary>How much larger than a hero the enemy is drawn.</summary>
    public static float sizeOf(int enemyId) => EnemyRoster.sizeOf(enemyId);

    /// <summary>
    /// The box (units, y up, around the feet) that every part of a figure of that size stays inside in every pose:
    /// what a frame, a preview or a hit area can rely on.
    /// </summary>
    public static Rect bounds(float size) => new(-1.3f * size, -0.3f * size, 2.6f * size, 2.4f * size);

    public static Color heroColor(int heroId) => HeroLooks.colorOf(heroId);
}
