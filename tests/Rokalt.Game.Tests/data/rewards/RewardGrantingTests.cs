/*
 * Checks what RewardHelper.saveReward does to the player's stores. The main theory reads a table
 * of stores before and after one grant and compares the differences, so a reward that also reaches
 * a wrong store fails. Other tests cover what lands in Prefs, refused rewards, owned against new
 * heroes and ids that have to be drawn. The last test covers the hourly reward, which depends on
 * the stage reached and the clock.
 */
namespace Rokalt.Game.Tests.Data.Rewards;

public sealed class RewardGrantingTests : RewardTest
{
    /// <summary>Every store a reward can reach, read as one number each.</summary>
    static readonly Dictionary<string, Func<int>> stores = new()
    {
        ["Diamond"] = () => DiamondResource.value,
        ["Gold"] = () => CoinResource.value,
        ["Stamina"] = () => Stamina.stamina,
        ["GoldenKey"] = () => GoldenKeyResource.value,
        ["UpgradeTicket"] = () => UpgradeTicketResource.value,
        ["TimeRune"] = () => TimeRuneResource.value,
        ["RedBean"] = () => RedBeanResource.value,
        ["GoldDungeonTicket"] = () => GoldDungeonTicketResource.value,
        ["DiamondDungeonTicket"] = () => DiamondDungeonTicketResource.value,
        ["TimeDungeonTicket"] = () => TimeDungeonTicketResource.value,
        ["FreeAdTicket"] = () => FreeAdTicketResource.value,
        ["AdFree"] = () => PurchaseState.isAdsFree && PurchaseState.checkIsPurchasedNoAds() ? 1 : 0,
        ["Hero5 level"] = () => HeroHelper.heroLevels.getLevel(5),
        ["picked hero"] = () => HeroHelper.heroPick.currentId,
        ["Relic3 level"] = () => RelicHelper.relicLevels.getLevel(3),
        ["Relic3 cards"] = () => RelicHelper.relicCards.getReservedCards(3),
        ["Skin 7-2"] = () => HeroHelper.isSkinUnlocked(7, 2) ? 1 : 0,
        ["EarnDiamond"] = () => (int)AchievementProgress.getCurrentValue(AchievementType.EarnDiamond),
        ["EarnGold"] = () => (int)AchievementProgress.getCurrentValue(AchievementType.EarnGold),
        ["UnlockArtifact"] = () => (int)AchievementProgress.getCurrentValue(AchievementType.UnlockArtifact),
        ["UnlockHeroSkin"] = () => (int)AchievementProgress.getCurrentValue(AchievementType.UnlockHeroSkin),
    };

    /// <summary>
    /// Expected changes are listed in the order of the table, since the diff walks it. MagicRune
    /// lands in the upgrade tickets. Hero 5 goes from level 0 to 1 and the pick moves from hero 1
    /// to 5, hence +4. Of three relic units one unlocks the relic and two stay as cards. Skin id 72
    /// is skin 2 of hero 7.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Diamond, 7, 0, "Diamond +7, EarnDiamond +7")]
    [InlineData(RewardType.Gold, 7, 0, "Gold +7, EarnGold +7")]
    [InlineData(RewardType.Stamina, 7, 0, "Stamina +7")]
    [InlineData(RewardType.GoldenKey, 7, 0, "GoldenKey +7")]
    [InlineData(RewardType.MagicRune, 7, 0, "UpgradeTicket +7")]
    [InlineData(RewardType.UpgradeTicket, 7, 0, "UpgradeTicket +7")]
    [InlineData(RewardType.RedBean, 7, 0, "RedBean +7")] // research points, not time runes
    [InlineData(RewardType.GoldDungeonTicket, 7, 0, "GoldDungeonTicket +7")]
    [InlineData(RewardType.SoulDungeonTicket, 7, 0, "DiamondDungeonTicket +7")]
    [InlineData(RewardType.TimeDungeonTicket, 7, 0, "TimeDungeonTicket +7")]
    [InlineData(RewardType.FreeAdTicket, 7, 0, "FreeAdTicket +7")]
    [InlineData(RewardType.AdFree, 1, 0, "AdFree +1")]
    [InlineData(RewardType.Hero, 3, 5, "Hero5 level +1, picked hero +4")]
    [InlineData(RewardType.Artifact, 3, 3, "Relic3 level +1, Relic3 cards +2, UnlockArtifact +1")]
    [InlineData(RewardType.HeroSkin, 1, 72, "Skin 7-2 +1, UnlockHeroSkin +1")]
    [InlineData(RewardType.Ad, 7, 0, "")]
    [InlineData(RewardType.MilestoneQuest, 7, 0, "")]
    [InlineData(RewardType.SpeedUp, 7, 0, "")]
    [InlineData((RewardType)40, 7, 0, "")]
    public void eachKindReachesItsStoreAndNoOther(RewardType type, int amount, int itemId, string expected)
    {
        // The getters read live values, so the amounts have to be copied out before the grant.
        var before = stores.ToDictionary(s => s.Key, s => s.Value());
        var reward = line(type, amount, itemId);

        RewardHelper.saveReward(reward);

        var changes = stores.Where(s => s.Value() != before[s.Key]).Select(s => $"{s.Key} +{s.Value() - before[s.Key]}");
        Assert.Equal(expected, string.Join(", ", changes));
        Assert.Equal((type, amount, itemId), (reward.rewardType, reward.amount, reward.itemId));
    }

    /// <summary>
    /// Reads Prefs rather than the resources, so a grant that changed only memory would fail.
    /// RedBean ends at 105 because it starts at 100.
    /// </summary>
    [Fact]
    public void grantedCurrenciesAreFlushed()
    {
        RewardHelper.saveReward(new List<PackageItem> { line(RewardType.Diamond, 5), line(RewardType.RedBean, 5) });

        Assert.Equal(5, Prefs.getInt("ResourceHelper_Diamond"));
        Assert.Equal(105, Prefs.getInt("ResourceHelper_RedBean"));
    }

    [Fact]
    public void aNegativeRewardTakesNothing()
    {
        CoinResource.setValue(50, true);

        RewardHelper.saveReward(line(RewardType.Gold, -20));

        Assert.Equal(50, CoinResource.value);
        Assert.True(host.log.contains("is negative; it is not granted", LogLevel.Warning));
    }

    [Fact]
    public void anOwnedHeroKeepsItsLevelAndGetsCards()
    {
        HeroHelper.heroLevels.setLevel(5, 7);
        HeroHelper.heroPick.setId(1);

        RewardHelper.saveReward(line(RewardType.Hero, 3, 5));

        Assert.Equal(7, HeroHelper.heroLevels.getLevel(5));
        Assert.Equal(3, HeroHelper.heroCards.getReservedCards(5));
        Assert.Equal(1, HeroHelper.heroPick.currentId);
    }

    /// <summary>
    /// The first grant of a hero uses up its units for the unlock: three units give level 1 and no
    /// cards. Relics differ, as they keep the units beyond the first as cards.
    /// </summary>
    [Fact]
    public void aNewHeroIsOwnedAtLevelOneAndPicked()
    {
        RewardHelper.saveReward(line(RewardType.Hero, 3, 5));

        Assert.Equal(1, HeroHelper.heroLevels.getLevel(5));
        Assert.Equal(0, HeroHelper.heroCards.getReservedCards(5));
        Assert.Equal(5, HeroHelper.heroPick.currentId);
    }

    [Fact]
    public void aHeroRewardWithoutAHeroGrantsADrawnOne()
    {
        // Pick rates are 1, 0 and 3, so 3.5 lies past hero 1's share [0, 1) and in hero 5's share
        // [1, 4).
        scriptDraws(3.5);

        RewardHelper.saveReward(line(RewardType.Hero, 1));

        Assert.Equal(1, HeroHelper.heroLevels.getLevel(5));
        Assert.Equal(0, HeroHelper.heroLevels.getLevel(0));
    }

    /// <summary>
    /// Only the hero list is emptied; relics 3 and 4 stay in the catalogue. The hero line fails for
    /// want of a hero to draw, the relic line because it carries no id and granting does not draw
    /// one.
    /// </summary>
    [Fact]
    public void withoutHeroesOrRelicsNothingIsGrantedToIdZero()
    {
        assets.listHero.Clear();

        RewardHelper.saveReward(line(RewardType.Hero, 1));
        RewardHelper.saveReward(line(RewardType.Artifact, 2));

        Assert.Equal(0, HeroHelper.heroLevels.getLevel(0));
        Assert.Equal(0, RelicHelper.relicLevels.getLevel(0));
        Assert.True(host.log.contains("found no hero to draw", LogLevel.Error));
        Assert.True(host.log.contains("names no relic", LogLevel.Error));
    }

    [Fact]
    public void cumulativeRewardGrowsWithTheStageAndTheCountsBuiltUp()
    {
        StageProgress.setReached(0);
        Assert.Equal((310, 540), pair(CumulativeReward.getRewardPerHour()));

        // Reaching stage 10 multiplies both values by 2.5: 310 becomes 775 and 540 becomes 1350.
        // The quick reward is five hours' worth, so 5 * 775 = 3875.
        StageProgress.setReached(10);
        Assert.Equal((775, 1350), pair(CumulativeReward.getRewardPerHour()));
        Assert.Equal((3875, 6750), pair(CumulativeReward.getOneTimeQuickReward()));

        // Clearing restarts the count, and at 13:00 a full hour is due. Reading takes nothing
        // away, so the clock can go back to 12:30, where half of 775 is 387.5, cut to 387.
        TimedRewardTracker.clearRemainingReward(TimedRewardId.CumulativeReward);
        at("2026-06-10 13:00");
        Assert.Equal((775, 1350), pair(CumulativeReward.getCurrentReward()));
        at("2026-06-10 12:30");
        Assert.Equal((387, 675), pair(CumulativeReward.getCurrentReward()));
    }

    static (int, int) pair(Pair<int> p) => (p.value1, p.value2);
}
