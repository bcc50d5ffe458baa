/*
 * Checks the rules the currency balances share: first-start defaults, spending, clamping to the
 * int range, and what reaches the saved preferences. Tests usually call init, which loads the
 * saved balance or falls back to the default, then change the balance and compare the value in
 * memory with the saved one. Where a counter is spawned, its shown value tells whether the change
 * also refreshed the display. The log shows which message a refused or odd change produced.
 */
namespace Rokalt.Game.Tests.Data.Currencies;

public sealed class CurrencyTests : DataTest
{
    /// <summary>
    /// Maps a currency name to its load step, a reader for the current balance and its save key.
    /// The delegates run only when a test calls them, so building the table touches no balance.
    /// Keys do not always match names: Coin is saved under Gold. The last four have an empty load
    /// step, as start-up does not load them.
    /// </summary>
    static readonly Dictionary<string, (Action init, Func<int> value, string key)> currencies = new()
    {
        ["Diamond"] = (() => DiamondResource.instance.init(), () => DiamondResource.value, "ResourceHelper_Diamond"),
        ["Coin"] = (() => CoinResource.instance.init(), () => CoinResource.value, "ResourceHelper_Gold"),
        ["FreeAdTicket"] = (() => FreeAdTicketResource.instance.init(), () => FreeAdTicketResource.value, "ResourceHelper_FreeAdTicket"),
        ["GoldenKey"] = (() => GoldenKeyResource.instance.init(), () => GoldenKeyResource.value, "ResourceHelper_GoldenKey"),
        ["UpgradeTicket"] = (() => UpgradeTicketResource.instance.init(), () => UpgradeTicketResource.value, "ResourceHelper_UpgradeTicket"),
        ["TimeRune"] = (() => TimeRuneResource.instance.init(), () => TimeRuneResource.value, "ResourceHelper_TimeRune"),
        ["RaidTicket"] = (() => RaidTicketResource.instance.init(), () => RaidTicketResource.value, "ResourceHelper_RaidTicket"),
        ["GoldDungeonTicket"] = (() => GoldDungeonTicketResource.instance.init(), () => GoldDungeonTicketResource.value, "ResourceHelper_GoldDungeonTicket"),
        ["DiamondDungeonTicket"] = (() => DiamondDungeonTicketResource.instance.init(), () => DiamondDungeonTicketResource.value, "ResourceHelper_DiamondDungeonTicket"),
        ["TimeDungeonTicket"] = (() => TimeDungeonTicketResource.instance.init(), () => TimeDungeonTicketResource.value, "ResourceHelper_TimeDungeonTicket"),
        ["RedBean"] = (() => RedBeanResource.instance.init(), () => RedBeanResource.value, "ResourceHelper_RedBean"),
        ["Crystal"] = (() => { }, () => CrystalResource.value, "ResourceHelper_Crystal"),
        ["MilestoneQuest"] = (() => { }, () => MilestoneQuestResource.value, "ResourceHelper_MilestoneQuest"),
        ["NextLevel"] = (() => { }, () => NextLevelResource.value, "ResourceHelper_NextLevel"),
        ["Undo"] = (() => { }, () => UndoResource.value, "ResourceHelper_Undo"),
    };

    [Theory]
    [InlineData("RaidTicket", 10)]
    [InlineData("GoldDungeonTicket", 1)]
    [InlineData("DiamondDungeonTicket", 1)]
    [InlineData("TimeDungeonTicket", 1)]
    [InlineData("RedBean", 100)]
    [InlineData("Diamond", 0)]
    [InlineData("Coin", 0)]
    [InlineData("FreeAdTicket", 0)]
    [InlineData("GoldenKey", 0)]
    [InlineData("UpgradeTicket", 0)]
    [InlineData("TimeRune", 0)]
    [InlineData("Crystal", 0)] // the four start-up never initialises
    [InlineData("MilestoneQuest", 0)]
    [InlineData("NextLevel", 0)]
    [InlineData("Undo", 0)]
    public void aFirstStartOffersTheDefaultBalanceWithoutStoringIt(string currency, int expected)
    {
        // The first init finds no saved key, so the default must appear in memory only. The second
        // must replace it with the saved 7, except for the four with an empty init, which stay at
        // 0.
        var (init, value, key) = currencies[currency];
        init();
        Assert.Equal(expected, value());
        Assert.False(Prefs.hasKey(key));

        Prefs.setInt(key, 7);
        init();
        Assert.Equal(currency is "Crystal" or "MilestoneQuest" or "NextLevel" or "Undo" ? 0 : 7, value());
    }

    /// <summary>
    /// Spending the exact balance is allowed, and spending 0 succeeds without changing it. Negative
    /// amounts are refused even at the extreme, where 0 minus int.MinValue would overflow.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 0)]
    [InlineData(5, 4, true, 1)]
    [InlineData(4, 5, false, 4)]
    [InlineData(5, 0, true, 5)]
    [InlineData(5, -3, false, 5)] // would credit the balance
    [InlineData(0, int.MinValue, false, 0)]
    public void spendingTakesOnlyWhatTheBalanceCovers(int balance, int amount, bool spent, int expected)
    {
        DiamondResource.instance.init();
        DiamondResource.setValue(balance, true);
        var counter = host.spawn<UiResourceDiamond>();
        // The balance is set again once the counter exists, so the counter shows it before the
        // spend. A refused spend must then leave that number in place.
        DiamondResource.setValue(balance, false);

        Assert.Equal(spent, DiamondResource.tryToConsume(amount));

        Assert.Equal(expected, DiamondResource.value);
        Assert.Equal(expected, Prefs.getInt("ResourceHelper_Diamond"));
        // a spend refreshes the counters (also for 0); a refused one leaves them
        Assert.Equal(spent ? expected : balance, counter.shownValue);
        // The two refusals differ: a shortage tells the player with a toast, while a negative
        // amount only logs an error.
        Assert.Equal(!spent && amount >= 0, host.log.contains("toast (1.5 s): Not enough Diamond!"));
        Assert.Equal(amount < 0, host.log.contains("negative amount", LogLevel.Error));
    }

    [Fact]
    public void theShortageMessageNamesTheCurrencyAsShown()
    {
        RedBeanResource.instance.init();
        // The first-start balance is 100, so 101 is one more than it covers. The toast must use
        // the displayed name, which differs from the class name.
        Assert.False(RedBeanResource.tryToConsume(101));
        Assert.True(host.log.contains("Not enough Research Point!"));
        Assert.Equal(100, RedBeanResource.value);
    }

    /// <summary>
    /// Sums outside the range are clamped, not wrapped: 3 - 10 gives 0, and int.MaxValue - 1 + 5
    /// gives int.MaxValue where plain int addition would turn negative. The saved value must match
    /// the one in memory.
    /// </summary>
    [Theory]
    [InlineData(3, -10, 0)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(5, int.MaxValue, int.MaxValue)]
    [InlineData(5, int.MinValue, 0)]
    public void balancesStayWithinZeroAndTheLargestInt(int balance, int amount, int expected)
    {
        CoinResource.instance.init();
        CoinResource.setValue(balance, true);
        CoinResource.update(amount, true, false);
        Assert.Equal(expected, CoinResource.value);
        Assert.Equal(expected, Prefs.getInt("ResourceHelper_Gold"));
    }

    [Fact]
    public void aNegativeSetOrStoredBalanceReadsAsZero()
    {
        Prefs.setInt("ResourceHelper_GoldenKey", -8);
        GoldenKeyResource.instance.init();
        Assert.Equal(0, GoldenKeyResource.value);
        GoldenKeyResource.setValue(-3, true);
        // The fallback of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, Prefs.getInt("ResourceHelper_GoldenKey", -1));
        Assert.True(host.log.contains("negative balance", LogLevel.Warning));
    }

    [Fact]
    public void anUpdateByZeroWritesNothingButStillRefreshes()
    {
        TimeRuneResource.instance.init();
        var counter = host.spawn<UiResourceTimeRune>();
        // The 4 is saved and loaded after the counter was spawned, so the update by zero has a new
        // number to bring to the display.
        Prefs.setInt("ResourceHelper_TimeRune", 4);
        TimeRuneResource.instance.init();

        TimeRuneResource.update(0, true, true);
        Assert.Equal(4, counter.shownValue);
        // With the key deleted while the balance is still 4 in memory, any write by the second
        // update would bring the key back.
        Prefs.deleteKey("ResourceHelper_TimeRune");
        TimeRuneResource.update(0, true, true);
        Assert.False(Prefs.hasKey("ResourceHelper_TimeRune"));
    }

    [Fact]
    public void aChangeBeforeStartUpLoadedTheBalanceAddsToTheStoredOne()
    {
        Prefs.setInt("ResourceHelper_UpgradeTicket", 50);
        // No init comes first, on purpose. The update has to read the saved 50 before adding, or
        // it would overwrite it with a balance that ignores it.
        UpgradeTicketResource.update(5, true, false);
        Assert.Equal(55, UpgradeTicketResource.value);
        Assert.Equal(55, Prefs.getInt("ResourceHelper_UpgradeTicket"));
        Assert.True(host.log.contains("before start-up loaded it", LogLevel.Warning));
    }

    [Fact]
    public void freeAdTicketPacksAreOfferedInOrder()
    {
        Assert.Equal([new(5, 300), new(10, 500), new(20, 900)], FreeAdTicketResource.listPack);
    }
}
