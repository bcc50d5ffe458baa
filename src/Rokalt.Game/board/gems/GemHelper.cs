using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The gem tables: the weighted draws of a reward gem's grade, its level offset and its attributes' bonus steps,
/// the sale prices, and lookups into the master lists. The tables hold only weights, so one set serves every runtime;
/// each draw uses the current runtime's generator.
/// </summary>
public static class GemHelper
{
    static readonly Lazy<WeightedRandomizer<Grade>> grades = new(() => new WeightedRandomizer<Grade>
    {
        { Grade.Common, 0.8f }, { Grade.Rare, 0.35f }, { Grade.Epic, 0.15f }, { Grade.Legendary, 0.05f },
    });

    static readonly Lazy<WeightedRandomizer<int>> levelOffsets = new(() => new WeightedRandomizer<int>
    {
        { -1, 0.05f }, { 0, 1f }, { 1, 0.3f }, { 2, 0.05f },
    });

    static readonly Lazy<WeightedRandomizer<int>> bonusSteps = new(() => new WeightedRandomizer<int>
    {
        { -1, 0.05f }, { 0, 4f }, { 1, 1.5f }, { 2, 0.5f }, { 3, 0.05f }, { 4, 0.02f }, { 5, 0.01f },
    });

    public static WeightedRandomizer<Grade> gradeRandomizer => grades.Value;

    public static WeightedRandomizer<int> levelOffsetRandomizer => levelOffsets.Value;

    public static WeightedRandomizer<int> bonusStepRandomizer => bonusSteps.Value;

    /// <summary>The first master-list gem of that basic stat and grade, or null.</summary>
    public static GemAsset? getGemAsset(SpellStatType typeStat, Grade grade) =>
        PersistenceAsset.instance?.listGemAsset.Find(g => g != null && g.grade == grade && g.basicStatType == typeStat);

    /// <summary>The first master-list attribute that adds to <paramref name="type"/>, basic or not; null when none does.</summary>
    public static GemAttributeAsset? getGemAttributeAsset(SpellStatType type) =>
        PersistenceAsset.instance?.listGemAttribute.Find(a => a != null && a.statType == type);

    /// <summary>
    /// A new gem record of the asset of that stat and grade. A missing asset is logged and replaced by a blank one of
    /// that stat and grade, so the record still files under its stat; a missing map counts as no attributes.
    /// </summary>
    public static GemInfo getGemInfo(SpellStatType statType, Grade grade, int level, Dictionary<GemAttributeAsset, float>? mapAttribute)
    {
        var asset = getGemAsset(statType, grade);
        if (asset == null)
        {
            Log.warning($"no gem asset of {statType} at grade {grade}; a blank one stands in");
            asset = new GemAsset { grade = grade, basicStatType = statType };
        }
        return new GemInfo(asset, level, mapAttribute ?? new());
    }

    /// <summary>The round plus a drawn offset; never below 1 (a result below 2 becomes 1).</summary>
    public static int getLevelGemItem(int round)
    {
        var level = round + levelOffsetRandomizer.getRandomObject();
        return level < 2 ? 1 : level;
    }

    /// <summary>Coins a sold gem pays: 1, 2, 4 and 6 from Common to Legendary, nothing for an empty socket.</summary>
    public static int getPrice(Grade grade) => grade switch
    {
        Grade.Common => 1,
        Grade.Rare => 2,
        Grade.Epic => 4,
        Grade.Legendary => 6,
        _ => 0,
    };
}
