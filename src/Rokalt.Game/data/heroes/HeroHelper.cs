using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The heroes the player owns: levels and spare cards, the picked hero, skins owned and worn, per-stat upgrades and
/// the hero talent flags, with the price, stat and draw tables the lobby and the rewards read. Everything is
/// reached statically; the instance only carries the stores that start-up initialises (init for levels, cards,
/// pick and upgrades, lateInit for skins, which need the hero assets). Every write is flushed.
/// </summary>
public sealed partial class HeroHelper : DataModule<HeroHelper>, IPrefKeyHolder, ILevelHolder,
    IReserveCardHolder<HeroHelper>, ICurrentPickHolder<HeroHelper>
{
    /// <summary>The highest hero level.</summary>
    public const int maxHeroLevel = 20;

    /// <summary>The hero every player owns from the first start, and the one picked until another is.</summary>
    public const int defaultHeroId = 1;

    /// <summary>Only a child key of the stores: never completed itself.</summary>
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.HeroHelper);

    public LevelHelper mLevel { get; set; } = new();

    public ReservedCardHelper<HeroHelper> mReserveCard { get; set; } = new();

    public CurrentPickHelper<HeroHelper> mCurrentPick { get; set; } = new();

    readonly LevelHelper skins = new();
    readonly LevelHelper upgrades = new();
    readonly List<int> defaultIds = new() { defaultHeroId };
    HeroSortMode sortMode = HeroSortMode.Grade;
    List<HeroShape> availableShapes = new();

    public static List<int> defaultHeroIds => instance.defaultIds;

    /// <summary>Hero level per hero id (0 = not owned). Reads 0, with a log line, before start-up's init.</summary>
    public static LevelHelper heroLevels => instance.mLevel;

    /// <summary>Spare cards per hero id; the first card of a hero not owned unlocks it.</summary>
    public static ReservedCardHelper<HeroHelper> heroCards => instance.mReserveCard;

    public static CurrentPickHelper<HeroHelper> heroPick => instance.mCurrentPick;

    /// <summary>Skin ownership by skin level id (<see cref="buildSkinLevelId"/>); filled by lateInit.</summary>
    public static LevelHelper heroSkins => instance.skins;

    /// <summary>Upgrade level per <see cref="SpellStatType"/> value.</summary>
    public static LevelHelper heroUpgrades => instance.upgrades;

    public static HeroSortMode sorting => instance.sortMode;

    /// <summary>Held for the lobby as set; nothing in the game fills it.</summary>
    public static List<HeroShape> listAvailableShape
    {
        get => instance.availableShapes;
        set => instance.availableShapes = value ?? new List<HeroShape>();
    }

    public override void init()
    {
        mLevel.init(defaultIds, maxHeroLevel, mPrefKey!);
        mReserveCard.init(mLevel);
        mCurrentPick.init(defaultHeroId, null, mPrefKey!);
        upgrades.init(null, int.MaxValue, new PrefKey(PrefKeyScope.HeroUpgrade));
    }

    public override void lateInit()
    {
        var skinIds = new List<int>();
        foreach (var hero in listHero())
            if (hero != null) skinIds.Add(buildSkinLevelId(hero.id, defaultSkinId));
        skins.init(skinIds, 1, new PrefKey(PrefKeyScope.HeroSkin));
        grantMissingDefaultSkins(skinIds);
    }

    /// <summary>
    /// The level store writes its defaults only while the first one is missing, so a hero added to the game after
    /// the player's first start would not own its first skin, which every hero must.
    /// </summary>
    void grantMissingDefaultSkins(List<int> skinIds)
    {
        foreach (var skinId in skinIds)
            if (skins.getLevel(skinId) <= 0) skins.setLevel(skinId, 1);
    }

    internal static List<HeroAsset> listHero() => PersistenceAsset.instance?.listHero ?? new List<HeroAsset>();

    /// <summary>The first hero asset with that id, or null.</summary>
    public static HeroAsset? getHeroAsset(int id) => listHero().Find(h => h != null && h.id == id);

    public static HeroAsset? getPlayerInfo(int id) => getHeroAsset(id);

    public static int getHeroLevel(HeroAsset? heroAsset) => heroAsset == null ? 0 : heroLevels.getLevel(heroAsset.id);

    /// <summary>
    /// A hero id drawn by the assets' pick rates (one draw, none with a single hero). Computer opponents and
    /// reward lines without a hero id use it. 0, logged, when the game has no hero assets.
    /// </summary>
    public static int getRandomPlayerId()
    {
        var randomizer = new WeightedRandomizer<int>();
        foreach (var hero in listHero())
            if (hero != null) randomizer.Add(hero.id, hero.pickRate);
        if (randomizer.Count() == 0)
        {
            Log.error("no hero assets to draw a hero id from; id 0");
            return 0;
        }
        return randomizer.getRandomObject();
    }

    public static string getQualityGradeName(Grade grade) => grade.ToString();

    /// <summary>The next sort order, wrapping after the last.</summary>
    public static void switchSorting()
    {
        var modes = Enum.GetValues<HeroSortMode>();
        var index = Array.IndexOf(modes, instance.sortMode);
        instance.sortMode = modes[(index + 1) % modes.Length];
    }
}
