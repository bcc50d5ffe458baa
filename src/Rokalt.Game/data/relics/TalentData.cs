using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Talent unlock flags, one per talent id, with the talents' labels and icons. Talents add no buff of their own.</summary>
public sealed class TalentData : DataModule<TalentData>
{
    /// <summary>Part of the player's saves: never change it.</summary>
    public const string talentUnlockedKeyFormat = "Talent_Unlocked_{0}";

    static readonly Dictionary<TalentBuffType, string> labels = new()
    {
        [TalentBuffType.Damage] = "Damage",
        [TalentBuffType.AttackSpeed] = "Attack Speed",
        [TalentBuffType.AttackRange] = "Attack Range",
        [TalentBuffType.CritRate] = "Crit Rate",
        [TalentBuffType.CritDamage] = "Crit Damage",
        [TalentBuffType.GoldBed] = "Gold Bed",
        [TalentBuffType.HpDoor] = "Door HP",
        [TalentBuffType.TrapRate] = "Trap Rate",
        [TalentBuffType.RepairStation] = "Repair Station",
        [TalentBuffType.CruxcifixStunRate] = "Crucifix Stun Rate",
        [TalentBuffType.SummonRate] = "Summon Rate",
        [TalentBuffType.KillBossBonus] = "Boss Kill Bonus",
        [TalentBuffType.LowHpDoorAttackBuff] = "Low HP Door Attack",
        [TalentBuffType.HpFridge] = "Fridge HP",
        [TalentBuffType.HpHealDoor] = "Door Healing",
        [TalentBuffType.DoorRepairCD] = "Door Repair Cooldown",
    };

    static string key(int talentId) => TextUtils.FormatString(talentUnlockedKeyFormat, talentId);

    public static bool isTalentUnlocked(int talentId) => PrefsArrays.GetBool(key(talentId));

    public static void setTalentUnlocked(int talentId)
    {
        PrefsArrays.SetBool(key(talentId), true);
        Prefs.save();
    }

    /// <summary>The talent's label; empty for None and for a number the game does not know.</summary>
    public static string getTalentString(TalentBuffType talentBuffType) => labels.GetValueOrDefault(talentBuffType, "");

    /// <summary>The lobby's icon of the target's talent kind; null without a lobby holder or an icon for that kind.</summary>
    public static Sprite? getIconTalent(BuffAffectedTarget? affectedTarget)
    {
        if (affectedTarget == null) return null;
        return LobbyResourceHolder.instance?.mapResearchIcon.GetValueOrDefault(affectedTarget.talentBuffType);
    }

    public static void getTalentBuff(OutterBuff outterBuff)
    {
    }

    public static OutterBuff buildTalentBuff() => new();
}
