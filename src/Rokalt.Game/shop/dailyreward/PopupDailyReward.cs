using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The daily reward calendar: a row per day with a free and a pass reward. Opening it starts the cycle the first
/// time and again once as many days have passed as it has rows. The pass is unlocked by the purchase's grant, not by
/// this popup; the popup only shows it, when the purchase is confirmed and each time it is shown.
/// </summary>
public class PopupDailyReward : PopupSingleton<PopupDailyReward>, IEventListener<PurchaseSuccessEvent>
{
    public const string passKey = DayPass.dailyLoginPassKey;

    public Func<Transform, ILvDailyReward>? itemTemplate;
    public Transform? layout;
    public ItemNode? nodePurchase;
    public ButtonPrice? buttonPurchase;
    public readonly List<ILvDailyReward> listDay = new();

    bool built;

    /// <summary>The calendar's days, row i being day i + 1 (at most 32: the data refuses more).</summary>
    public static List<PairPackageItemAsset> calendar => PersistenceAsset.instance?.listDailyReward ?? new List<PairPackageItemAsset>();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
        if (!built) buildDays();
        else refreshAll();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    void buildDays()
    {
        built = true;
        refreshPurchase();
        var days = calendar;
        DayPass.initPass(passKey, days.Count);
        if (itemTemplate == null || layout == null) return;
        for (var i = 0; i < days.Count; i++)
        {
            var row = itemTemplate(layout);
            row.setKey(passKey).setData(i + 1, days[i]);
            listDay.Add(row);
        }
    }

    void refreshPurchase()
    {
        nodePurchase.alive()?.setPositive(!DayPass.isPassPurchased(passKey));
        if (buttonPurchase.isAlive()) buttonPurchase.setupPrice(RewardHelper.getPackageAsset(PackageType.DailyLoginPass)?.packagePricing);
    }

    void refreshAll()
    {
        refreshPurchase();
        foreach (var row in listDay)
        {
            if (!row.isAlive()) continue;
            row.updateStatus(PassTrack.Free);
            row.updateStatus(PassTrack.Iap);
        }
    }

    public void onClickButtonPurchaseIap()
    {
        if (DayPass.isPassPurchased(passKey)) return;
        PurchaseState.buyProduct(PackageType.DailyLoginPass);
    }

    public void OnEvent(PurchaseSuccessEvent newEvent)
    {
        if (newEvent.packageType != PackageType.DailyLoginPass) return;
        refreshPurchase();
        refreshIapTrack();
    }

    public void refreshIapTrack()
    {
        foreach (var row in listDay) row.alive()?.updateStatus(PassTrack.Iap);
    }
}

/// <summary>A calendar row: the pass day with its day number.</summary>
public class ILvDailyReward : ILvPassReward
{
    public Text? textDay;

    public override void setData(int day, PairPackageItemAsset? reward)
    {
        base.setData(day, reward);
        if (textDay.isAlive()) textDay.text = GameText.format(TextKeys.dailyDayFormat, day);
    }
}

/// <summary>
/// The lobby's entrance to the daily reward. Its red dot is lit only while a day can be claimed: a ready day on the
/// free track, or on the pass track once the pass is bought, or a cycle that starts again when it opens.
/// </summary>
public class MetaDailyReward : MetaPopupEntrance<PopupDailyReward>, INotificationSource
{
    protected override void show() => CanvasGlobal.showPopupDailyReward();

    public bool hasNotification() => hasClaimableDay();

    public bool isNotificationEnabled() => true;

    public void refreshNotification()
    {
    }

    public static bool hasClaimableDay()
    {
        var n = PopupDailyReward.calendar.Count;
        if (n == 0) return false;
        const string key = PopupDailyReward.passKey;
        if (DayPass.wouldStartOver(key, n)) return true;
        var pass = DayPass.isPassPurchased(key);
        for (var day = 1; day <= n; day++)
        {
            if (DayPass.getRewardStatus(day, key, PassTrack.Free) == RewardClaimStatus.ReadyClaim) return true;
            if (pass && DayPass.getRewardStatus(day, key, PassTrack.Iap) == RewardClaimStatus.ReadyClaim) return true;
        }
        return false;
    }
}
