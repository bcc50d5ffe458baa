/*
 * Checks the survival pass, where each 30 stamina spent opens one more level and the free, premium
 * and vip rows each remember the last index claimed, with -1 for none. Progress reaches the pass
 * through onSpendStamina, called directly or by Stamina.tryToConsume. Stored progress has to be
 * loaded before the first spend, and a reset clears progress, claims and packs.
 */
namespace Rokalt.Game.Tests.Data.Passes;

public sealed class SurvivalPassTests : DataTest
{
    [Theory]
    [InlineData(1, RewardClaimStatus.Claimed)]
    [InlineData(2, RewardClaimStatus.ReadyClaim)]
    [InlineData(3, RewardClaimStatus.InProgress)]
    public void levelsComeEveryThirtyStaminaSpent(int passIndex, RewardClaimStatus expected)
    {
        SurvivalPass.onSpendStamina(60);
        SurvivalPass.onSpendStamina(35);
        SurvivalPass.setLastClaimedPassFreeIndex(1);

        // 60 and 35 make 95, which is three full levels of 30 with 5 towards the next. Indices 0
        // to 2 are therefore open, and with 1 as the last claimed only 2 is ready.
        Assert.Equal((95, 3, 5), (SurvivalPass.spentStamina, SurvivalPass.nextPassIndexRounded, SurvivalPass.currentLevelStaminaProgress));
        Assert.Equal(95 / 30f, SurvivalPass.nextPassIndex);
        Assert.Equal(expected, SurvivalPass.getPassFreeRewardStatus(passIndex));
        // the other rows have claimed nothing
        Assert.Equal(passIndex < 3 ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress, SurvivalPass.getPassVipRewardStatus(passIndex));
    }

    [Fact]
    public void storedProgressIsReadBeforeASpendWritesIt()
    {
        Prefs.setInt("SurvivalPass_SpentStamina", 60);
        Prefs.setInt("SurvivalPass_LastClaimedPremium", 1);

        // Consuming stamina passes the 5 on to the pass. Were the stored 60 not read first, the
        // spend would write 5 over it and the player would lose two levels.
        Assert.True(Stamina.tryToConsume(5, false));

        Assert.Equal(65, Prefs.getInt("SurvivalPass_SpentStamina"));
        Assert.Equal(1, SurvivalPass.lastClaimedPassPremiumIndex);
        Assert.Equal(-1, SurvivalPass.lastClaimedPassFreeIndex);
    }

    [Fact]
    public void startUpReadsThePassesBeforeAnythingSpends()
    {
        Prefs.setInt("SurvivalPass_SpentStamina", 90);
        var script = host.spawn<InitScript>();
        // Three steps are enough for the start-up script to finish; the spend below must come
        // after that.
        host.step(3);
        Assert.True(script.isInitializationComplete);

        Stamina.tryToConsume(5, false);
        Assert.Equal(95, SurvivalPass.spentStamina);
        Assert.True(Prefs.hasKey("AttendanceEvent_FirstRun"));
    }

    [Fact]
    public void aNegativeSpendTakesNoLevelsAway()
    {
        SurvivalPass.onSpendStamina(40);
        // Applied, this would leave 10 and drop the player from one level to none, below rewards
        // that may already be claimed.
        SurvivalPass.onSpendStamina(-30);
        Assert.Equal(40, SurvivalPass.spentStamina);
        Assert.True(host.log.contains("is refused", LogLevel.Error));
    }

    [Fact]
    public void aResetStartsTheSeasonAgainWithoutThePacks()
    {
        SurvivalPass.onSpendStamina(70);
        SurvivalPass.setLastClaimedPassVipIndex(1);
        SurvivalPass.setPurchasedPremiumPack();
        SurvivalPass.setPurchasedVipPack();
        Assert.True(SurvivalPass.isPurchasedPremiumPack() && SurvivalPass.isPurchasedVipPack());

        SurvivalPass.resetSurvivalPass();
        // Initialising again after the reset must not bring back anything of the old season.
        SurvivalPass.init();

        Assert.Equal((0, 0, -1), (SurvivalPass.spentStamina, SurvivalPass.nextPassIndexRounded, SurvivalPass.lastClaimedPassVipIndex));
        Assert.False(SurvivalPass.isPurchasedPremiumPack() || SurvivalPass.isPurchasedVipPack());
        // With no stamina spent even index 0 is closed, since it takes the first 30.
        Assert.Equal(RewardClaimStatus.InProgress, SurvivalPass.getPassVipRewardStatus(0));
    }
}
