/*
 * Checks when RatingHelper allows a rating prompt: not twice on one calendar day, and not once the
 * player has rated. The manual clock moves the day, and a second HeadlessHost over the same store
 * plays the next run, where init must load the saved state first.
 */
namespace Rokalt.Game.Tests.Core.Settings;

public class RatingHelperTests : GameTest
{
    ManualLocalClock clock => (ManualLocalClock)host.runtime.localClock;

    [Fact]
    public void thePromptWaitsForAnotherCalendarDayNotAnotherDayOfTheMonth()
    {
        clock.now = new DateTime(2026, 6, 5, 23, 59, 0);
        RatingHelper.init();
        Assert.True(RatingHelper.canRequestRating());

        RatingHelper.setDayRequestRating();
        Assert.False(RatingHelper.canRequestRating());

        var asked = new List<bool>();
        // The first is two minutes later but a new day; the others repeat the day number in
        // another month or year.
        foreach (var later in new[] { new DateTime(2026, 6, 6, 0, 1, 0), new DateTime(2026, 7, 5, 10, 0, 0), new DateTime(2027, 6, 5, 10, 0, 0) })
        {
            clock.now = later;
            asked.Add(RatingHelper.canRequestRating());
        }
        Assert.Equal([true, true, true], asked);
        // The day is kept as year * 10000 + month * 100 + day, which differs between months and
        // years.
        Assert.Equal(20260605, Prefs.getInt(RatingHelper.lastDayRequestRatingKey));
    }

    [Fact]
    public void aPlayerWhoRatedIsNeverAskedAgainInThisRunOrTheNext()
    {
        RatingHelper.init();
        RatingHelper.setRated();
        clock.advance(TimeSpan.FromDays(3));
        Assert.False(RatingHelper.canRequestRating());

        using var nextRun = new HeadlessHost(store: host.runtime.store);
        // Before init the new run hasn't read the saved rating, so it would still ask.
        Assert.True(RatingHelper.canRequestRating());
        RatingHelper.init();
        Assert.True(RatingHelper.alreadyRated);
        Assert.False(RatingHelper.canRequestRating());
    }

    [Fact]
    public void aPromptShownEarlierTodayIsRememberedByTheNextRun()
    {
        RatingHelper.init();
        RatingHelper.setDayRequestRating();

        using var nextRun = new HeadlessHost(store: host.runtime.store);
        RatingHelper.init();
        Assert.False(RatingHelper.canRequestRating());
    }
}
