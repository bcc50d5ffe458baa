using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>
/// One currency: a single integer balance, its counter made on first use of <see cref="instance"/> and kept for
/// the whole run of the engine. The balance is stored under "ResourceHelper_" + <see cref="getStorageName"/>,
/// a text fixed for good and kept apart from the shown name, so renaming a currency on screen loses no save.
/// Balances never go below 0 and saturate at int.MaxValue. A change is written at once and flushed when the
/// caller asks; spending through <see cref="tryToConsume"/> always flushes.
/// </summary>
public abstract partial class ResourceHelper<T> : IPrefKeyHolder, IDataModule where T : ResourceHelper<T>, new()
{
    /// <summary>The shortage message; its one placeholder takes the shown name.</summary>
    public static string insufficientFormat => GameText.get(TextKeys.toastNotEnoughFormat);

    public const float toastSeconds = 1.5f;

    static readonly RuntimeLocal<T> single = new(() => new T());

    public static T instance => single.value;

    public PrefKey? mPrefKey { get; set; }

    /// <summary>The balance in memory; 0 until <see cref="init"/> loads it.</summary>
    public int instanceValue;

    /// <summary>
    /// Builds the key and loads the balance, or the default while nothing is stored (the default is not written).
    /// A stored negative balance (a damaged or old save) reads as 0.
    /// </summary>
    public virtual void init()
    {
        var key = new PrefKey(PrefKeyScope.ResourceHelper);
        key.init(new PrefKey(getStorageName()));
        mPrefKey = key;
        // a refused key (logged when it was built) keeps the balance in memory only
        var stored = key.storeKey is { } text ? Prefs.getInt(text, getDefaultValue()) : getDefaultValue();
        if (stored < 0)
        {
            Log.warning($"{key} held a negative balance {stored}; it reads as 0");
            stored = 0;
        }
        instanceValue = stored;
    }

    public virtual void lateInit()
    {
    }

    /// <summary>The balance while nothing is stored.</summary>
    public virtual int getDefaultValue() => 0;

    /// <summary>The name shown to the player, such as in the shortage message; from the string table, so never part of a key.</summary>
    public abstract string getDisplayName();

    /// <summary>The fixed text of the balance key. Part of the player's saves: never change it.</summary>
    public abstract string getStorageName();

    /// <summary>Refreshes every live counter of this currency; nothing in the base.</summary>
    public virtual void instanceRefreshUi()
    {
    }

    /// <summary>Adds <paramref name="amount"/> (negative subtracts) through <see cref="instanceSetValue"/>; 0 changes nothing.</summary>
    public virtual void instanceUpdate(int amount, bool alsoSave)
    {
        if (amount == 0) return;
        ensureLoaded();
        if ((long)instanceValue + amount < 0)
            Log.warning($"{getStorageName()}: subtracting {-amount} from {instanceValue}; the balance stops at 0");
        instanceSetValue(Balance.add(instanceValue, amount), alsoSave);
    }

    /// <summary>Sets and writes the balance (a negative value is stored as 0); flushes when <paramref name="alsoSave"/>.</summary>
    public virtual void instanceSetValue(int newValue, bool alsoSave)
    {
        ensureLoaded();
        if (newValue < 0)
        {
            Log.warning($"{getStorageName()}: balance {newValue} refused; it is set to 0");
            newValue = 0;
        }
        instanceValue = newValue;
        if (mPrefKey!.storeKey is not { } key) return;
        Prefs.setInt(key, newValue);
        if (alsoSave) Prefs.save();
    }

    /// <summary>
    /// Spends <paramref name="amount"/> when the balance covers it: flushed, counters refreshed, true. A shortage
    /// shows the shortage message and changes nothing. A negative amount would credit the balance, so it is refused.
    /// </summary>
    public bool instanceTryToConsume(int amount)
    {
        if (amount < 0)
        {
            Log.error($"{getStorageName()}: spending a negative amount ({amount}) is refused");
            return false;
        }
        ensureLoaded();
        if (instanceValue < amount)
        {
            instanceShowInsufficientToast();
            return false;
        }
        instanceUpdate(-amount, true);
        instanceRefreshUi();
        return true;
    }

    public void instanceShowInsufficientToast() =>
        CanvasGlobal.showToast(TextUtils.FormatString(insufficientFormat, getDisplayName()), toastSeconds);

    /// <summary>
    /// A change before start-up loaded the balance would overwrite the save with it and has no key to write under:
    /// load first. Every changing path calls it before it reads the balance.
    /// </summary>
    protected void ensureLoaded()
    {
        if (mPrefKey is { isCompleted: true }) return;
        Log.warning($"{getStorageName()} changed before start-up loaded it; loading it now");
        init();
    }
}
