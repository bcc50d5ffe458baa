/*
 * Exercises the daily reward calendar over a seven-day catalogue built in the constructor. Tests
 * move the date with the clock, open the popup anew and read all rows as one short string, while
 * DayPass holds the claims and the purchase between openings. Claims go either straight to a row's
 * handler, to test its guards, or through the visible button only. Pass purchases enter through
 * IapMeta's grant, as a confirmed store order would.
 */
using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Shop.DailyReward;

/// <summary>
/// The daily reward calendar built from its template on a hand-set clock: the cycle, the two tracks, the claim
/// guards, the pass bought through the store's grant path and the lobby's red dot.
/// </summary>
public sealed class DailyRewardTests : RewardTest
{
    const string key = DayPass.dailyLoginPassKey;

    public DailyRewardTests()
    {
        // Art and item templates are registered before a popup is built, because building the rows
        // draws on them.
        GameArt.registerAll();
        ItemResourceTemplates.registerAll();
        // Day d pays 100·d gold on the free track and 10·d diamonds on the pass, so a balance
        // tells which day and track paid: 200 gold can only be day 2 claimed once.
        for (var day = 1; day <= 7; day++)
            assets.listDailyReward.Add(new PairPackageItemAsset { pack1 = line(RewardType.Gold, 100 * day), pack2 = line(RewardType.Diamond, 10 * day) });
        assets.listProductPackage.Add(package(PackageType.DailyLoginPass, "pid.pass", line(RewardType.Diamond, 100)));
        assets.listProductPackage[^1].isOneTimePackage = true;
    }

    /// <summary>
    /// Built inside the host's runtime and stepped twice, so the rows have been set up before a
    /// test reads them.
    /// </summary>
    PopupDailyReward open()
    {
        var popup = host.runtime.build(() => PopupDailyRewardTemplate.build().getComponent<PopupDailyReward>()!);
        host.step(2);
        return popup;
    }

    static Button claimButton(ILvDailyReward row, PassTrack track) =>
        row.sceneObject.find((track == PassTrack.Free ? "Free/" : "Pass/") + (track == PassTrack.Free ? PopupDailyRewardTemplate.claimFreeName : PopupDailyRewardTemplate.claimIapName))!.getComponent<Button>()!;

    /// <summary>Per day: F when the free claim shows, P when the pass claim shows, c when a track shows claimed, L when the pass shows its lock.</summary>
    static string offered(PopupDailyReward popup) => string.Join(" ", popup.listDay.Select(row =>
    {
        // The letters are added in a fixed order, so "FP" is a day with both claims ready and "cL"
        // one with its free reward taken and the pass still locked. The c does not say which track
        // was claimed; a test that needs to know asks DayPass.
        var ui = row.mapUiReward;
        var s = "";
        if (ui[PassTrack.Free].markerReadyClaim!.activeSelf) s += "F";
        if (ui[PassTrack.Iap].markerReadyClaim!.activeSelf) s += "P";
        if (ui[PassTrack.Free].markerClaimed!.activeSelf || ui[PassTrack.Iap].markerClaimed!.activeSelf) s += "c";
        if (ui[PassTrack.Iap].markerIapLocked!.activeSelf) s += "L";
        return s.Length == 0 ? "-" : s;
    }));

    [Fact]
    public void theFirstOpeningOffersDayOneFreeAndLocksThePassUntilItIsBought()
    {
        var popup = open();

        Assert.Equal(7, popup.listDay.Count);
        Assert.Equal("Day 1", popup.listDay[0].textDay!.text);
        // Only day 1 has come, so only it has a free claim; the lock stands on all seven days
        // because the pass is not bought.
        Assert.Equal("FL L L L L L L", offered(popup));
        Assert.True(popup.nodePurchase!.isPositive());
        Assert.Equal("$4.99", popup.buttonPurchase!.m_Text!.text);
    }

    [Theory]
    [InlineData("2026-06-12 08:00", "FL FL FL L L L L")]
    [InlineData("2026-06-16 23:59", "FL FL FL FL FL FL FL")]
    [InlineData("2026-06-17 00:00", "FL L L L L L L")]
    public void eachCalendarDayOffersOneMoreDayUntilTheCycleHasAsManyDaysAsRows(string reopened, string expected)
    {
        // The first opening starts the cycle on 10 June. 12 June is then its third day and 16 June
        // its seventh, while 17 June would be the eighth and so begins a new cycle. The 23:59 and
        // 00:00 rows show that the date counts, not a full 24 hours.
        open().Close();
        host.advance(1);
        at(reopened);

        Assert.Equal(expected, offered(open()));
    }

    [Fact]
    public void aNewCycleForgetsTheClaimsOfTheOldOne()
    {
        var first = open();
        first.listDay[0].onClickToClaimFree();
        first.Close();
        host.advance(1);

        at("2026-06-17 10:00");
        var next = open();
        Assert.Equal("FL L L L L L L", offered(next));
        Assert.Equal(RewardClaimStatus.ReadyClaim, DayPass.getRewardStatus(1, key, PassTrack.Free));
    }

    [Fact]
    public void aDoubleTapOnAClaimGrantsOnceAndAClosedTrackGrantsNothing()
    {
        // Starting the cycle on the 10th and opening on the 11th makes day 2 ready, with day 3
        // still ahead. Handlers are called directly, so the guards have to hold without a hidden
        // button's help.
        DayPass.initPass(key, 7);
        at("2026-06-11 10:00");
        var popup = open();
        var day2 = popup.listDay[1];

        day2.onClickToClaimFree();
        day2.onClickToClaimFree();
        // the pass track is not bought; its handler is reached without its button showing
        day2.onClickToClaimIap();
        // day 3 has not come yet
        popup.listDay[2].onClickToClaimFree();

        Assert.Equal(200, CoinResource.value);
        Assert.Equal(0, DiamondResource.value);
        Assert.Equal("FL cL L L L L L", offered(popup));
        Assert.Equal(RewardClaimStatus.Claimed, DayPass.getRewardStatus(2, key, PassTrack.Free));
        // The pass reward counts as ready by its date even though the pass is not bought. The
        // status alone therefore does not permit a claim; the purchase is checked separately.
        Assert.Equal(RewardClaimStatus.ReadyClaim, DayPass.getRewardStatus(2, key, PassTrack.Iap));
    }

    [Fact]
    public void thePassBoughtWhileTheCalendarIsOpenUnlocksThroughTheGrantAndEveryReadyPassDayAtOnce()
    {
        DayPass.initPass(key, 7);
        at("2026-06-11 10:00");
        var popup = open();

        // The open calendar has to react to the grant by itself: the purchase node goes, the locks
        // vanish, and both days reached so far offer their pass reward.
        IapMeta.grantConfirmedPurchase("pid.pass", "order-1");
        host.step(1);

        Assert.True(DayPass.isPassPurchased(key));
        Assert.False(popup.nodePurchase!.isPositive());
        Assert.Equal("FP FP - - - - -", offered(popup));
        tap(popup.listDay[1], PassTrack.Iap);
        tap(popup.listDay[1], PassTrack.Iap);
        // 100 diamonds come with the package and 20 from day 2 of the pass. The second tap adds
        // nothing, because the claim button is gone by then.
        Assert.Equal(20 + 100, DiamondResource.value);

        popup.Close();
        host.advance(1);
        Assert.False(open().nodePurchase!.isPositive());
    }

    [Fact]
    public void thePassIsUnlockedByItsPurchaseEvenWithTheCalendarClosed()
    {
        // No popup exists and this test has started no cycle, so the purchase must be recorded by
        // the grant alone and survive the first opening.
        IapMeta.grantConfirmedPurchase("pid.pass", "order-7");

        Assert.True(DayPass.isPassPurchased(key));
        var popup = open();
        Assert.False(popup.nodePurchase!.isPositive());
        Assert.Equal("FP - - - - - -", offered(popup));
    }

    /// <summary>
    /// Acts only if the button is visible, as a player would have to; calling the row's handler
    /// directly skips that condition.
    /// </summary>
    void tap(ILvDailyReward row, PassTrack track)
    {
        var button = claimButton(row, track);
        if (button.sceneObject.activeInHierarchy) button.onClick.invoke();
    }

    [Fact]
    public void theRedDotIsLitOnlyWhileADayCanBeClaimed()
    {
        // Lit before the calendar has ever been opened, so the dot does not depend on a popup
        // having started the cycle.
        Assert.True(MetaDailyReward.hasClaimableDay());
        var popup = open();
        Assert.True(MetaDailyReward.hasClaimableDay());

        popup.listDay[0].onClickToClaimFree();
        Assert.False(MetaDailyReward.hasClaimableDay());

        at("2026-06-11 00:05");
        Assert.True(MetaDailyReward.hasClaimableDay());
        DayPass.setClaimedDayReward(2, key, PassTrack.Free);
        Assert.False(MetaDailyReward.hasClaimableDay());

        // with the pass bought its unclaimed days count as well
        DayPass.onPassPurchased(key);
        // The purchase makes the pass rewards of days 1 and 2 claimable at once, although both
        // free ones are taken. The dot goes out only after both are claimed.
        Assert.True(MetaDailyReward.hasClaimableDay());
        DayPass.setClaimedDayReward(1, key, PassTrack.Iap);
        DayPass.setClaimedDayReward(2, key, PassTrack.Iap);
        Assert.False(MetaDailyReward.hasClaimableDay());

        // a finished cycle opens again at day 1
        at("2026-06-17 00:05");
        Assert.True(MetaDailyReward.hasClaimableDay());
    }
}
