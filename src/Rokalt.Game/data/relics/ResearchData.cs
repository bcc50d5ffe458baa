using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Data;

/// <summary>
/// Research: abilities learnt per ring with research points (<see cref="RedBeanResource"/>) and gold, soul
/// rituals and trait research. An ability's id is its index in the research screen's list of ability nodes.
/// Start-up has nothing to load here: every value is read from the store when asked, and every write is flushed.
/// </summary>
public sealed partial class ResearchData : DataModule<ResearchData>
{
    /// <summary>Part of the player's saves: never change it.</summary>
    public const string abilityUnlockedKeyFormat = "Research_Ability_{0}";

    public static bool isAbilityUnlocked(int id) => PrefsArrays.GetBool(TextUtils.FormatString(abilityUnlockedKeyFormat, id));

    public static void setAbilityUnlocked(int id)
    {
        PrefsArrays.SetBool(TextUtils.FormatString(abilityUnlockedKeyFormat, id), true);
        Prefs.save();
    }

    /// <summary>Research points of an ability: 10 x (ring / 2) + 10 (rings 0 and 1: 10, 2 and 3: 20). A negative ring reads as ring 0.</summary>
    public static int getAbilityPointPrice(int ringIndex) => 10 * (Math.Max(0, ringIndex) / 2) + 10;

    /// <summary>Gold of an ability: 8500 x ring + 1500. A negative ring reads as ring 0, so no price goes negative.</summary>
    public static int getAbilityGoldPrice(int ringIndex) => (int)Math.Min(8500L * Math.Max(0, ringIndex) + 1500, int.MaxValue);

    /// <summary>Whether the player holds both prices of an ability of that ring.</summary>
    public static bool canAffordAbility(int ringIndex) =>
        RedBeanResource.value >= getAbilityPointPrice(ringIndex) && CoinResource.value >= getAbilityGoldPrice(ringIndex);

    /// <summary>
    /// Learns the ability: pays its research points and its gold, then marks it learnt. Both balances are checked
    /// before anything is spent, so a shortage of either charges neither (the short currency shows its toast).
    /// An ability learnt already is not paid for again. True when it was learnt now.
    /// </summary>
    public static bool tryToLearnAbility(int abilityIndex, int ringIndex)
    {
        if (isAbilityUnlocked(abilityIndex))
        {
            Log.warning($"research ability {abilityIndex} is learnt already; nothing is charged");
            return false;
        }
        int points = getAbilityPointPrice(ringIndex), gold = getAbilityGoldPrice(ringIndex);
        if (RedBeanResource.value < points)
        {
            RedBeanResource.showInsufficientToast();
            return false;
        }
        if (CoinResource.value < gold)
        {
            CoinResource.showInsufficientToast();
            return false;
        }
        if (!RedBeanResource.tryToConsume(points) || !CoinResource.tryToConsume(gold)) return false;
        setAbilityUnlocked(abilityIndex);
        return true;
    }

    /// <summary>No ability has an icon of its own.</summary>
    public static Sprite? getAbilityIcon(BuffFormation buffFormation) => null;

    public static string getStringResearchEffect(ResearchAsset? researchAsset) =>
        researchAsset == null ? "" : BuffText.getStringBuffEffect(researchAsset.buffFormation);

    public static string getStringResearchEffect(SoulRitualAsset? ritualAsset) =>
        ritualAsset == null ? "" : BuffText.getStringBuffEffect(ritualAsset.buffFormation);

    /// <summary>The buff of every learnt ability of the research screen's list (the live list, else its template's).</summary>
    public static OutterBuff buildResearchBuff()
    {
        var buff = new OutterBuff();
        var holders = abilityHolders();
        for (var index = 0; index < holders.Count; index++)
        {
            var holder = holders[index];
            if (holder != null && isAbilityUnlocked(index)) BuffText.addBuffTo(buff, holder.buffFormation);
        }
        return buff;
    }

    static List<AbilityHolder?> abilityHolders()
    {
        var list = UiListItemAbility.instance ?? AssetPaths.getPrefabUiListItemAbility()?.getComponentOnPrototype<UiListItemAbility>();
        return list?.listHolder ?? new List<AbilityHolder?>();
    }
}
