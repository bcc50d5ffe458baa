/*
 * Covers the rules of the level store, the reserved cards built on top of it, and the current
 * pick. A level of 0 means not owned, so granting cards can unlock an id and default ids are
 * seeded by raising them to 1. All stores share the hero scope, and tests write raw keys before
 * init to stand for an earlier session. The last test uses stores without init, which must refuse
 * to write.
 */
namespace Rokalt.Game.Tests.Data.Keys;

public sealed class LevelAndPickTests : DataTest
{
    sealed class Owner;

    static readonly PrefKey[] heroKeys = [new(PrefKeyScope.HeroHelper)];

    static string levelKey(int id) => $"LevelHelper_HeroHelper_{id}";

    static LevelHelper levels(int[]? defaults, int maxLevel = 20)
    {
        var store = new LevelHelper();
        store.init(defaults?.ToList(), maxLevel, heroKeys);
        return store;
    }

    /// <summary>
    /// Takes pairs of id and level such as "3:2,4:5". The empty text must yield no pair, since an
    /// empty part would fail to parse.
    /// </summary>
    static void storeLevels(string stored)
    {
        foreach (var pair in stored.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            Prefs.setInt(levelKey(int.Parse(parts[0])), int.Parse(parts[1]));
        }
    }

    [Theory]
    [InlineData("", new[] { 1 }, "1:1")] // first start
    [InlineData("1:3", new[] { 1 }, "1:3")] // later starts write nothing
    [InlineData("", new[] { 3, 4 }, "3:1,4:1")]
    [InlineData("3:2", new[] { 3, 4 }, "3:2,4:0")] // only the first default id is tested
    [InlineData("4:5", new[] { 3, 4 }, "3:1,4:5")] // the defaults come back, but a kept level is not lowered
    [InlineData("", new int[0], "1:0")]
    [InlineData("", null, "1:0")]
    public void defaultIdsAreSeededWhenTheFirstOneHasNoLevel(string stored, int[]? defaults, string expected)
    {
        storeLevels(stored);
        var store = levels(defaults);
        foreach (var pair in expected.Split(','))
        {
            var parts = pair.Split(':');
            Assert.Equal(int.Parse(parts[1]), store.getLevel(int.Parse(parts[0])));
        }
        // Level 0 reads the same whether a 0 was stored or nothing was, so the key itself is
        // checked.
        if (stored == "" && defaults is not { Length: > 0 }) Assert.False(Prefs.hasKey(levelKey(1)));
    }

    /// <summary>
    /// A caller that wants the cap has to ask isReachedMaxLevel before upgrade: with a maximum of
    /// 1, the upgrade still goes to 2.
    /// </summary>
    [Fact]
    public void upgradeIsNotHeldAtTheMaximumLevelButTheQueryTellsIt()
    {
        var store = levels([1], maxLevel: 1);
        Assert.True(store.isOwned(1));
        Assert.True(store.isReachedMaxLevel(1));
        store.upgrade(1);
        Assert.Equal(2, store.getLevel(1));
        Assert.False(store.isOwned(2));
        store.setOwned(2);
        Assert.Equal(1, store.getLevel(2));
    }

    /// <summary>
    /// An unowned id pays one card for level 1: 3 granted leave 2. An owned id adds them all, 2 + 3
    /// = 5, and the total is held between 0 and int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1, 0)] // the first card unlocks the id and is not kept
    [InlineData(false, 0, 3, 1, 2)]
    [InlineData(true, 2, 3, 4, 5)] // an owned id keeps every card
    [InlineData(true, 2, -2, 4, 0)]
    [InlineData(false, 0, 0, 0, 0)] // nothing granted unlocks nothing
    [InlineData(false, 0, -1, 0, 0)]
    [InlineData(true, 1, -3, 4, 0)] // a spend beyond the spare cards stops at 0
    [InlineData(true, int.MaxValue, 5, 4, int.MaxValue)]
    public void cardsUnlockWithTheFirstOneGrantedAndStayWithinRange(bool owned, int cards, int amount, int expectedLevel, int expectedCards)
    {
        var store = levels(null);
        if (owned) store.setLevel(7, 4);
        var reserved = new ReservedCardHelper<Owner>();
        reserved.init(store, heroKeys);
        // Written straight to the key, since going through the helper would apply the rules under
        // test. A row with 0 leaves the key absent.
        if (cards != 0) Prefs.setInt("ReservedCard_HeroHelper_7", cards);

        reserved.updateReservedCard(7, amount);

        Assert.Equal(expectedLevel, store.getLevel(7));
        Assert.Equal(expectedCards, reserved.getReservedCards(7));
    }

    [Fact]
    public void thePickReadsItsDefaultWithoutWritingAndChangesOnlyOnANewId()
    {
        var calls = 0;
        var pick = new CurrentPickHelper<Owner>();
        pick.init(1, () => calls++, heroKeys);
        Assert.Equal(1, pick.currentId);
        Assert.False(Prefs.hasKey("CurrentPick_HeroHelper"));

        // Setting the id that is already current, even if it is just the default, neither stores
        // it nor runs the callback.
        pick.setId(1);
        Assert.Equal(0, calls);
        Assert.False(Prefs.hasKey("CurrentPick_HeroHelper"));

        pick.setId(3);
        Assert.Equal(1, calls);
        Assert.True(pick.isPickedUp(3));

        // A new helper with the same default reads 3, so the stored pick wins over the default.
        var again = new CurrentPickHelper<Owner>();
        again.init(1, null, heroKeys);
        Assert.Equal(3, again.currentId);
    }

    /// <summary>
    /// Before init a store has no scope, so a write could land under a key shared with other
    /// stores. Reads answer 0 and the attempt is logged as an error.
    /// </summary>
    [Fact]
    public void storesUsedBeforeTheirInitWriteNothingAndSaySo()
    {
        var store = new LevelHelper();
        store.setLevel(1, 5);
        var pick = new CurrentPickHelper<Owner>();
        pick.setId(4);

        Assert.Equal(0, store.getLevel(1));
        Assert.Equal(0, pick.currentId);
        Assert.False(Prefs.hasKey("LevelHelper_1"));
        Assert.False(Prefs.hasKey("CurrentPick"));
        Assert.True(host.log.contains("before its init", LogLevel.Error));
    }
}
