/*
 * Runs the level, card, pick, formation and currency stores on a key far past the length limit. A
 * table of named cases holds, for each store, a function that writes and reads back, the expected
 * answer and the keys that must stay absent. One theory runs the cases and counts the log entries;
 * a second test probes the exact limit. Level and card stores then answer 0, while pick, formation
 * and currency go on from memory.
 */
namespace Rokalt.Game.Tests.Data.Keys;

/// <summary>
/// A key built from a 100,000-character name: each store on it says so once, writes nothing, and keeps working
/// from memory or its defaults.
/// </summary>
public sealed class AbsurdKeyTests : DataTest
{
    static readonly string absurd = new('x', 100_000);

    /// <summary>
    /// Only fills the type parameter of the generic stores.
    /// </summary>
    sealed class Owner;

    /// <summary>
    /// A currency takes its key from its storage name and not from an argument of init, so the long
    /// name has to come in through a subclass.
    /// </summary>
    sealed class AbsurdResource : ResourceHelper<AbsurdResource>
    {
        public override string getDisplayName() => "Absurd";

        public override string getStorageName() => absurd;
    }

    /// <summary>
    /// Null default ids keep init from seeding a level, so the test's own write is the first one.
    /// </summary>
    static LevelHelper levels(PrefKey child)
    {
        var store = new LevelHelper();
        store.init(null, 20, child);
        return store;
    }

    static FormationHelper<Owner, RelicAsset> formation()
    {
        var store = new FormationHelper<Owner, RelicAsset>();
        store.init(id => new RelicAsset { id = id }, 6, 2, new PrefKey(absurd));
        return store;
    }

    /// <summary>Each store: a write, then what the store answers, which is what it holds without the store.</summary>
    static readonly Dictionary<string, (Func<int> writeAndRead, int expected, string[] neverWritten)> stores = new()
    {
        ["level"] = (() =>
        {
            var store = levels(new PrefKey(absurd));
            store.setLevel(7, 3);
            return store.getLevel(7);
        }, 0, [$"LevelHelper_{absurd}_7"]),
        ["scope text"] = (() =>
        {
            // Here the long text is set as the store's own key before init, not passed as a child
            // key, which gives the other key shape with an empty part before the id.
            var store = new LevelHelper { mPrefKey = new PrefKey(absurd) };
            store.init(null, 20);
            store.upgrade(7);
            return store.getLevel(7);
        }, 0, [$"{absurd}__7"]),
        ["cards"] = (() =>
        {
            var store = new ReservedCardHelper<Owner>();
            // The level store gets a normal key, so just the card key is refused. Of the 3 cards
            // one unlocks id 7 and the other 2 have nowhere to be kept, hence 0.
            store.init(levels(new PrefKey(PrefKeyScope.HeroHelper)), new PrefKey(absurd));
            store.updateReservedCard(7, 3);
            return store.getReservedCards(7);
        }, 0, [$"ReservedCard_{absurd}_7"]),
        ["pick"] = (() =>
        {
            var store = new CurrentPickHelper<Owner>();
            store.init(1, null, new PrefKey(absurd));
            store.setId(4);
            return store.currentId;
        }, 4, [$"CurrentPick_{absurd}"]),
        ["formation"] = (() =>
        {
            var store = formation();
            // Defaults that cannot be stored report false and are not placed, so the relic added
            // next is the only entry.
            Assert.False(store.setupDefault([5]));
            store.addToEmptySlot(new RelicAsset { id = 9 });
            return store.listCurrentAsset.Count;
        }, 1, [$"1_CurrentPick_{absurd}FormationHelper", $"Default_CurrentPick_{absurd}FormationHelper"]),
        ["currency"] = (() =>
        {
            AbsurdResource.instance.init();
            AbsurdResource.setValue(50, true);
            return AbsurdResource.value;
        }, 50, [$"ResourceHelper_{absurd}"]),
    };

    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a name and the functions are looked
    /// up in the table.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("scope text")]
    [InlineData("cards")]
    [InlineData("pick")]
    [InlineData("formation")]
    [InlineData("currency")]
    public void aStoreOnAnAbsurdKeyWarnsOnceWritesNothingAndGoesOn(string store)
    {
        var (writeAndRead, expected, neverWritten) = stores[store];

        Assert.Equal(expected, writeAndRead());

        Assert.All(neverWritten, key => Assert.False(Prefs.hasKey(key)));
        // The case touches its key several times, yet one entry is allowed in total, and errors
        // count too.
        var warning = Assert.Single(host.log.all, e => e.level >= LogLevel.Warning);
        Assert.Equal(LogLevel.Warning, warning.level);
        Assert.Contains("characters long, past the 256 a key may have; it is refused", warning.message);
        Assert.True(warning.message.Length < 400, "the warning carries the whole key");
    }

    [Fact]
    public void aKeyAtTheLimitIsStoredAndOnePastItIsNot()
    {
        // The limit covers the prefix and the name but not the id: "LevelHelper_" has 12
        // characters, so with a limit of 256 a name of 244 is stored and one of 245 refused.
        // Different letters keep the two keys apart.
        var head = "LevelHelper_".Length;
        var atLimit = levels(new PrefKey(new string('a', PrefKey.maxKeyLength - head)));
        var pastLimit = levels(new PrefKey(new string('b', PrefKey.maxKeyLength - head + 1)));

        atLimit.setLevel(1, 2);
        pastLimit.setLevel(1, 2);

        Assert.Equal((false, 2), (atLimit.mPrefKey!.isRefused, atLimit.getLevel(1)));
        Assert.Equal((true, 0), (pastLimit.mPrefKey!.isRefused, pastLimit.getLevel(1)));
        Assert.Single(host.log.all, e => e.level >= LogLevel.Warning);
    }
}
