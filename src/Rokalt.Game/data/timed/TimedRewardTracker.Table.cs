/*
 * Supplies the refill rules the tracker starts with. When the state is first used, createState
 * passes each row through addRow, which refuses an id that already has one, so a quest row added
 * later cannot replace a row from here. The three helpers fix the style and cycle; the counting
 * code then reads the hours and limit on every query.
 */
namespace Rokalt.Game.Data;

public static partial class TimedRewardTracker
{
    /// <summary>
    /// Hour 0 makes periodStamp change the day at local midnight; unused uses do not carry over,
    /// since a new period answers the full limit.
    /// </summary>
    static TimedRewardInfo daily(TimedRewardId id, int limit) => new(id, TimedStyle.FixedHour, 0, limit, TimedCycle.Daily);

    /// <summary>
    /// The 0 is never read here, because periodStamp returns the week key before it looks at the
    /// hour.
    /// </summary>
    static TimedRewardInfo weekly(TimedRewardId id, int limit) => new(id, TimedStyle.FixedHour, 0, limit, TimedCycle.Weekly);

    /// <summary>
    /// Hours must be above 0 or addRow refuses the row. Counting ignores the cycle. Without a
    /// stored base time the count is 0, so these ids start empty where the others start full.
    /// </summary>
    static TimedRewardInfo interval(TimedRewardId id, float hours, int limit) => new(id, TimedStyle.Interval, hours, limit, TimedCycle.Daily);

    /// <summary>The built-in rows, in table order; quest rows are appended by <see cref="lateInit"/>.</summary>
    static IEnumerable<TimedRewardInfo> builtInRows()
    {
        yield return daily(TimedRewardId.DailyLogin, 1);
        yield return daily(TimedRewardId.NormalChestAd, 3);
        yield return daily(TimedRewardId.NormalChestGold, 3);
        yield return daily(TimedRewardId.SpecialChestDiamond, 2);
        yield return weekly(TimedRewardId.MythicRelic1, 1);
        yield return weekly(TimedRewardId.MythicHero1, 1);
        yield return weekly(TimedRewardId.StarterPack, 1);
        yield return weekly(TimedRewardId.HeartBundle, 2);
        yield return weekly(TimedRewardId.LegendaryRelic1, 1);
        yield return daily(TimedRewardId.DiamondShopAd, 10);
        yield return daily(TimedRewardId.HeartShopAd, 3);
        yield return daily(TimedRewardId.HeartPack1, 3);
        yield return daily(TimedRewardId.HeartPack2, 3);
        yield return daily(TimedRewardId.GoldShopAd, 10);
        yield return daily(TimedRewardId.GoldPack1, 3);
        yield return daily(TimedRewardId.GoldPack2, 3);
        yield return daily(TimedRewardId.GoldenKeyPack1, 5);
        yield return daily(TimedRewardId.GoldenKeyPack2, 3);
        yield return daily(TimedRewardId.GoldDungeonTicket, 2);
        yield return daily(TimedRewardId.SoulDungeonTicket, 2);
        yield return weekly(TimedRewardId.TimeDungeonTicket, 1);
        yield return daily(TimedRewardId.ResultDouble, 3);
        yield return daily(TimedRewardId.DailyDeal, 1);
        // FreeAdTicketMeta uses one up per closed ad only while 2 or more are left, so three ads
        // take 4 to 1 and the last stays for the claim.
        yield return daily(TimedRewardId.FreeAdTicketWatchAd, 4);
        yield return daily(TimedRewardId.FreeAdTicket30Mins, 1);
        yield return daily(TimedRewardId.FreeAdTicketBuyGem, 2);
        // A step takes 1800 seconds, so an empty count reaches the cap of 6 after 3 hours.
        yield return interval(TimedRewardId.Stamina, 0.5f, 6);
        yield return interval(TimedRewardId.RaidTicket, 3, 10);
        yield return daily(TimedRewardId.DiamondLobbyFree, 5);
        // 64 quarter-hour steps fill in 16 hours; time beyond that adds nothing.
        yield return interval(TimedRewardId.CumulativeReward, 0.25f, 64);
        yield return daily(TimedRewardId.QuickCumulativeReward, 3);
        yield return daily(TimedRewardId.DailyQuestStar, 1);
        yield return interval(TimedRewardId.ArtifactAd, 4, 1);
        yield return daily(TimedRewardId.SpinFree, 1);
        yield return daily(TimedRewardId.SpinAd, 5);

        // ids that callers use and that would otherwise have no row, shaped like their siblings:
        // tickets bought with diamonds count per day as the ad tickets do, the ticket refills step like raid tickets
        // up to the three-ticket cap, and the ad-free day is one use a day
        yield return daily(TimedRewardId.GoldDungeonTicketDiamond, 2);
        yield return daily(TimedRewardId.DiamondDungeonTicketDiamond, 2);
        yield return daily(TimedRewardId.EternalDungeonTicketDiamond, 1);
        yield return interval(TimedRewardId.GoldDungeonTicketInterval, 3, 3);
        yield return interval(TimedRewardId.DiamondDungeonTicketInterval, 3, 3);
        yield return interval(TimedRewardId.EternalDungeonTicketInterval, 3, 3);
        yield return daily(TimedRewardId.AdFree24h, 1);
    }
}
