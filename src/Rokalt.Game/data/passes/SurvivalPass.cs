using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The survival pass: every 30 stamina spent earns a level, and each level has a Free, a Premium and a Vip reward.
/// Progress is read from the store on first use (and again by <see cref="init"/> at start-up), so a spend never
/// writes over progress it has not read. Every write is flushed.
/// </summary>
public static class SurvivalPass
{
    public const int staminaPerLevel = 30;

    // part of the player's saves: never change them
    public const string spentStaminaKey = "SurvivalPass_SpentStamina";
    public const string lastClaimedFreeKey = "SurvivalPass_LastClaimedFree";
    public const string lastClaimedPremiumKey = "SurvivalPass_LastClaimedPremium";
    public const string lastClaimedVipKey = "SurvivalPass_LastClaimedVip";
    public const string purchasedPremiumKey = "SurvivalPass_PurchasedPremium";
    public const string purchasedVipKey = "SurvivalPass_PurchasedVip";

    sealed class State
    {
        public int spentStamina;
        public int lastClaimedPassFreeIndex = -1;
        public int lastClaimedPassPremiumIndex = -1;
        public int lastClaimedPassVipIndex = -1;

        public State() => load();

        public void load()
        {
            spentStamina = Math.Max(0, Prefs.getInt(spentStaminaKey, 0));
            lastClaimedPassFreeIndex = Prefs.getInt(lastClaimedFreeKey, -1);
            lastClaimedPassPremiumIndex = Prefs.getInt(lastClaimedPremiumKey, -1);
            lastClaimedPassVipIndex = Prefs.getInt(lastClaimedVipKey, -1);
        }
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>Reads the spent stamina (missing 0) and the three last claimed indices (missing -1).</summary>
    public static void init() => state.value.load();

    public static int spentStamina => state.value.spentStamina;

    public static float nextPassIndex => spentStamina / (float)staminaPerLevel;

    /// <summary>The levels reached: every level below it can be claimed.</summary>
    public static int nextPassIndexRounded => spentStamina / staminaPerLevel;

    /// <summary>Stamina spent toward the next level.</summary>
    public static int currentLevelStaminaProgress => spentStamina % staminaPerLevel;

    public static int lastClaimedPassFreeIndex => state.value.lastClaimedPassFreeIndex;

    public static int lastClaimedPassPremiumIndex => state.value.lastClaimedPassPremiumIndex;

    public static int lastClaimedPassVipIndex => state.value.lastClaimedPassVipIndex;

    /// <summary>Counts a stamina spend toward the pass. A negative amount would take levels away, so it is refused.</summary>
    public static void onSpendStamina(int amount)
    {
        if (amount < 0)
        {
            Log.error($"survival pass: a spend of {amount} stamina is refused");
            return;
        }
        if (amount == 0) return;
        var s = state.value;
        s.spentStamina = Balance.add(s.spentStamina, amount);
        Prefs.setInt(spentStaminaKey, s.spentStamina);
        Prefs.save();
    }

    public static RewardClaimStatus getPassFreeRewardStatus(int passIndex) => statusOf(passIndex, lastClaimedPassFreeIndex);

    public static RewardClaimStatus getPassPremiumRewardStatus(int passIndex) => statusOf(passIndex, lastClaimedPassPremiumIndex);

    public static RewardClaimStatus getPassVipRewardStatus(int passIndex) => statusOf(passIndex, lastClaimedPassVipIndex);

    static RewardClaimStatus statusOf(int passIndex, int lastClaimed)
    {
        if (passIndex <= lastClaimed) return RewardClaimStatus.Claimed;
        return passIndex < nextPassIndexRounded ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress;
    }

    public static void setLastClaimedPassFreeIndex(int index) => store(lastClaimedFreeKey, state.value.lastClaimedPassFreeIndex = index);

    public static void setLastClaimedPassPremiumIndex(int index) => store(lastClaimedPremiumKey, state.value.lastClaimedPassPremiumIndex = index);

    public static void setLastClaimedPassVipIndex(int index) => store(lastClaimedVipKey, state.value.lastClaimedPassVipIndex = index);

    public static bool isPurchasedPremiumPack() => PrefsArrays.GetBool(purchasedPremiumKey, false);

    public static void setPurchasedPremiumPack() => storeFlag(purchasedPremiumKey);

    public static bool isPurchasedVipPack() => PrefsArrays.GetBool(purchasedVipKey, false);

    public static void setPurchasedVipPack() => storeFlag(purchasedVipKey);

    /// <summary>Back to level 0 with nothing claimed and neither pack bought.</summary>
    public static void resetSurvivalPass()
    {
        var s = state.value;
        s.spentStamina = 0;
        s.lastClaimedPassFreeIndex = s.lastClaimedPassPremiumIndex = s.lastClaimedPassVipIndex = -1;
        Prefs.setInt(spentStaminaKey, 0);
        Prefs.setInt(lastClaimedFreeKey, -1);
        Prefs.setInt(lastClaimedPremiumKey, -1);
        Prefs.setInt(lastClaimedVipKey, -1);
        Prefs.deleteKey(purchasedPremiumKey);
        Prefs.deleteKey(purchasedVipKey);
        Prefs.save();
    }

    static void store(string key, int value)
    {
        Prefs.setInt(key, value);
        Prefs.save();
    }

    static void storeFlag(string key)
    {
        PrefsArrays.SetBool(key, true);
        Prefs.save();
    }
}
