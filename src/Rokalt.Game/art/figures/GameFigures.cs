using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Art;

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

    /// <summary>The figures built for one runtime; reads and writes lock, so bakers on worker threads can share it.</summary>
    internal sealed class Cache
    {
        readonly Dictionary<int, FigureData> heroes = new();
        readonly Dictionary<int, FigureData> enemies = new();
        readonly Dictionary<(int, int), FigureData> skinned = new();

        /// <summary>A hero in one of its worn skins; the default skin is the plain hero figure.</summary>
        public FigureData getSkinned(int id, int skinId)
        {
            if (skinId == HeroLooks.defaultSkin) return get(hero: true, id);
            lock (skinned)
                if (skinned.TryGetValue((id, skinId), out var found)) return found;
            var made = HumanoidFigure.build(new FigureKit(FormattableString.Invariant($"hero {id} skin {skinId}")), HeroLooks.of(id, skinId));
            lock (skinned)
            {
                if (skinned.TryGetValue((id, skinId), out var raced)) return raced;
                skinned[(id, skinId)] = made;
                return made;
            }
        }

        public FigureData get(bool hero, int id)
        {
            var map = hero ? heroes : enemies;
            lock (map)
                if (map.TryGetValue(id, out var found)) return found;
            var made = hero ? HumanoidFigure.build(new FigureKit(FormattableString.Invariant($"hero {id}")), HeroLooks.of(id)) : EnemyRoster.build(id);
            lock (map)
            {
                // two threads may build the same id: the first one stored wins, so everyone shares one recipe
                if (map.TryGetValue(id, out var raced)) return raced;
                map[id] = made;
                return made;
            }
        }
    }

    static readonly RuntimeLocal<Cache> cache = new(() => new Cache());

    // worker threads have no current runtime; a baker binds them to the runtime's cache instead
    [ThreadStatic] static Cache? bound;

    internal static Cache currentCache => bound ?? cache.value;

    /// <summary>Runs <paramref name="work"/> on this thread with <paramref name="shared"/> as the figure cache.</summary>
    internal static T withCache<T>(Cache shared, Func<T> work)
    {
        var before = bound;
        bound = shared;
        try { return work(); }
        finally { bound = before; }
    }

    public static FigureData hero(int id) => currentCache.get(hero: true, id);

    public static FigureData enemy(int id) => currentCache.get(hero: false, id);

    /// <summary>The hero dressed in a skin: skin 1 is its own look, the others recolour its clothes.</summary>
    public static FigureData heroInSkin(int id, int skinId) => currentCache.getSkinned(id, skinId);

    public static bool isBoss(int enemyId) => EnemyRoster.isBoss(enemyId);

    /// <summary>How much larger than a hero the enemy is drawn.</summary>
    public static float sizeOf(int enemyId) => EnemyRoster.sizeOf(enemyId);

    /// <summary>
    /// The box (units, y up, around the feet) that every part of a figure of that size stays inside in every pose:
    /// what a frame, a preview or a hit area can rely on. It reaches further forward (right), where weapons swing.
    /// </summary>
    public static Rect bounds(float size) => new(-1.3f * size, -0.3f * size, 3.0f * size, 2.6f * size);

    public static Color heroColor(int heroId) => HeroLooks.colorOf(heroId);
}
