using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.RunEvents.Talents;

/// <summary>The talent pick on the UI root, answered with taps and the back key.</summary>
public sealed class UpgradeSkillTests : PopupTest
{
    static WeightedRandomizer<HeroTalentAsset> talents(int n)
    {
        var list = new WeightedRandomizer<HeroTalentAsset>();
        for (var i = 0; i < n; i++)
            list.Add(new HeroTalentAsset { id = i + 1, affectedTarget = { talentBuffType = (TalentBuffType)(i % 16 + 1) } }, 1 + i);
        return list;
    }

    PopupUpgradeSkill? open(int pool, bool enforceToBuy = false)
    {
        var popup = CanvasGlobal.showPopupUpgradeSkill(talents(pool), enforceToBuy, false) as PopupUpgradeSkill;
        host.advance(1.2);
        return popup;
    }

    static bool shown => CanvasGlobal.isAlreadyShown<PopupUpgradeSkill>();

    static Component child(PopupUpgradeSkill popup, string name) => popup.sceneObject.find(name)!.transform;

    void assertNoErrors() =>
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    public void eachCardShowsADifferentTalentAndAShortPoolLeavesTheRestEmpty(int pool, int cards)
    {
        var popup = open(pool);

        Assert.Equal(pool > 0, shown);
        if (pool > 0)
        {
            var offered = popup!.listItem.Where(c => c.sceneObject.activeSelf).Select(c => c.talentAsset!.id).ToList();
            Assert.Equal(cards, offered.Count);
            Assert.Equal(offered.Count, offered.Distinct().Count());
            // every shown card has come to rest at its designed place
            Assert.All(popup.listItem.Where(c => c.sceneObject.activeSelf),
                c => Assert.Equal(popup.itemHomeX[popup.listItem.IndexOf(c)], c.transform.localPosition.X, 0.01f));
        }
        assertNoErrors();
    }

    [Fact]
    public void theCardsStartRightOfTheScreenAndTheLastOneStartsLast()
    {
        CanvasGlobal.showPopupUpgradeSkill(talents(5), false, false);
        var popup = PopupUpgradeSkill.instance!;
        host.advance(0.35);
        var xs = popup.listItem.Select(c => c.transform.localPosition.X).ToArray();
        Assert.True(xs[0] < xs[1] && xs[1] == xs[2], string.Join(" ", xs));
        Assert.True(xs[2] > popup.itemHomeX[2]);
    }

    [Fact]
    public void theRefreshDrawsNewOffersFromTheWholeListOnce()
    {
        FreeAdTicketResource.update(1, true, false);
        var popup = open(4)!;
        var refresh = popup.buttonRefreshAd!;

        tap(refresh);
        host.advance(1.2);

        Assert.True(shown);
        Assert.True(popup.isRefreshed);
        Assert.False(refresh.sceneObject.activeSelf);
        Assert.Equal(3, popup.listItem.Count(c => c.sceneObject.activeSelf));
        Assert.Equal(0, FreeAdTicketResource.value);
        assertNoErrors();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void aPickThatMustBeAnsweredIgnoresTheBackKeyButNeverTrapsThePlayer(bool adCanPay, bool closeOffered)
    {
        if (adCanPay) FreeAdTicketResource.update(1, true, false);
        var popup = open(3, enforceToBuy: true)!;

        host.pressKey(Key.Escape);
        host.advance(0.5);
        Assert.True(shown);
        Assert.Equal(closeOffered, popup.buttonClose!.activeSelf);
        Assert.Equal(GameText.get(adCanPay ? TextKeys.talentClaimAll : TextKeys.talentAdNotReady), popup.buttonClaimAll!.uiText!.text);

        if (adCanPay) tap(popup.buttonClaimAll);
        else tap(child(popup, PopupUpgradeSkillTemplate.closeButtonName));
        host.advance(Popup.ANIM_DURATION + 0.2);

        Assert.False(shown);
        Assert.Equal(0, FreeAdTicketResource.value);
        assertNoErrors();
    }

    [Fact]
    public void aCardIsNotClaimedWithoutARunToPayFromIt()
    {
        var popup = open(3)!;
        var card = popup.listItem[1];
        tap(card);
        host.advance(0.2);
        Assert.False(card.isClaimed);
        Assert.True(shown);
        Assert.True(host.log.contains("No run to pay from"));
    }
}
