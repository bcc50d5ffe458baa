using Rokalt.Engine;

namespace Rokalt.Game.Data;

public static partial class RewardHelper
{
    /// <summary>Grants each line in list order; see <see cref="saveReward(PackageItem)"/>.</summary>
    public static void saveReward(List<PackageItem>? listReward)
    {
        if (listReward == null) return;
        foreach (var reward in listReward) saveReward(reward);
    }

    /// <summary>
    /// Grants one line by its kind, the amount as it stands (callers resolve lines first). Currencies are stored
    /// and flushed, counters are not refreshed. A negative amount would take from the player, so it is refused.
    /// The line itself is never changed.
    /// </summary>
    public static void saveReward(PackageItem? reward)
    {
        if (reward == null) return;
        var amount = reward.amount;
        if (amount < 0 && usesAmount(reward.rewardType))
        {
            Log.warning($"reward {reward.rewardType} of {amount} is negative; it is not granted");
            return;
        }
        switch (reward.rewardType)
        {
            case RewardType.Diamond:
                DiamondResource.update(amount, true, false);
                AchievementProgress.increasingValue(AchievementType.EarnDiamond, amount);
                break;
            case RewardType.Gold:
                CoinResource.update(amount, true, false);
                AchievementProgress.increasingValue(AchievementType.EarnGold, amount);
                break;
            case RewardType.Stamina:
                Stamina.update(amount);
                break;
            case RewardType.GoldenKey:
                GoldenKeyResource.update(amount, true, false);
                break;
            case RewardType.MagicRune:
            case RewardType.UpgradeTicket:
                UpgradeTicketResource.update(amount, true, false);
                break;
            case RewardType.RedBean:
                // research points: the same counter that research prices are checked against and paid from
                RedBeanResource.update(amount, true, false);
                break;
            case RewardType.GoldDungeonTicket:
                GoldDungeonTicketResource.update(amount, true, false);
                break;
            case RewardType.SoulDungeonTicket:
                DiamondDungeonTicketResource.update(amount, true, false);
                break;
            case RewardType.TimeDungeonTicket:
                TimeDungeonTicketResource.update(amount, true, false);
                break;
            case RewardType.AdFree:
                PurchaseState.setPurchasedAdFree();
                break;
            case RewardType.FreeAdTicket:
                FreeAdTicketResource.update(amount, true, false);
                break;
            case RewardType.Hero:
                grantHero(reward.itemId, amount);
                break;
            case RewardType.Artifact:
                grantRelic(reward.itemId, amount);
                break;
            case RewardType.HeroSkin:
                HeroHelper.setSkinUnlocked(reward.itemId);
                AchievementProgress.increasingValue(AchievementType.UnlockHeroSkin, 1);
                break;
            case RewardType.Ad:
            case RewardType.MilestoneQuest:
            case RewardType.SpeedUp:
                break;
            default:
                Log.warning($"reward kind {(int)reward.rewardType} is unknown; it grants nothing");
                break;
        }
    }

    static bool usesAmount(RewardType type) => type is not (RewardType.AdFree or RewardType.HeroSkin
        or RewardType.Ad or RewardType.MilestoneQuest or RewardType.SpeedUp);

    /// <summary>
    /// A hero the player lacks becomes owned at level 1 and is picked. One the player owns keeps its level and
    /// gets the amount as spare cards. A line without a hero gets one drawn by the heroes' pick rates.
    /// </summary>
    static void grantHero(int heroId, int amount)
    {
        if (heroId <= 0)
        {
            heroId = HeroHelper.getRandomPlayerId();
            if (heroId <= 0)
            {
                Log.error("a hero reward without a hero found no hero to draw; it grants nothing");
                return;
            }
        }
        if (!HeroHelper.heroLevels.isOwned(heroId))
        {
            HeroHelper.heroLevels.setLevel(heroId, 1);
            HeroHelper.heroPick.setId(heroId);
            return;
        }
        HeroHelper.heroCards.updateReservedCard(heroId, amount);
    }

    static void grantRelic(int relicId, int amount)
    {
        if (relicId <= 0)
        {
            Log.error($"a relic reward names no relic (id {relicId}); it grants nothing");
            return;
        }
        RelicHelper.relicCards.updateReservedCard(relicId, amount);
        AchievementProgress.increasingValue(AchievementType.UnlockArtifact, 1);
    }
}
