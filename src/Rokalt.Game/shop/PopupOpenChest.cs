using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// Opens chests: the chest shakes for 2 s, bursts, and closes, and the reward list takes over with what the chests
/// held, granted there: the chest package's lines, one hero card and one relic per chest drawn by the chest's grade
/// odds (cards of one hero, and of one relic, merge), and the caller's extra rewards. A relic chest gives its package
/// and one relic. Each hero card names a real hero as it is drawn. The sequence runs once per instance, and a chest
/// destroyed before it hands over (the scene left mid-way) still grants what it held. It ignores the back key.
/// </summary>
public class PopupOpenChest : Popup
{
    public const float shakeSeconds = 2f;
    public const float burstSeconds = 0.2f;

    /// <summary>State 1 the normal chest, 2 the premium one, 3 the special one.</summary>
    public ItemNode3? nodeChestModel;
    public SceneObject? fxExplosion;
    public SceneObject? chest;

    public PackageType packageType { get; private set; }
    public int count { get; private set; }
    public List<PackageItem>? listAdditionalItem { get; private set; }
    public WeightedRandomizer<Grade>? heroGradeRate { get; private set; }
    public WeightedRandomizer<Grade>? relicGradeRate { get; private set; }

    /// <summary>The rewards built at the burst, as handed to the list; null before.</summary>
    public List<PackageItem>? listReward { get; private set; }

    bool sequenceStarted;
    bool handedOver;

    public void setData(PackageType packageType, int count)
    {
        this.packageType = packageType;
        this.count = Math.Max(0, count);
        if (count < 0) Log.warning($"a chest opened {count} times opens none", path);
        nodeChestModel?.setState(modelState(packageType));
        if (!gradeRates(packageType, out var hero, out var relic) && packageType != PackageType.Artifact)
            Log.warning($"{packageType} is no chest; only its package lines are given", path);
        heroGradeRate = hero;
        relicGradeRate = relic;
        if (sequenceStarted) return;
        sequenceStarted = true;
        startRoutine(runChestReward());
    }

    /// <summary>Extra rewards appended after the chest's own; read at the burst.</summary>
    public void setAdditionalItem(List<PackageItem>? listAdditionalItem) => this.listAdditionalItem = listAdditionalItem;

    /// <summary>Open restarts the popup's routines; a sequence already under way goes on.</summary>
    public override void Open()
    {
        base.Open();
        if (sequenceStarted && !handedOver) startRoutine(runChestReward());
    }

    IEnumerator runChestReward()
    {
        if (chest != null)
        {
            Tween.kill(chest.transform);
            chest.transform.doShakeRotation(shakeSeconds, 12f).setLink(chest);
        }
        yield return new SecondsWait(shakeSeconds);
        fxExplosion.alive()?.setActive(true);
        yield return new SecondsWait(burstSeconds);
        chest.alive()?.setActive(false);
        handOver();
    }

    void handOver()
    {
        if (handedOver) return;
        handedOver = true;
        Close();
        listReward = buildReward();
        CanvasGlobal.showPopupListPackageReward(listReward, GameText.get(TextKeys.chestDescription), true);
    }

    /// <summary>The package lines, then the hero cards, then the relics, then the caller's extras.</summary>
    public List<PackageItem> buildReward() => buildReward(packageType, count, listAdditionalItem);

    /// <summary>
    /// What <paramref name="count"/> chests of a kind hold: the package lines, then one hero card and one relic per
    /// chest by the kind's grade odds (a relic chest: one relic in all), then <paramref name="additional"/>.
    /// </summary>
    public static List<PackageItem> buildReward(PackageType packageType, int count, List<PackageItem>? additional)
    {
        count = Math.Max(0, count);
        var list = RewardHelper.buildListPackageItem(packageType, count);
        if (packageType == PackageType.Artifact)
        {
            var relicId = RelicHelper.getRandomRelicId();
            if (relicId > 0) list.Add(new PackageItem(RewardType.Artifact, 1, relicId));
        }
        else if (gradeRates(packageType, out var hero, out var relic))
        {
            list.AddRange(RewardHelper.buildListPackageItem(hero!, count,
                grade => RewardHelper.resolveHeroCard(RewardHelper.getPackageItemHero(grade))));
            list.AddRange(RewardHelper.buildListPackageItem(relic!, count, RewardHelper.getPackageItemRelic));
        }
        if (additional != null)
            foreach (var item in additional)
                if (item != null) list.Add(item);
        return list;
    }

    /// <summary>The hero-card and relic grade odds of a chest kind; false for any other package.</summary>
    public static bool gradeRates(PackageType packageType, out WeightedRandomizer<Grade>? hero, out WeightedRandomizer<Grade>? relic)
    {
        (hero, relic) = packageType switch
        {
            PackageType.NormalChest => (HeroHelper.gradeRateNormalChest, RelicHelper.gradeRateNormalChest),
            PackageType.PremiumChest => (HeroHelper.gradeRatePremiumChest, RelicHelper.gradeRatePremiumChest),
            PackageType.SpecialChest => (HeroHelper.gradeRateSpecialChest, RelicHelper.gradeRateSpecialChest),
            _ => ((WeightedRandomizer<Grade>?)null, (WeightedRandomizer<Grade>?)null),
        };
        return hero != null;
    }

    /// <summary>The chest's look: the premium and special chests have their own, every other kind the normal one.</summary>
    public static TriState modelState(PackageType packageType) => packageType switch
    {
        PackageType.PremiumChest => TriState.State2,
        PackageType.SpecialChest => TriState.State3,
        _ => TriState.State1,
    };

    protected override void onDestroy()
    {
        if (sequenceStarted && !handedOver)
        {
            handedOver = true;
            var list = buildReward();
            Log.warning($"a {packageType} chest went before it opened; its {list.Count} rewards are granted unseen", path);
            RewardHelper.saveReward(RewardHelper.resolveHeroCards(list));
        }
        base.onDestroy();
    }

    public override bool onBackPress() => false;
}
