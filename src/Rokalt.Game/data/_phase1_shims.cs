// Stand-ins for types that the core-services work delivers (per-runtime statics, the singleton holder, the fixed
// culture, ranges, value formulas and the shared enumerations). Only what the data assets, the date helpers and
// the timed tracker need; this file goes away when the real types land.
using System.Globalization;
using System.Runtime.CompilerServices;
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>One value per running engine, so hosts that run side by side keep their own statics.</summary>
public sealed class RuntimeLocal<T> where T : class
{
    readonly Func<T> create;
    /// <summary>
    /// Keys are held weakly, so this table does not keep a finished engine alive, and the engine's
    /// value can be collected with it.
    /// </summary>
    readonly ConditionalWeakTable<Runtime, T> values = new();
    readonly object gate = new();
    /// <summary>
    /// Serves code that runs with no engine current; an engine started later gets a value of its
    /// own, not this one.
    /// </summary>
    T? detached;

    public RuntimeLocal(Func<T> create) => this.create = create;

    public T value
    {
        get
        {
            if (!Runtime.hasCurrent)
            {
                lock (gate) return detached ??= create();
            }
            // Creates the value on an engine's first read. Threads racing on that read may each
            // run create, though only one result is kept, so create should have no side effects.
            return values.GetValue(Runtime.current, _ => create());
        }
    }
}

/// <summary>One reference per running engine.</summary>
public sealed class RuntimeSlot<T> where T : class
{
    /// <summary>
    /// RuntimeLocal has no setter, so each engine gets a box whose content can be swapped; a new
    /// box holds null.
    /// </summary>
    sealed class Holder
    {
        public T? value;
    }

    readonly RuntimeLocal<Holder> holders = new(() => new Holder());

    public T? value
    {
        get => holders.value.value;
        set => holders.value.value = value;
    }
}

/// <summary>One registered component per type; a persistent one survives scene loads and refuses duplicates.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    /// <summary>
    /// A static of a generic class exists once per T, so component types do not share a slot.
    /// </summary>
    static readonly RuntimeSlot<T> slot = new();

    public static T? instance => slot.value;

    /// <summary>
    /// Read in awake, so it has to be set before that runs; a later change has no effect on
    /// registration.
    /// </summary>
    public bool isPersistence;

    protected override void awake()
    {
        base.awake();
        if (!isPersistence)
        {
            // The newest component takes the slot without a check, replacing whichever one held
            // it.
            slot.value = (T)this;
            return;
        }
        var current = slot.value;
        // True for an empty slot and for a holder that is no longer alive, so a destroyed
        // singleton can be succeeded.
        if (!current.isAlive())
        {
            slot.value = (T)this;
            sceneObject.dontDestroyOnLoad();
        }
        else if (current != this)
        {
            // The whole scene object goes, with its other components, and the slot keeps the
            // earlier holder.
            sceneObject.destroy();
        }
    }
}

public static class CachedWaits
{
    /// <summary>
    /// Keeps number texts independent of the device's locale, such as 1.5 with a point; AssetPaths
    /// formats preview names with it too.
    /// </summary>
    public static readonly CultureInfo culture = CultureInfo.InvariantCulture;
}

/// <summary>
/// Nothing orders the bounds: min above max is accepted, and a default value is 0 to 0.
/// </summary>
public struct MinMaxInt
{
    public int min;
    public int max;

    public MinMaxInt(int min, int max)
    {
        this.min = min;
        this.max = max;
    }
}

/// <summary>
/// A different type from the one of this name in Rokalt.Game.Core: code in Rokalt.Game binds to
/// this one, code in Rokalt.Game.Core to its own.
/// </summary>
public class ValueFormation { }

public class ValueIncrement : ValueFormation { }

public class StringFormation { }

public class StringValueIncrement { }

/// <summary>
/// Member names become path parts in AssetPaths.getPrefabTreasure: Rare with TreasureShape.One
/// loads treasures/Rare/One, so a rename must reach the resource too.
/// </summary>
public enum Grade { None, Common, Rare, Epic, Legendary }

public enum EquipmentGrade { None, White, Green, Blue, Purple, Red, Cyan }

public enum PackageType
{
    None, NormalChest, PremiumChest, SpecialChest, GoldAd, Gold1, Gold2, Gold3, EnergyAd, Energy1, Energy2, DiamondAd,
    Diamond1, Diamond2, Diamond3, Diamond4, Diamond5, GoldenKey1, GoldenKey2, GoldenKey3, GoldDungeonTicketAd,
    SoulDungeonTicketAd, TimeDungeonTicketAd, GoldDungeonTicketDiamond, SoulDungeonTicketDiamond,
    TimeDungeonTicketDiamond, HeroMiner, HeroTinker, ExclusiveGrowthBundle, HeartBundle, CurrencyBundle, AdFree,
    StarterPack, GameSpeed, MythicSale, Artifact, DailyLoginPass, Vip, UpgradeTicket1, UpgradeTicket2,
}

public enum TileEvent
{
    None, Blessing, Forge, HeroRemain, TreasureChest, DrawingLots, Lucky, Lock, Prison, Restore, Battle1, Battle2,
    Battle3, Battle4, Elite, Boss, LockCorner, Bexon, BlackMarket, ChanceStart, LuckyCat, LuckyHome,
}

public enum EnemySkillType { None, Frenzy, Necromancy, Curse, LifeDrain, Fear, LowMorale, Sacrifice, Meteor }

/// <summary>
/// There is no None, so an AchievementAsset whose type is left unset counts as EarnGold, the member
/// numbered 0.
/// </summary>
public enum AchievementType
{
    EarnGold, EarnDiamond, MakeInAppPurchase, UnlockHero, UnlockHeroSkin, UpgradeHero, UpgradeArtifact, UpgradeTalent,
    KillBoss, ClearWaveNormal, ClearWaveHard, ClearWaveHell, UnlockArtifact,
}

public enum BoosterType
{
    PotionRecharge, PotionCapacity, PotionRecovery, PotionOfGrowth, GamblerOfPotion, PotionOfRage, PotionOfReversal,
    LastStand, PotionOfDefense, AutoRechargePotion, TooSlow, EliteHunter, OpeningStrike, EliteTactics, DiceOfRecharge,
    PersistentLife, HealingDice, MiracleDice, ATKBooster, GuardianSpirit, Subsidy, PopulationControl, ThunderCall,
    ProtectionDice, UrbanPlanning, PotionPlunder, Pillager, GuardianStrike, BloodDrain, IntensifyingThreat, Thrill,
    WeaknessExploit, Charisma, TheMoreTheBetter, QualityOverQuantity, MAXHP, HPRegen, Lifesteal, KillRecovery, DEF,
    Accuracy, ATK, ATKSpeed, CRITDMG, CRITRate, TrueDMG, MassAttack, CounterAttack, EVA, TreasureChest,
    LegendaryEquipmentDrop, Restore, DrawingLots, HeroRemains, Forge,
}

public enum BoosterClass { Common, Alchemy, Blessing, Stat, Tile }

public enum SpellType
{
    None, FireBall, ForkedLightning, Axe, Bomb, Blade, EnergyBall, MagicArrow, Hellfire, ThunderCalling, RollingStone,
    SwordWind, IceBolt, ChaosDragon, BlackHole, Tornado, Spark, ShootingStar, Boomerang, PoisonCloud, BabyDragon,
    Laser, Missile, Bubble, Thorns, ChainLightning,
}

public enum SpellGroup { None, Cruxcifix, Trap, Door }

public enum SpellClass { None, Vegetable, Meat, Seafood }

public enum SpellStatType
{
    None, DamageInterval, Duration, ProjectileSpeed, ProjectileCount, ProjectileInterval, Range, AttackRange, Rate,
    Penetration, MaxHp, HpRegen, Lifesteal, KillRecovery, Defense, Accuracy, Damage, AttackSpeed, CritRate,
    CritDamage, TrueDamage, MassAttack, CounterAttack, Eva,
}

public enum ItemBuffType { BuffSpeed, BuffHp, BuffDamage }

public enum LevelKind { Normal, Vip, Special }

public enum LuckyItemType { HPPositive10, HPPositive20, HPNegative10, Chest, Blessing, Coin }

public enum AttendanceEventType { Attendance14Day, Attendance7Day }

/// <summary>
/// Names double as resource names: TwoHoriz loads heroshapes/TwoHoriz.
/// </summary>
public enum HeroShape
{
    None, One, TwoHoriz, TwoVert, Three1, Three2, Three3, Three4, ThreeVert, ThreeHoriz, FourSquare, FourZ1, FourZ2,
    FourZ3, FourZ4, T1, T2, T3, T4, FourL1, FourL2, FourL3, FourL4, FivePlus, Five1, Five2, Five3, Five4, Five5, Five6,
    Five7, Five8, SixHoriz, SixVert,
}

public enum TreasureShape { FourL, One, Square, FourT, TwoVert, ThreeVert }
