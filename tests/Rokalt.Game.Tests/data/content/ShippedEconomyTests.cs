/*
 * Audits the shipped economy data: packages, quests, lobby reward tables, talents and research.
 * The base constructor loads the assets into a fresh host, and each test then walks its tables and
 * adds faults to the shared problems list, which it asserts empty as its last step. Reward lines
 * go through the inherited checkLine and checkLines, which need the set from listedSkins() to
 * judge hero skins. Tables outside the loaded assets are read by folder, in sorted file order.
 * Plain asserts guard the conditions without which a loop would have nothing to check, and these
 * stop the test at once.
 */
namespace Rokalt.Game.Tests;

public sealed class ShippedEconomyTests : ShippedContentTest
{
    // the lobby lists the loader does not read yet, by folder
    const string achievementFolder = "data/achievements";
    const string attendanceFolder = "data/attendance";
    const string lobbyStairFolder = "data/lobbystairs";
    const string talentFolder = "data/talents";
    const string researchFolder = "data/research";
    const string dailyRewardFolder = "data/dailyrewards";

    /// <summary>
    /// Both sides are nullable so that a side absent from a file arrives as null, which checkLine
    /// reports as a missing reward line.
    /// </summary>
    sealed class DailyRewardRow
    {
        public PackageItem? pack1 { get; set; }
        public PackageItem? pack2 { get; set; }
    }

    sealed class DayPackages
    {
        public List<PackageItem> listPackage = new();
    }

    sealed class DailyPackageList
    {
        public List<DayPackages> listDay = new();
    }

    /// <summary>
    /// A second, narrow view of a package file, used to read the day-by-day rewards of the mythic
    /// sale. The two classes above give the nesting: a list of days, each with its own list of
    /// reward lines.
    /// </summary>
    sealed class PackageWithDays
    {
        public DailyPackageList? listDailyPackage { get; set; }
    }

    [Fact]
    public void everyPackageTypeHasOnePackageWithAPriceAndRewards()
    {
        var skins = listedSkins();
        // Collects the product ids across the whole loop, so that two packages sharing one are
        // noticed.
        var pids = new HashSet<string>();
        foreach (var type in Enum.GetValues<PackageType>().Where(t => t != PackageType.None))
        {
            // lookups by type take the first package of the type
            var package = assets.listProductPackage.Find(p => p.packageType == type);
            if (package == null)
            {
                // Recorded and skipped, so the remaining package types are still checked in the
                // same run.
                problems.Add($"{type}: no package");
                continue;
            }
            var price = package.packagePricing;
            // The conditional splits two rules. A store purchase needs a price of at least 1 and a
            // product id not seen before, where Add returns false for a repeat; any other package
            // must have an empty product id.
            if (price.isPricingIap() ? price.price < 1 || !pids.Add(price.pid) : price.pid != "")
                problems.Add($"{type}: price {price.priceCurrency} {price.price}, product id \"{price.pid}\"");
            // Ad and Free are the only currencies outside store purchases that may carry a price
            // below 1.
            if (!price.isPricingIap() && price.priceCurrency is not (PriceCurrency.Ad or PriceCurrency.Free) && price.price < 1)
                problems.Add($"{type}: costs nothing in {price.priceCurrency}");
            checkLines($"package {type}", package.listPackage, skins);
        }
        // Package files are named after the number of their type, hence the cast to int.
        var sale = Engine.Resources.load<PackageWithDays>($"{AssetPaths.packageDataFolder}/{(int)PackageType.MythicSale}");
        // A missing file, list or day table falls back to an empty list, so the assert below fails
        // with a clear cause and not a null reference.
        var days = sale?.listDailyPackage?.listDay ?? [];
        Assert.NotEmpty(days);
        for (var d = 0; d < days.Count; d++) checkLines($"mythic sale day {d + 1}", days[d].listPackage, skins);

        Assert.Empty(problems);
    }

    [Fact]
    public void everyQuestFindsItsTrackerRowAndTheStarsReachTheLastMilestone()
    {
        // Runs after the base constructor has loaded the quests and before the first lookup by
        // reward id.
        TimedRewardTracker.lateInit();

        foreach (var quest in assets.listQuestAsset)
        {
            var row = TimedRewardTracker.getRewardInfo(quest.timedInfo.rewardId);
            // Compares identity, not content. If two quests shared a reward id, the one row
            // returned could match only one of them, and the other would be reported.
            if (!ReferenceEquals(row, quest.timedInfo)) problems.Add($"{quest.timedInfo.rewardId}: the tracker holds another row");
            if (quest.dailyQuestStarValue < 1 || string.IsNullOrWhiteSpace(quest.title)) problems.Add($"{quest.timedInfo.rewardId}: stars or title");
            // the quest row shows its description as it stands, so a placeholder would show as braces
            if (quest.description.Contains('{') || string.IsNullOrWhiteSpace(quest.description)) problems.Add($"{quest.timedInfo.rewardId}: \"{quest.description}\"");
        }
        // Adds up all daily quests, so the last milestone must be reachable by a player who
        // completes every one of them.
        var dailyStars = assets.listQuestAsset.Where(q => q.timedInfo.timedCycle == TimedCycle.Daily).Sum(q => q.dailyQuestStarValue);
        Assert.True(dailyStars >= 100, $"daily quests give {dailyStars} stars, the last milestone needs 100");
        Assert.Contains(assets.listQuestAsset, q => q.timedInfo.timedCycle == TimedCycle.Weekly);
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);

        Assert.Empty(problems);
    }

    [Fact]
    public void theLobbyTablesHaveOneEntryPerKindAndRewardsThatExist()
    {
        var skins = listedSkins();
        var achievements = folder<AchievementAsset>(achievementFolder);
        // Compares order as well as content: the files, sorted by name, must follow the enum's
        // order with one file per type. A missing, doubled or misplaced achievement fails here.
        Assert.Equal(Enum.GetValues<AchievementType>(), achievements.Select(a => a.asset.achievementType));
        foreach (var (path, a) in achievements)
        {
            // Only the first two requirements are compared. The first must be above zero and the
            // second larger than it.
            if (a.maxLevel < 1 || a.requireValue.getValue(0) <= 0 || a.requireValue.getValue(1) <= a.requireValue.getValue(0)) problems.Add($"{path}: levels");
            checkLine(path, a.reward, skins);
        }

        var attendance = folder<EventAttendanceAsset>(attendanceFolder);
        // Both sides are sorted, so unlike the achievements the file order does not matter, but
        // each event type must still occur exactly once.
        Assert.Equal(Enum.GetValues<AttendanceEventType>().Order(), attendance.Select(a => a.asset.attendanceId).Order());
        foreach (var (path, a) in attendance)
        {
            // one reward per open day, claimed one a day
            if (a.listReward.Count != a.periodActivationDay || a.periodInactivationDay < 0) problems.Add($"{path}: {a.listReward.Count} rewards over {a.periodActivationDay} days");
            checkLines(path, a.listReward, skins);
        }

        var spin = assets.listLuckySpinAsset;
        Assert.True(spin.Count >= 6, $"{spin.Count} wheel segments");
        for (var i = 0; i < spin.Count; i++) checkLine($"lucky spin {i}", spin[i].reward, skins);

        var stair = folder<LobbyStairAsset>(lobbyStairFolder);
        Assert.NotEmpty(stair);
        foreach (var (path, step) in stair)
        {
            checkLine(path, step.reward, skins);
            if (step.reward.rewardType == RewardType.Hero && step.reward.itemId == 1) problems.Add($"{path}: the starter is owned already");
        }

        var calendar = folder<DailyRewardRow>(dailyRewardFolder);
        Assert.NotEmpty(calendar);
        foreach (var (path, day) in calendar)
        {
            checkLine(path + " free", day.pack1, skins);
            checkLine(path + " pass", day.pack2, skins);
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void talentsAndResearchHaveStableIdsAndPrices()
    {
        var rows = folder<TalentAsset>(talentFolder);
        Assert.NotEmpty(rows);
        // Shared by both sides of all rows, so an id may occur once in the whole tree.
        var ids = new HashSet<int>();
        // Starts below the first stage index, so that the first row may ask for index 0. Later
        // rows may repeat the previous requirement but not go below it, and the highest allowed
        // index is 99.
        var reached = -1;
        foreach (var (path, row) in rows)
        {
            // The right side is read only when the row says it has one, so an unused right talent
            // is not judged.
            var sides = row.hasRight ? new[] { row.talentLeft, row.talentRight } : [row.talentLeft];
            foreach (var talent in sides)
            {
                if (talent.id < 1 || !ids.Add(talent.id)) problems.Add($"{path}: talent id {talent.id}");
                // the rows' notices compare the price with the diamonds
                if (talent.pricing.priceCurrency != PriceCurrency.Diamond || talent.pricing.price < 1) problems.Add($"{path}: talent {talent.id} price");
            }
            // rows open one after another, so a later row cannot need an earlier stage
            if (row.requireReached < reached || row.requireReached >= campaignStageCount) problems.Add($"{path}: needs stage index {row.requireReached}");
            reached = row.requireReached;
        }

        var rings = folder<ResearchAsset>(researchFolder);
        Assert.NotEmpty(rings);
        for (var ring = 0; ring < rings.Count; ring++)
        {
            var nodes = rings[ring].asset.listChildAsset;
            // Integer division raises the price every second ring: rings 0 and 1 cost 10, rings 2
            // and 3 cost 20, and ring 4 costs 30.
            var points = ring / 2 * 10 + 10;
            // One node with a different currency or price is enough to report the ring, and so is
            // a ring without nodes.
            if (nodes.Count == 0 || nodes.Exists(n => n.pricing.priceCurrency != PriceCurrency.RedBean || n.pricing.price != points))
                problems.Add($"research ring {ring}: nodes and their research point price");
        }

        Assert.Empty(problems);
    }
}
