/*
 * Checks the talent tree list through its real template, run on the test host. Each row offers a
 * left and a right talent, and three conditions interact: the row's required stage, ownership of
 * the left talent before the right, and the price. The first two decide whether a talent can be
 * paid; the price affects the red notice. The tests put the rows, owned ids and currencies in
 * place before calling tree(), then read flags and notices from the rows it returns. The last test
 * skips the page and reads the buff that owned talents produce.
 */
using Rokalt.Game.Tests.Data.Heroes;

namespace Rokalt.Game.Tests.Lobby.Growth;

/// <summary>The talent tree: which talents can be paid row by row, their red notices, paying, and an empty tree.</summary>
public sealed class TalentTreeTests : HeroDataTest
{
    /// <summary>
    /// The 0.03 spell damage is the same for both talents of a row, so a sum over owned talents is
    /// easy to predict: two owned give 0.06.
    /// </summary>
    static TalentWave wave(int id, int price, PriceCurrency currency = PriceCurrency.Diamond) => new()
    {
        id = id,
        pricing = new PackagePricing(currency, price),
        buff = new BuffFormation(BuffType.SpellStat, 0.03f, true, new BuffAffectedTarget { affectedStat = SpellStatType.Damage }),
    };

    /// <summary>
    /// Left costs 30 and right 40, so an amount between them pays for one side and not the other.
    /// The stage index gates the whole row.
    /// </summary>
    static TalentAsset row(int left, int right, int reached, PriceCurrency rightCurrency = PriceCurrency.Diamond) => new()
    {
        talentLeft = wave(left, 30),
        hasRight = true,
        talentRight = wave(right, 40, rightCurrency),
        requireReached = reached,
    };

    public TalentTreeTests()
    {
        GameArt.registerAll();
        startModules();
    }

    /// <summary>
    /// Builds the page with its notification node added first, because the template takes that node
    /// as an argument. Two host steps then run before the list is handed back, so the rows can be
    /// read at once.
    /// </summary>
    UiListTalent tree()
    {
        var list = host.runtime.build(() =>
        {
            var page = SceneObject.createUi("Page");
            page.addComponent<NotificationNode>();
            TalentTreeTemplate.build(page, 300, 1240, page.getComponent<NotificationNode>());
            return page.getComponentInChildren<UiListTalent>()!;
        });
        host.step(2);
        return list;
    }

    /// <summary>
    /// Payability ignores the price: with talent 1 owned and 10 diamonds, talent 2 is payable in
    /// order, but 10 is below 40, so its notice stays dark. In the last case talent 3 is payable
    /// although talent 2 is not owned, so a left talent does not wait for the right one of the row
    /// above.
    /// </summary>
    public static TheoryData<int, int[], int, (bool, bool)[], (bool, bool)[]> rows => new()
    {
        // reached stage index, talents owned, diamonds: per row (can pay left, can pay right), per row (left notice, right notice)
        { 0, [], 100, [(true, false), (false, false)], [(true, false), (false, false)] },
        { 0, [1], 100, [(false, true), (false, false)], [(false, true), (false, false)] },
        { 0, [1], 10, [(false, true), (false, false)], [(false, false), (false, false)] },
        // row 2 needs stage index 6: reached 5, it waits with no notice however many diamonds
        { 5, [1, 2], 500, [(false, false), (false, false)], [(false, false), (false, false)] },
        { 6, [1, 2], 500, [(false, false), (true, false)], [(false, false), (true, false)] },
        // the right talent waits for the left one of its row even with the stage reached
        { 6, [1, 4], 500, [(false, true), (true, false)], [(false, true), (true, false)] },
    };

    [Theory]
    [MemberData(nameof(rows))]
    public void aTalentCanBePaidOnlyInItsOrderAndItsNoticeNeedsThePrice(int reached, int[] owned, int diamonds, (bool, bool)[] canPay, (bool, bool)[] notices)
    {
        assets.listTalent = [row(1, 2, 0), row(3, 4, 6)];
        StageProgress.setReached(reached);
        foreach (var id in owned) TalentData.setTalentUnlocked(id);
        DiamondResource.setValue(diamonds, true);

        var list = tree();

        Assert.Equal(canPay, list.listRow.Select(r => (r.canPayLeft, r.canPayRight)));
        Assert.Equal(notices, list.listRow.Select(r => (r.itemLeft!.redNotice!.activeSelf, r.itemRight!.redNotice!.activeSelf)));
        // The page's node must report a notification exactly when at least one row shows one.
        Assert.Equal(notices.Any(n => n.Item1 || n.Item2), list.notificationNode!.hasNotification());
    }

    [Fact]
    public void theNoticeReadsTheTalentsOwnCurrency()
    {
        assets.listTalent = [row(1, 2, 0, PriceCurrency.Gold)];
        TalentData.setTalentUnlocked(1);
        DiamondResource.setValue(1000, true);
        // One short of the right talent's 40 gold, while the diamonds would cover it many times
        // over. A notice that compared the price with diamonds would light here.
        CoinResource.setValue(39, true);

        var item = tree().listRow[0];
        Assert.True(item.canPayRight);
        Assert.False(item.itemRight!.redNotice!.activeSelf);
    }

    [Fact]
    public void payingTakesThePriceOnceHidesTheButtonClosesThePanelAndMovesTheChain()
    {
        assets.listTalent = [row(1, 2, 0), row(3, 4, 0)];
        DiamondResource.setValue(100, true);
        var list = tree();
        var chainBefore = list.chainLeft!.anchoredPosition.Y;

        list.listRow[0].onClickLeft();
        var detail = list.detail!;
        Assert.True(detail.buttonPay!.sceneObject.activeSelf && detail.buttonPay.interactable);
        detail.onClickButtonPay();
        // The second press must take nothing: 100 - 30 leaves 70, whereas a double charge would
        // leave 40.
        detail.onClickButtonPay();
        host.step(1);

        Assert.True(TalentData.isTalentUnlocked(1));
        Assert.Equal(70, DiamondResource.value);
        Assert.False(detail.isAlive());
        Assert.Same(list.listRow[0], list.lastItemOwnedLeft);
        Assert.NotEqual(chainBefore, list.chainLeft.anchoredPosition.Y);
        // Owning talent 1 opens talent 2 beside it and talent 3 below it, whose row asks for stage
        // index 0.
        Assert.True(list.listRow[0].canPayRight && list.listRow[1].canPayLeft);

        // a locked talent's panel offers no payment that works
        list.listRow[1].onClickRight();
        Assert.False(list.detail!.buttonPay!.interactable);
        list.detail.onClickButtonPay();
        Assert.False(TalentData.isTalentUnlocked(4));
        // A touch on the list closes the open panel, after which alive() answers null for it.
        list.onTouchDown();
        host.step(1);
        Assert.Null(list.detail.alive());
    }

    [Fact]
    public void anEmptyTreeLaysOutNothingAndSaysSo()
    {
        assets.listTalent = [];
        var list = tree();
        Assert.Empty(list.listRow);
        Assert.True(list.textEmpty!.sceneObject.activeSelf);
        Assert.Equal(0, host.log.count(LogLevel.Error) + host.log.count(LogLevel.Exception));
    }

    [Fact]
    public void boughtTalentsRaiseTheRunsStats()
    {
        assets.listTalent = [row(1, 2, 0)];
        TalentData.setTalentUnlocked(1);
        TalentData.setTalentUnlocked(2);
        // Compared to four decimals, since 0.03 + 0.03 is summed in floats.
        Assert.Equal(0.06f, GameContext.buildOutterBuff().spellStat.stat.mapSpellStatValue[SpellStatType.Damage].buff, 4);
    }
}
