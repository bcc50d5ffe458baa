using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// One player's run inventory: the boosters bought (counts only grow), the gems (one per basic stat), a few run
/// counters that boosters scale with, and the stat record into which gems (bases) and boosters (buff fractions)
/// are built for the hero status.
/// </summary>
public partial class BoosterInventory : Inventory
{
    readonly List<GemInfo> gems = new();
    readonly Dictionary<BoosterType, int> purchased = new();

    public IReadOnlyList<GemInfo> listGemInfo => gems;

    /// <summary>Built layer only: gem bases and booster buffs, rebuilt from scratch by <see cref="buildBuffStat"/>.</summary>
    public SpellStatBuff spellStatBuff { get; } = new();

    /// <summary>How many of each booster were bought, in the order of first purchase.</summary>
    public IReadOnlyDictionary<BoosterType, int> mapPurchasedBooster => purchased;

    public int rerolledCount { get; private set; }

    public int usedPotionCount { get; private set; }

    /// <summary>Enemies in the current battle, set when the battle starts.</summary>
    public int enemyCount { get; private set; }

    /// <summary>One empty gem per basic gem attribute of the master list, then the stats; returns the inventory.</summary>
    public BoosterInventory initialize()
    {
        var attributes = PersistenceAsset.instance?.listGemAttribute;
        if (attributes != null)
            foreach (var attribute in attributes)
                if (attribute is { isBasicAttribute: true }) addGemInfo(new GemInfo(emptyGemAsset(attribute.statType), 0, new()));
        buildBuffStat();
        return this;
    }

    /// <summary>Replaces the gem of the same basic stat, if any, by <paramref name="gemInfo"/>.</summary>
    public void addGemInfo(GemInfo? gemInfo)
    {
        if (gemInfo?.gemAsset == null)
        {
            Log.warning("a gem without a gem asset is not added to the inventory");
            return;
        }
        var index = gems.FindIndex(g => g.gemAsset.basicStatType == gemInfo.gemAsset.basicStatType);
        if (index >= 0) gems.RemoveAt(index);
        gems.Add(gemInfo);
    }

    public void removeGemInfo(GemInfo? gemInfo)
    {
        if (gemInfo != null) gems.Remove(gemInfo);
    }

    public bool hasBooster(BoosterType boosterType) => purchased.ContainsKey(boosterType);

    public int getPurchasedCountBoosterType(BoosterType boosterType) => purchased.GetValueOrDefault(boosterType);

    /// <summary>The count bought has reached the asset's limit; a booster without an asset counts as at its limit.</summary>
    public bool isReachedPurchaseLimitBoosterType(BoosterType boosterType)
    {
        var asset = BoosterCatalog.getBoosterAsset(boosterType);
        return asset == null || getPurchasedCountBoosterType(boosterType) >= asset.amountLimit;
    }

    /// <summary>Adds to the count unless the limit is reached; the amount is capped at what the limit leaves.</summary>
    public void purchasedBooster(BoosterType boosterType, int amount)
    {
        if (amount <= 0 || isReachedPurchaseLimitBoosterType(boosterType)) return;
        var limit = BoosterCatalog.getBoosterAsset(boosterType)!.amountLimit;
        var count = getPurchasedCountBoosterType(boosterType);
        purchased[boosterType] = count + Math.Min(amount, limit - count);
    }

    public void onUsePotion() => usedPotionCount++;

    public void onReroll() => rerolledCount++;

    /// <summary>1, 3, 5, 7 ... for successive rerolls.</summary>
    public float getPriceReroll() => 2f * rerolledCount + 1f;

    public void setEnemyCount(int amount) => enemyCount = amount;

    static GemAsset emptyGemAsset(SpellStatType statType)
    {
        var found = PersistenceAsset.instance?.listGemAsset.Find(g => g != null && g.grade == Grade.None && g.basicStatType == statType);
        if (found != null) return found;
        Log.warning($"no empty gem asset for {statType}; the inventory uses a blank one");
        return new GemAsset { grade = Grade.None, basicStatType = statType };
    }
}
