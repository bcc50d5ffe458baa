/*
 * Checks that value and level are kept per AchievementType, while the asset supplies only the
 * requirement and the maximum level they are compared with. The steps build on one another: value
 * and level carry over from line to line.
 */
namespace Rokalt.Game.Tests.Data.Quests;

public sealed class AchievementProgressTests : DataTest
{
    /// <summary>
    /// A base of 1000 plus 1000 per level asks for 1000 at level 0 and 2000 at level 1.
    /// </summary>
    static AchievementAsset earnGold() => new()
    {
        achievementType = AchievementType.EarnGold,
        maxLevel = 3,
        requireValue = new ValueIncrement { value = 1000, incrementValue = 1000 },
    };

    [Fact]
    public void theRunningValueIsMeasuredAgainstEachLevelsRequirement()
    {
        var heard = new Heard<CheckNotificationEvent>();
        var asset = earnGold();
        AchievementProgress.increasingValue(AchievementType.EarnGold, 500);
        AchievementProgress.increasingValue(AchievementType.EarnGold, 500);
        Assert.Equal(1000, AchievementProgress.getCurrentValue(AchievementType.EarnGold));
        Assert.Equal(2, heard.count);
        Assert.True(AchievementProgress.isReadyClaim(asset));

        AchievementProgress.increasingLevel(AchievementType.EarnGold, 1);
        Assert.Equal(2000, AchievementProgress.getValueRequired(asset));
        Assert.False(AchievementProgress.isReadyClaim(asset));
        AchievementProgress.setCurrentValue(AchievementType.EarnGold, 2500);
        Assert.True(AchievementProgress.isReadyClaim(asset));

        Assert.False(AchievementProgress.isReachedMaxLevel(asset));
        // Level 1 plus 2 gives 3, which equals maxLevel.
        AchievementProgress.increasingLevel(AchievementType.EarnGold, 2);
        Assert.True(AchievementProgress.isReachedMaxLevel(asset));
        Assert.Equal(0, AchievementProgress.getLevel(AchievementType.EarnDiamond));
    }
}
