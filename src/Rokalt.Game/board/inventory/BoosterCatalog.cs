using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The boosters as the run reads them: their assets in the master list, their values, the class ranges of their
/// numbers, a random pick with a filter, and what a booster stands for as a stat kind or a tile event.
/// </summary>
public static class BoosterCatalog
{
    static readonly BoosterType[] allTypes = Enum.GetValues<BoosterType>();

    /// <summary>The booster numbers of each class, both ends included.</summary>
    public static readonly IReadOnlyDictionary<BoosterClass, MinMaxInt> mapLimitRange = new Dictionary<BoosterClass, MinMaxInt>
    {
        [BoosterClass.Common] = new(0, 2),
        [BoosterClass.Alchemy] = new(3, 9),
        [BoosterClass.Blessing] = new(10, 34),
        [BoosterClass.Stat] = new(35, 48),
        [BoosterClass.Tile] = new(49, 54),
    };

    /// <summary>The first asset of the master list for the booster; null when there is none.</summary>
    public static BoosterAsset? getBoosterAsset(BoosterType boosterType) =>
        PersistenceAsset.instance?.listBoosterAsset.Find(b => b != null && b.boosterType == boosterType);

    /// <summary>The booster's value <paramref name="index"/>; 0 past the end of its list or without an asset.</summary>
    public static float getValueBoosterTypeAtIndex(BoosterType boosterType, int index)
    {
        var values = getBoosterAsset(boosterType)?.formation?.listValue;
        if (values == null || index < 0 || index >= values.Count) return 0f;
        return values[index]?.value ?? 0f;
    }

    public static MinMaxInt getLimitRange(BoosterClass boosterClass) =>
        mapLimitRange.TryGetValue(boosterClass, out var range) ? range : new MinMaxInt(-1, -1);

    public static bool isClass(BoosterType boosterType, BoosterClass boosterClass) => getLimitRange(boosterClass).isBelongTo((int)boosterType);

    /// <summary>One uniform draw among the boosters that pass, in enumeration order; PotionRecharge when none passes.</summary>
    public static BoosterType getRandomBoosterTypeWithFilter(Func<BoosterType, bool>? predicate)
    {
        if (predicate == null) return BoosterType.PotionRecharge;
        var passing = new List<BoosterType>();
        foreach (var type in allTypes)
            if (predicate(type)) passing.Add(type);
        return passing.Count == 0 ? BoosterType.PotionRecharge : passing[GameRandom.range(0, passing.Count)];
    }

    /// <summary>The stat kind of a Stat-class booster; None for every other booster.</summary>
    public static SpellStatType convertBoosterTypeToSpellStatType(BoosterType boosterType) => boosterType switch
    {
        BoosterType.MAXHP => SpellStatType.MaxHp,
        BoosterType.HPRegen => SpellStatType.HpRegen,
        BoosterType.Lifesteal => SpellStatType.Lifesteal,
        BoosterType.KillRecovery => SpellStatType.KillRecovery,
        BoosterType.DEF => SpellStatType.Defense,
        BoosterType.Accuracy => SpellStatType.Accuracy,
        BoosterType.ATK => SpellStatType.Damage,
        BoosterType.ATKSpeed => SpellStatType.AttackSpeed,
        BoosterType.CRITDMG => SpellStatType.CritDamage,
        BoosterType.CRITRate => SpellStatType.CritRate,
        BoosterType.TrueDMG => SpellStatType.TrueDamage,
        BoosterType.MassAttack => SpellStatType.MassAttack,
        BoosterType.CounterAttack => SpellStatType.CounterAttack,
        BoosterType.EVA => SpellStatType.Eva,
        _ => SpellStatType.None,
    };

    /// <summary>The tile event a tile booster puts on the board; None for the rest (the black market handles its own).</summary>
    public static TileEvent convertBoosterTypeToTileEvent(BoosterType boosterType) => boosterType switch
    {
        BoosterType.TreasureChest => TileEvent.TreasureChest,
        BoosterType.DrawingLots => TileEvent.DrawingLots,
        BoosterType.HeroRemains => TileEvent.HeroRemain,
        BoosterType.Forge => TileEvent.Forge,
        _ => TileEvent.None,
    };
}
