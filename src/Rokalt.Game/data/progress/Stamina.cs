using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>
/// The energy that starting a stage costs. A new player starts full (30); the lobby's
/// <see cref="StaminaRecoverMeta"/> gives 5 back every 30 minutes up to 30, and rewards may lift it above.
/// Stored under <see cref="prefKey"/> and flushed on every set. Never below 0, saturating at the top.
/// </summary>
public static class Stamina
{
    /// <summary>The stored stamina. Part of the player's saves: never change it.</summary>
    public const string prefKey = "Stamina_Value";

    public const int fullStamina = 30;
    public const int staminaCostForStage = 5;
    public const float toastSeconds = 1.5f;

    /// <summary>Stamina given back per refill step of the Stamina row.</summary>
    public const int staminaPerRefillStep = 5;

    public static string insufficientMessage => GameText.get(TextKeys.toastNotEnoughStamina);

    sealed class State
    {
        public int stamina = load();
    }

    // loaded on first use too, so nothing can write before the stored value was read
    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>Loads the stored stamina (30 while nothing is stored; a negative entry reads as 0).</summary>
    public static void init() => state.value.stamina = load();

    static int load()
    {
        var stored = Prefs.getInt(prefKey, fullStamina);
        if (stored >= 0) return stored;
        Log.warning($"stored stamina {stored} is negative; it reads as 0");
        return 0;
    }

    /// <summary>The stamina in memory; setting it changes memory only (no store, no event).</summary>
    public static int stamina
    {
        get => state.value.stamina;
        set => state.value.stamina = Math.Max(0, value);
    }

    public static bool isFullStamina => stamina >= fullStamina;

    public static int hudLimit => fullStamina;

    public static int getStaminaCostForStage() => staminaCostForStage;

    /// <summary>Sets, stores and flushes the stamina, then raises <see cref="StaminaUpdatedEvent"/>. A negative value sets 0.</summary>
    public static void setStamina(int value)
    {
        if (value < 0)
        {
            Log.warning($"stamina {value} refused; it is set to 0");
            value = 0;
        }
        state.value.stamina = value;
        Prefs.setInt(prefKey, value);
        Prefs.save();
        EventBus.TriggerEvent(new StaminaUpdatedEvent());
    }

    /// <summary>
    /// Adds <paramref name="amount"/>, unclamped at the top (rewards may go above 30). Spending from a full stock
    /// first restarts the Stamina row, so the first refill step comes a full step later.
    /// </summary>
    public static void update(int amount)
    {
        if (amount < 0 && isFullStamina) TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        else if (amount == 0) return;
        if ((long)stamina + amount < 0) Log.warning($"subtracting {-amount} stamina from {stamina}; it stops at 0");
        setStamina(Balance.add(stamina, amount));
    }

    /// <summary>
    /// Spends <paramref name="amount"/> when there is enough: counters refreshed, the survival pass told, true.
    /// Too little shows the toast (and the buy popup when asked) and changes nothing. A negative amount would give
    /// stamina, so it is refused.
    /// </summary>
    public static bool tryToConsume(int amount, bool buyOnInsufficient)
    {
        if (amount < 0)
        {
            Log.error($"spending a negative amount of stamina ({amount}) is refused");
            return false;
        }
        if (stamina < amount)
        {
            showInsufficientToast();
            if (buyOnInsufficient) CanvasGlobal.showPopupBuyStamina();
            return false;
        }
        update(-amount);
        UiResourceStamina.refreshAll();
        SurvivalPass.onSpendStamina(amount);
        return true;
    }

    public static void showInsufficientToast() => CanvasGlobal.showToast(insufficientMessage, toastSeconds);
}
