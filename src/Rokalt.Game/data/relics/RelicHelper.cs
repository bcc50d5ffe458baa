using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The relics the player owns: levels, spare cards and the formation of six slots whose relics buff a run. No
/// relic is owned at first. The stores are set up in lateInit; every write is flushed.
/// </summary>
public sealed class RelicHelper : DataModule<RelicHelper>, IPrefKeyHolder, ILevelHolder, IReserveCardHolder<RelicHelper>,
    IFormationHolder<RelicHelper, RelicAsset>
{
    public const int maxRelicLevel = 20;
    public const int formationSlotCount = 6;
    public const int maxFormationId = 1;

    /// <summary>Only a child key of the stores: never completed itself.</summary>
    public PrefKey? mPrefKey { get; set; } = new(PrefKeyScope.RelicHelper);

    public LevelHelper mLevel { get; set; } = new();

    public ReservedCardHelper<RelicHelper> mReserveCard { get; set; } = new();

    public FormationHelper<RelicHelper, RelicAsset> mFormation { get; set; } = new();

    readonly List<int> defaultIds = new();

    readonly WeightedRandomizer<Grade> normalChestGrades =
        HeroHelper.gradeRates((Grade.Common, 50), (Grade.Rare, 13), (Grade.Epic, 2));
    readonly WeightedRandomizer<Grade> premiumChestGrades =
        HeroHelper.gradeRates((Grade.Common, 46.4f), (Grade.Rare, 18), (Grade.Epic, 6), (Grade.Legendary, 1.6f));
    readonly WeightedRandomizer<Grade> specialChestGrades =
        HeroHelper.gradeRates((Grade.Common, 24.2f), (Grade.Rare, 30), (Grade.Epic, 16), (Grade.Legendary, 3.2f));

    public static List<int> defaultRelicIds => instance.defaultIds;

    public static WeightedRandomizer<Grade> gradeRateNormalChest => instance.normalChestGrades;

    public static WeightedRandomizer<Grade> gradeRatePremiumChest => instance.premiumChestGrades;

    public static WeightedRandomizer<Grade> gradeRateSpecialChest => instance.specialChestGrades;

    /// <summary>Relic level per relic id (0 = not owned). Reads 0, with a log line, before lateInit.</summary>
    public static LevelHelper relicLevels => instance.mLevel;

    public static ReservedCardHelper<RelicHelper> relicCards => instance.mReserveCard;

    public static FormationHelper<RelicHelper, RelicAsset> relicFormation => instance.mFormation;

    public override void lateInit()
    {
        mLevel.init(defaultIds, maxRelicLevel, mPrefKey!);
        mReserveCard.init(mLevel, mPrefKey!);
        mFormation.init(getRelicAsset, formationSlotCount, maxFormationId, mPrefKey!);
        mFormation.setupDefault(defaultIds);
    }

    static List<RelicAsset> listRelic() => PersistenceAsset.instance?.listRelic ?? new List<RelicAsset>();

    /// <summary>The first relic asset with that id, or null.</summary>
    public static RelicAsset? getRelicAsset(int id) => listRelic().Find(r => r != null && r.id == id);

    /// <summary>The id of a relic drawn uniformly (one draw); 0, logged, when the game has no relics.</summary>
    public static int getRandomRelicId()
    {
        var relic = CollectionUtils.sampleOne(listRelic());
        if (relic != null) return relic.id;
        Log.error("no relic assets to draw a relic id from; id 0");
        return 0;
    }

    /// <summary>Cards for the relic's next level: its current level.</summary>
    public static int getUpgradeCardCost(RelicAsset? relicAsset) =>
        HeroHelper.getUpgradeCardCostByLevel(relicAsset == null ? 0 : relicLevels.getLevel(relicAsset.id));

    public static int getUpgradeGoldCost(Grade grade, int currentLevel) => HeroHelper.getUpgradeGoldCost(grade, currentLevel);

    public static int getUpgradeGoldCostByLevel(int currentLevel) => HeroHelper.getUpgradeGoldCostByLevel(currentLevel);

    /// <summary>The relic's effect text at a level (its increments at upgraded level level - 1).</summary>
    public static string getStringRelicEffect(RelicAsset? relicAsset, int level) =>
        relicAsset == null ? "" : BuffText.getStringBuffEffect(relicAsset.listBuffFormation, level - 1);

    /// <summary>(value + incrementValue x steps) x multiplier, steps = (level - 1) / interval truncated, none for interval 0.</summary>
    public static float getValueIncrement(ValueIncrement valueIncrement, int level, float multiplier) =>
        valueIncrement == null ? 0f : valueIncrement.getValue(level - 1) * multiplier;

    /// <summary>
    /// The buff of the placed relics: each relic's increments at upgraded level (its level - 1), in slot order.
    /// A relic counts once, and only while owned: a damaged formation that holds a relic twice or one the player
    /// does not own gives no extra buff.
    /// </summary>
    public static OutterBuff buildRelicBuff()
    {
        var buff = new OutterBuff();
        var counted = new HashSet<int>();
        foreach (var relic in relicFormation.listCurrentAsset)
        {
            if (relic == null) continue;
            var level = relicLevels.getLevel(relic.id);
            if (level <= 0 || !counted.Add(relic.id))
            {
                Log.warning($"relic {relic.id} in the formation is {(level <= 0 ? "not owned" : "placed twice")}; it adds no buff");
                continue;
            }
            foreach (var increment in relic.listBuffFormation)
                BuffText.addBuffTo(buff, increment, level - 1);
        }
        return buff;
    }
}
