/*
 * Pins the exact text under which game state is stored. One table maps an entry name to the
 * smallest call that writes that entry, and a theory pairs the same names with literal keys: it
 * checks that the key is absent, runs the write and checks that the key is present. The other
 * tests cover the rules beneath those literals: how a PrefKey joins its parts, that it is
 * completed once, and that a currency is stored under a name of its own and not the one on screen.
 * Each row relies on starting with a store that lacks its key.
 */
namespace Rokalt.Game.Tests.Data.Keys;

/// <summary>
/// Every stored entry's key text. These texts are on players' devices: a row that fails here means saves would
/// no longer be found, not that the table needs updating.
/// </summary>
public sealed class StorageKeyTests : DataTest
{
    /// <summary>
    /// The owner classes serve as type arguments only. Their names reach no expected key: the relic
    /// card is stored under "ReservedCard_RelicHelper_7", whose middle part comes from the
    /// PrefKeyScope passed to init.
    /// </summary>
    sealed class HeroOwner;

    sealed class RelicOwner;

    /// <summary>
    /// The table is static, but its lambdas build their helpers only when a row runs, so nothing is
    /// written while the table is created. Several rows make the same call because one call writes
    /// several entries: DayPass.initPass leaves a started mark, a start for the free row and claims
    /// for the Iap row, and each name checks one of them. An entry added here also needs an
    /// InlineData row below, or it is never run.
    /// </summary>
    static readonly Dictionary<string, Action> writes = new()
    {
        ["hero level"] = () => heroLevels().setLevel(7, 3),
        ["hero card"] = () =>
        {
            var cards = new ReservedCardHelper<HeroOwner>();
            // No PrefKey is passed here, so the part between the underscores stays empty and the
            // key is "ReservedCard__7". The double underscore is part of the fixed text.
            cards.init(heroLevels());
            cards.updateReservedCard(7, 3);
        },
        ["relic card"] = () =>
        {
            var levels = new LevelHelper();
            levels.init(null, 20, new PrefKey(PrefKeyScope.RelicHelper));
            var cards = new ReservedCardHelper<RelicOwner>();
            // The card helper gets its own PrefKey besides the one given to its levels. Without it
            // the relic card would fall under the same text as the hero card, and id 7 of both
            // would share one entry.
            cards.init(levels, new PrefKey(PrefKeyScope.RelicHelper));
            cards.updateReservedCard(7, 3);
        },
        ["picked hero"] = () =>
        {
            var pick = new CurrentPickHelper<HeroOwner>();
            // A pick is one entry per scope, so the id set below is the stored value and does not
            // appear in the key.
            pick.init(1, null, new PrefKey(PrefKeyScope.HeroHelper));
            pick.setId(4);
        },
        ["relic formation 2"] = () => relicFormation().save(new List<RelicAsset?> { new() { id = 5 } }, 2),
        ["relic formation pick"] = () => relicFormation().setFormationId(2),
        ["relic formation defaults"] = () => relicFormation().setupDefault(new List<int> { 5 }),
        ["best dungeon wave"] = () =>
        {
            var waves = new LevelHelper();
            waves.init(null, int.MaxValue, new PrefKey(PrefKeyScope.DungeonClearedWave));
            // The first argument, 2, ends the key as "LevelHelper_DungeonClearedWave_2"; 40 is
            // only the value stored there.
            waves.setLevel(2, 40);
        },
        ["Diamond"] = () => DiamondResource.setValue(1, true),
        ["Coin"] = () => CoinResource.setValue(1, true),
        ["FreeAdTicket"] = () => FreeAdTicketResource.setValue(1, true),
        ["GoldenKey"] = () => GoldenKeyResource.setValue(1, true),
        ["UpgradeTicket"] = () => UpgradeTicketResource.setValue(1, true),
        ["TimeRune"] = () => TimeRuneResource.setValue(1, true),
        ["RaidTicket"] = () => RaidTicketResource.setValue(1, true),
        ["GoldDungeonTicket"] = () => GoldDungeonTicketResource.setValue(1, true),
        ["DiamondDungeonTicket"] = () => DiamondDungeonTicketResource.setValue(1, true),
        ["TimeDungeonTicket"] = () => TimeDungeonTicketResource.setValue(1, true),
        ["RedBean"] = () => RedBeanResource.setValue(1, true),
        ["Crystal"] = () => CrystalResource.setValue(1, true),
        ["MilestoneQuest"] = () => MilestoneQuestResource.setValue(1, true),
        ["NextLevel"] = () => NextLevelResource.setValue(1, true),
        ["Undo"] = () => UndoResource.setValue(1, true),
        ["stamina"] = () => Stamina.setStamina(12),
        ["quest stars"] = () => QuestProgress.setClaimedDailyQuestStar(40),
        ["daily milestone"] = () => QuestProgress.setClaimedMilestone(TimedCycle.Daily, 1),
        ["weekly milestone"] = () => QuestProgress.setClaimedMilestone(TimedCycle.Weekly, 1),
        ["achievement level"] = () => AchievementProgress.increasingLevel(AchievementType.EarnGold, 1),
        ["achievement value"] = () => AchievementProgress.increasingValue(AchievementType.UnlockHero, 1),
        ["survival spent"] = () => SurvivalPass.onSpendStamina(5),
        ["survival free"] = () => SurvivalPass.setLastClaimedPassFreeIndex(0),
        ["survival premium"] = () => SurvivalPass.setLastClaimedPassPremiumIndex(0),
        ["survival vip"] = () => SurvivalPass.setLastClaimedPassVipIndex(0),
        ["survival premium pack"] = SurvivalPass.setPurchasedPremiumPack,
        ["survival vip pack"] = SurvivalPass.setPurchasedVipPack,
        ["day pass started"] = () => DayPass.initPass(DayPass.dailyLoginPassKey, 7),
        ["day pass free start"] = () => DayPass.initPass(DayPass.dailyLoginPassKey, 7),
        ["day pass iap claims"] = () => DayPass.initPass(DayPass.dailyLoginPassKey, 7),
        ["day pass purchased"] = () => DayPass.onPassPurchased(DayPass.dailyLoginPassKey),
        ["attendance first run"] = () => AttendanceEvent.instance.init(),
        ["attendance start"] = () => AttendanceEvent.setStartTime(AttendanceEventType.Attendance14Day),
        ["attendance last claim"] = () => AttendanceEvent.setClaimed(AttendanceEventType.Attendance7Day, 0),
        ["attendance season"] = () => AttendanceEvent.setClaimed(AttendanceEventType.Attendance7Day, 0),
    };

    /// <summary>
    /// Gives each caller a new helper under the HeroHelper scope. The hero card row passes it to
    /// the card helper, which needs levels to work on.
    /// </summary>
    static LevelHelper heroLevels()
    {
        var levels = new LevelHelper();
        levels.init(null, 20, new PrefKey(PrefKeyScope.HeroHelper));
        return levels;
    }

    /// <summary>
    /// The RelicHelper scope given here becomes "RelicHelperFormationHelper" in the keys, since the
    /// formation adds its own part behind it. A numbered formation puts its number in front, as in
    /// "2_CurrentPick_...", the defaults put "Default" there, and the chosen formation id uses the
    /// bare key.
    /// </summary>
    static FormationHelper<RelicOwner, RelicAsset> relicFormation()
    {
        var formation = new FormationHelper<RelicOwner, RelicAsset>();
        formation.init(id => new RelicAsset { id = id }, 6, 3, new PrefKey(PrefKeyScope.RelicHelper));
        return formation;
    }

    /// <summary>
    /// Keys are written out as literals, not built from the enums, so that renaming an enum member
    /// or class shows up as a failure. Some differ from what the names suggest: Coin is stored as
    /// "ResourceHelper_Gold". The daily and weekly milestone keys contain the period, so they hold
    /// only for the test clock's date of 10 June 2026.
    /// </summary>
    [Theory]
    [InlineData("hero level", "LevelHelper_HeroHelper_7")]
    [InlineData("hero card", "ReservedCard__7")]
    [InlineData("relic card", "ReservedCard_RelicHelper_7")]
    [InlineData("picked hero", "CurrentPick_HeroHelper")]
    [InlineData("relic formation 2", "2_CurrentPick_RelicHelperFormationHelper")]
    [InlineData("relic formation pick", "CurrentPick_RelicHelperFormationHelper")]
    [InlineData("relic formation defaults", "Default_CurrentPick_RelicHelperFormationHelper")]
    [InlineData("best dungeon wave", "LevelHelper_DungeonClearedWave_2")]
    [InlineData("Diamond", "ResourceHelper_Diamond")]
    [InlineData("Coin", "ResourceHelper_Gold")]
    [InlineData("FreeAdTicket", "ResourceHelper_FreeAdTicket")]
    [InlineData("GoldenKey", "ResourceHelper_GoldenKey")]
    [InlineData("UpgradeTicket", "ResourceHelper_UpgradeTicket")]
    [InlineData("TimeRune", "ResourceHelper_TimeRune")]
    [InlineData("RaidTicket", "ResourceHelper_RaidTicket")]
    [InlineData("GoldDungeonTicket", "ResourceHelper_GoldDungeonTicket")]
    [InlineData("DiamondDungeonTicket", "ResourceHelper_DiamondDungeonTicket")]
    [InlineData("TimeDungeonTicket", "ResourceHelper_TimeDungeonTicket")]
    [InlineData("RedBean", "ResourceHelper_RedBean")]
    [InlineData("Crystal", "ResourceHelper_Crystal")]
    [InlineData("MilestoneQuest", "ResourceHelper_MilestoneQuest")]
    [InlineData("NextLevel", "ResourceHelper_NextLevel")]
    [InlineData("Undo", "ResourceHelper_Undo")]
    [InlineData("stamina", "Stamina_Value")]
    [InlineData("quest stars", "Quest_DailyStar")]
    [InlineData("daily milestone", "Quest_Milestone_Daily20260610")]
    [InlineData("weekly milestone", "Quest_Milestone_Weekly202623")]
    [InlineData("achievement level", "Achievement_EarnGold_Level")]
    [InlineData("achievement value", "Achievement_UnlockHero_Value")]
    [InlineData("survival spent", "SurvivalPass_SpentStamina")]
    [InlineData("survival free", "SurvivalPass_LastClaimedFree")]
    [InlineData("survival premium", "SurvivalPass_LastClaimedPremium")]
    [InlineData("survival vip", "SurvivalPass_LastClaimedVip")]
    [InlineData("survival premium pack", "SurvivalPass_PurchasedPremium")]
    [InlineData("survival vip pack", "SurvivalPass_PurchasedVip")]
    [InlineData("day pass started", "DayPass_Started_DailyLoginPass")]
    [InlineData("day pass free start", "PackageRewardPeriod_Start_DailyLoginPassFree")]
    [InlineData("day pass iap claims", "PackageRewardPeriod_Claimed_DailyLoginPassIap")]
    [InlineData("day pass purchased", "DayPass_Purchased_DailyLoginPass")]
    [InlineData("attendance first run", "AttendanceEvent_FirstRun")]
    [InlineData("attendance start", "AttendanceEvent_Attendance14Day_Start")]
    [InlineData("attendance last claim", "AttendanceEvent_Attendance7Day_LastClaim")]
    [InlineData("attendance season", "AttendanceEvent_Attendance7Day_Season0_LastIndex")]
    public void eachEntryIsStoredUnderItsFixedKey(string entry, string key)
    {
        // Without this check a key left by set-up code would let the row pass even if the write
        // went elsewhere.
        Assert.False(Prefs.hasKey(key));
        // An entry name with no match in the table throws KeyNotFoundException here, so both lists
        // must spell it alike.
        writes[entry]();
        Assert.True(Prefs.hasKey(key), $"{entry} is not stored under {key}");
    }

    /// <summary>
    /// The parts after the underscore are joined with nothing between them: "A" and "B" give
    /// "LevelHelper_AB", as a single child "AB" would. With no children the underscore still
    /// stands, giving "LevelHelper_".
    /// </summary>
    [Theory]
    [InlineData(PrefKeyScope.LevelHelper, new[] { "A", "B" }, "LevelHelper_AB")]
    [InlineData(PrefKeyScope.LevelHelper, new string[0], "LevelHelper_")]
    [InlineData(PrefKeyScope.CurrentPick, new[] { "RelicHelper", "FormationHelper" }, "CurrentPick_RelicHelperFormationHelper")]
    public void aKeyIsItsScopeTheJoinAndItsChildKeysBackToBack(PrefKeyScope scope, string[] children, string expected)
    {
        var key = new PrefKey(scope);
        // Before init the key reads as the bare scope name, without the underscore.
        Assert.Equal(scope.ToString(), key.ToString());
        key.init(children.Select(c => new PrefKey(c)).ToArray());
        Assert.Equal(expected, key.key);
    }

    [Fact]
    public void aKeyIsCompletedOnceAndAddToLeavesTheArrayAsItWas()
    {
        var child = new PrefKey("Child");
        var key = new PrefKey(PrefKeyScope.LevelHelper);
        key.init(child);
        // The second init must change nothing but the log. If it were applied, the child would be
        // appended again and later reads would look under another text.
        key.init(child);
        Assert.Equal("LevelHelper_Child", key.key);
        Assert.True(host.log.contains("complete already", LogLevel.Warning));

        // addTo returns an array with the key placed last, so from an empty array it yields just
        // the key itself. A key made from a string can be read without init, as "Child" is below.
        Assert.Equal([child], child.addTo([]));
        var before = new[] { new PrefKey("A") };
        var after = child.addTo(before);
        Assert.Equal(["A", "Child"], after.Select(k => k.key));
        Assert.Single(before);
    }

    /// <summary>
    /// Two currencies with the same storage name would share one entry, and so one balance; two
    /// with the same shown name could not be told apart by the player.
    /// </summary>
    [Fact]
    public void currencyKeysAreDistinctAndApartFromTheShownNames()
    {
        // The list is kept by hand, so a new currency is covered only once it has a row here and
        // both counts below are raised.
        var keyed = new (string storage, string display)[]
        {
            (DiamondResource.instance.getStorageName(), DiamondResource.instance.getDisplayName()),
            (CoinResource.instance.getStorageName(), CoinResource.instance.getDisplayName()),
            (FreeAdTicketResource.instance.getStorageName(), FreeAdTicketResource.instance.getDisplayName()),
            (GoldenKeyResource.instance.getStorageName(), GoldenKeyResource.instance.getDisplayName()),
            (UpgradeTicketResource.instance.getStorageName(), UpgradeTicketResource.instance.getDisplayName()),
            (TimeRuneResource.instance.getStorageName(), TimeRuneResource.instance.getDisplayName()),
            (RaidTicketResource.instance.getStorageName(), RaidTicketResource.instance.getDisplayName()),
            (GoldDungeonTicketResource.instance.getStorageName(), GoldDungeonTicketResource.instance.getDisplayName()),
            (DiamondDungeonTicketResource.instance.getStorageName(), DiamondDungeonTicketResource.instance.getDisplayName()),
            (TimeDungeonTicketResource.instance.getStorageName(), TimeDungeonTicketResource.instance.getDisplayName()),
            (RedBeanResource.instance.getStorageName(), RedBeanResource.instance.getDisplayName()),
            (CrystalResource.instance.getStorageName(), CrystalResource.instance.getDisplayName()),
            (MilestoneQuestResource.instance.getStorageName(), MilestoneQuestResource.instance.getDisplayName()),
            (NextLevelResource.instance.getStorageName(), NextLevelResource.instance.getDisplayName()),
            (UndoResource.instance.getStorageName(), UndoResource.instance.getDisplayName()),
        };
        // One duplicate among the fifteen would leave 14 distinct names and fail.
        Assert.Equal(15, keyed.Select(k => k.storage).Distinct().Count());
        Assert.Equal(15, keyed.Select(k => k.display).Distinct().Count());
    }

    /// <summary>A currency whose shown name a later version changes.</summary>
    sealed class RenamedCurrency : ResourceHelper<RenamedCurrency>
    {
        /// <summary>
        /// Can be changed while the storage name below stays constant, which lets one type play
        /// both the old and the new version.
        /// </summary>
        public string shownName = "Star";

        public override string getDisplayName() => shownName;

        public override string getStorageName() => "Star";
    }

    [Fact]
    public void renamingACurrencyOnScreenKeepsItsBalance()
    {
        // Initialised before the write, while the shown name is still "Star", as the older version
        // would do.
        RenamedCurrency.instance.init();
        RenamedCurrency.setValue(42, true);

        RenamedCurrency.instance.shownName = "Stardust";
        // A second init stands for the next start of the game. Were the key built from the shown
        // name, it would look for "Stardust" and miss the 42 stored under "Star".
        RenamedCurrency.instance.init();

        Assert.Equal(42, RenamedCurrency.value);
        // Asking for 100 with 42 in hand fails, and the message shows that the new name is used on
        // screen.
        RenamedCurrency.tryToConsume(100);
        Assert.True(host.log.contains("Not enough Stardust!"));
    }
}
