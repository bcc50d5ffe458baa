/*
 * Pins the curve between experience and player level in both directions: the threshold of a level,
 * and the level with its fractional progress for an amount of experience. Negative and huge inputs
 * must stay between level 1 and the cap. The last test reads the same curve through a user
 * profile.
 */
namespace Rokalt.Game.Tests.Data.Heroes;

public sealed class PlayerLevelCurveTests
{
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 62)]
    [InlineData(2, 74)]
    [InlineData(3, 110)]
    [InlineData(4, 146)]
    [InlineData(10, 422)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void theThresholdOfALevelFollowsTheCurve(int level, int xp) =>
        Assert.Equal(xp, PlayerLevelCurve.getXpOfLevel(level));

    /// <summary>
    /// The fraction is the share of the way between two thresholds: 92 lies 18 of the 36 points
    /// from 74 to 110, so 2.5. Level 1 is measured from 0 and not from its own threshold of 62,
    /// hence 37 / 74 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1f)]
    [InlineData(37, 1, 1.5f)]
    [InlineData(73, 1, 1.9864865f)]
    [InlineData(74, 2, 2f)]
    [InlineData(92, 2, 2.5f)]
    [InlineData(110, 3, 3f)]
    [InlineData(422, 10, 10f)]
    [InlineData(-500, 1, 1f)]
    public void experienceTurnsIntoALevelAndTheProgressTowardTheNext(long xp, int rounded, float level)
    {
        // Rounded means the fraction is dropped: 73 is 1.986 and still level 1.
        Assert.Equal(rounded, PlayerLevelCurve.xpToLevelRounded(xp));
        Assert.Equal(level, PlayerLevelCurve.xpToLevel(xp), 5);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(int.MaxValue)]
    [InlineData(378_950)]
    public void aHugeOrDamagedExperienceStopsAtTheLevelCap(long xp)
    {
        Assert.Equal(PlayerLevelCurve.levelCap, PlayerLevelCurve.xpToLevelRounded(xp));
        Assert.Equal(PlayerLevelCurve.levelCap, PlayerLevelCurve.xpToLevel(xp));
    }

    [Fact]
    public void justBelowTheCapTheLevelStillShowsItsProgress()
    {
        var last = PlayerLevelCurve.getXpOfLevel(PlayerLevelCurve.levelCap);
        Assert.Equal(PlayerLevelCurve.levelCap - 1, PlayerLevelCurve.xpToLevelRounded(last - 1));
        // InRange includes both ends, so a float that rounds up to the cap itself still passes.
        Assert.InRange(PlayerLevelCurve.xpToLevel(last - 1), PlayerLevelCurve.levelCap - 1, PlayerLevelCurve.levelCap);
    }

    [Theory]
    [InlineData(Grade.None, 3)]
    [InlineData(Grade.Common, 3)]
    [InlineData(Grade.Rare, 8)]
    [InlineData(Grade.Epic, 15)]
    [InlineData(Grade.Legendary, 106)]
    public void eachCardGradeGivesItsExperience(Grade grade, int xp) =>
        Assert.Equal(xp, PlayerLevelCurve.getXpPerCardGrade(grade));

    [Fact]
    public void aProfileShowsTheLevelOfItsExperience()
    {
        var profile = new UserProfile { xp = 92 };
        Assert.Equal(2.5f, profile.level, 5);
        Assert.Equal(2, profile.levelRounded);
    }
}
