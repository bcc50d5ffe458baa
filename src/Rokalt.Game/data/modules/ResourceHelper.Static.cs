namespace Rokalt.Game.Data;

public abstract partial class ResourceHelper<T>
{
    /// <summary>The balance.</summary>
    public static int value => instance.instanceValue;

    /// <summary>Adds <paramref name="amount"/>; then, when asked, refreshes the counters (also for 0).</summary>
    public static void update(int amount, bool alsoSave, bool willRefreshUi)
    {
        instance.instanceUpdate(amount, alsoSave);
        if (willRefreshUi) refreshUi();
    }

    public static void setValue(int newValue, bool alsoSave) => instance.instanceSetValue(newValue, alsoSave);

    /// <summary>Spends when the balance covers it; see <see cref="instanceTryToConsume"/>.</summary>
    public static bool tryToConsume(int amount) => instance.instanceTryToConsume(amount);

    public static void refreshUi() => instance.instanceRefreshUi();

    public static void showInsufficientToast() => instance.instanceShowInsufficientToast();
}
