using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// What the relic screens ask of a relic: owned, its level and cards, whether it can be upgraded now, and the
/// upgrade itself. The upgrade checks everything it needs before taking anything, so a stale button or a second
/// tap never pays for what it cannot get.
/// </summary>
public static class RelicRules
{
    public const float toastSeconds = 1.5f;

    public static int level(RelicAsset? relic) => relic == null ? 0 : RelicHelper.relicLevels.getLevel(relic.id);

    public static bool isOwned(RelicAsset? relic) => level(relic) > 0;

    public static int cards(RelicAsset? relic) => relic == null ? 0 : RelicHelper.relicCards.getReservedCards(relic.id);

    public static int cardCost(RelicAsset? relic) => RelicHelper.getUpgradeCardCost(relic);

    public static int goldCost(RelicAsset? relic) => RelicHelper.getUpgradeGoldCostByLevel(level(relic));

    public static bool isMaxLevel(RelicAsset? relic) => level(relic) >= RelicHelper.maxRelicLevel;

    /// <summary>Owned, below the top level and with the cards for the next one (gold is asked when paying).</summary>
    public static bool canUpgrade(RelicAsset? relic) => isOwned(relic) && !isMaxLevel(relic) && cards(relic) >= cardCost(relic);

    public static bool isEquipped(RelicAsset? relic) => relic != null && RelicHelper.relicFormation.isPickedUp(relic);

    /// <summary>
    /// One level up: refused with a toast at the top level or without the cards, then the gold pays (its own toast
    /// when short); only then are the cards of the old level spent and the level raised. True when it levelled.
    /// </summary>
    public static bool tryUpgrade(RelicAsset? relic)
    {
        if (relic == null || !isOwned(relic))
        {
            toast(TextKeys.relicLocked);
            return false;
        }
        if (isMaxLevel(relic))
        {
            toast(TextKeys.relicMaxLevel);
            return false;
        }
        var cost = cardCost(relic);
        if (cards(relic) < cost)
        {
            toast(TextKeys.relicNotEnoughCards);
            return false;
        }
        if (!CoinResource.tryToConsume(goldCost(relic))) return false;
        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceArtifact, 1);
        RelicHelper.relicCards.updateReservedCard(relic.id, -cost);
        RelicHelper.relicLevels.upgrade(relic.id);
        EventBus.TriggerEvent(new OnRelicDataChanged(relic));
        AchievementProgress.increasingValue(AchievementType.UpgradeArtifact, 1);
        return true;
    }

    /// <summary>Both relics there and their first effects of the same kind on the same stat.</summary>
    public static bool isSameRelicEffect(RelicAsset? a, RelicAsset? b)
    {
        if (a == null || b == null) return false;
        var x = a.listBuffFormation is { Count: > 0 } la ? la[0] : null;
        var y = b.listBuffFormation is { Count: > 0 } lb ? lb[0] : null;
        if (x == null || y == null) return false;
        return x.buffType == y.buffType && (x.affectedTarget?.affectedStat ?? SpellStatType.None) == (y.affectedTarget?.affectedStat ?? SpellStatType.None);
    }

    /// <summary>The level as the relic screens write it.</summary>
    public static string levelText(int level) => GameText.format(TextKeys.relicLevelFormat, level);

    /// <summary>The card bar: saved cards against the next level's cost; a cost of 0 shows an empty bar with the fixed label.</summary>
    public static void showCards(SliderText? bar, int cost, int cards)
    {
        if (!bar.isAlive()) return;
        if (cost <= 0)
        {
            bar!.value = 0;
            bar.setText(GameText.get(TextKeys.relicCardsNone));
            return;
        }
        bar!.value = Math.Clamp(cards / (float)cost, 0f, 1f);
        bar.setText(GameText.format(TextKeys.relicCardsFormat, cards, cost));
    }

    /// <summary>The relic's first effect at a level, with the per-level step in colour; empty without an effect.</summary>
    public static string effectText(RelicAsset? relic, int level)
    {
        var buff = relic?.listBuffFormation is { Count: > 0 } list ? list[0] : null;
        if (buff?.buffValue == null) return GameText.get(TextKeys.relicNoEffect);
        var key = BuffText.getBuffKey(buff.buffType, buff.affectedTarget);
        if (key.Length == 0) return GameText.get(TextKeys.relicNoEffect);
        return BuffText.getStringIncrementValueColorBuffEffect(Math.Max(level, 1), buff.buffValue, buff.buffValue.incrementValue, key);
    }

    /// <summary>The frame of the relic's grade (Common's for a relic without one).</summary>
    public static Sprite? gradeFrame(RelicAsset? relic) =>
        GameArt.load(GameArt.frame(relic == null || relic.grade == Grade.None ? Grade.Common : relic.grade));

    public static void toast(string key) => CanvasGlobal.showToast(GameText.get(key), toastSeconds);
}
