/*
 * Tells a value that is merely set in Prefs from one that has been flushed to the file. Level,
 * card and pick writes must flush by themselves; a currency change flushes on request or when it
 * is spent. The tests never flush explicitly, so whatever the second store finds was flushed by
 * the calls above it.
 */
namespace Rokalt.Game.Tests.Data.Keys;

/// <summary>What reaches the disk, read back by a second store on the same file as the next start would.</summary>
public sealed class FlushTests : DataTest
{
    sealed class Owner;

    /// <summary>
    /// Without a persistent store there would be no file for the second store to open.
    /// </summary>
    public FlushTests() : base(persistent: true)
    {
    }

    [Fact]
    public void levelCardAndPickWritesAreFlushedAtOnce()
    {
        var levels = new LevelHelper();
        levels.init([1], 20, new PrefKey(PrefKeyScope.HeroHelper));
        var cards = new ReservedCardHelper<Owner>();
        cards.init(levels);
        // Id 9 is not owned: the first of the 3 cards unlocks it at level 1 and 2 are kept, so
        // this one call has to flush two keys.
        cards.updateReservedCard(9, 3);
        var pick = new CurrentPickHelper<Owner>();
        pick.init(1, null, new PrefKey(PrefKeyScope.HeroHelper));
        pick.setId(9);

        using var saved = flushed();
        Assert.Equal(1, saved.getInt("LevelHelper_HeroHelper_1"));
        Assert.Equal(1, saved.getInt("LevelHelper_HeroHelper_9"));
        Assert.Equal(2, saved.getInt("ReservedCard__9"));
        Assert.Equal(9, saved.getInt("CurrentPick_HeroHelper"));
    }

    [Fact]
    public void currencyChangesFlushWhenAskedAndSpendingAlwaysFlushes()
    {
        DiamondResource.instance.init();
        DiamondResource.update(50, alsoSave: false, willRefreshUi: false);
        // The change is visible in Prefs at once, though the file does not have it yet.
        Assert.Equal(50, Prefs.getInt("ResourceHelper_Diamond"));
        using (var saved = flushed()) Assert.False(saved.hasKey("ResourceHelper_Diamond"));

        // 50 - 20 = 30 reaches the file without being asked for, so currency already spent cannot
        // come back at the next start.
        Assert.True(DiamondResource.tryToConsume(20));
        using (var saved = flushed()) Assert.Equal(30, saved.getInt("ResourceHelper_Diamond"));

        CoinResource.instance.init();
        CoinResource.update(7, alsoSave: false, willRefreshUi: false);
        Stamina.setStamina(12);
        using (var saved = flushed())
        {
            // any later flush takes the unflushed change with it
            Assert.Equal(7, saved.getInt("ResourceHelper_Gold"));
            Assert.Equal(12, saved.getInt("Stamina_Value"));
        }
    }
}
