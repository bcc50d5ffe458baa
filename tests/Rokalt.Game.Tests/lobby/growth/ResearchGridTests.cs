/*
 * Tests learning on the research grid with a fixture small enough to check each neighbour by hand.
 * The constructor builds the grid and its info panel together, and all tests share this pair. A
 * test sets the balance, picks a node by its item's click, calls the panel's learn handler and
 * then reads ResearchData, the currencies and the holders. The rule behind most cases is that a
 * node can be learnt only next to a learnt one, starting from the centre.
 */
using Rokalt.Game.Tests.Data.Heroes;

namespace Rokalt.Game.Tests.Lobby.Growth;

/// <summary>
/// The research grid on a small fixture: a centre and two rings of three nodes (ids 1-3 and 4-6), each node next to
/// its ring neighbours and to the nodes in and out of it on its spoke.
/// </summary>
public sealed class ResearchGridTests : HeroDataTest
{
    /// <summary>
    /// Makes one node of 2 % for each stat, in the given order. Ids run on from ring to ring, so
    /// damage is node 1 in the first ring and node 4 in the second, on the same spoke.
    /// </summary>
    static ResearchAsset ring(params SpellStatType[] stats) => new()
    {
        listChildAsset = stats.Select(s => new ResearchAsset { buffFormation = new BuffFormation(BuffType.SpellStat, 0.02f, true, new BuffAffectedTarget { affectedStat = s }) }).ToList(),
    };

    readonly UiListItemAbility grid;
    readonly PanelAbilityInfo panel;

    public ResearchGridTests()
    {
        GameArt.registerAll();
        assets.listResearchRing = [ring(SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.Defense), ring(SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.Defense)];
        startModules();
        (grid, panel) = host.runtime.build(() =>
        {
            var page = SceneObject.createUi("Page");
            ResearchPageTemplate.abilities(page, 1540);
            // The panel is looked up with inactive objects included, since it may be hidden until
            // a node is picked.
            return (page.getComponentInChildren<UiListItemAbility>()!, page.getComponentInChildren<PanelAbilityInfo>(true)!);
        });
        host.step(2);
    }

    AbilityHolder node(int id) => grid.listHolder[id]!;

    /// <summary>
    /// Selects the node as a tap would; the learn handler works on the node the panel holds, so
    /// this comes first.
    /// </summary>
    void pick(int id)
    {
        node(id).itemView!.onClick();
        host.step(1);
    }

    /// <summary>
    /// Sets both currencies to these amounts, whatever they were before; it does not add.
    /// </summary>
    static void balance(int points, int gold)
    {
        RedBeanResource.setValue(points, true);
        CoinResource.setValue(gold, true);
    }

    [Fact]
    public void theCentreIsLearntFromTheStartAndOnlyItsRingCanBeLearnt()
    {
        Assert.Equal(7, grid.listHolder.Count);
        Assert.True(node(0).isUnlocked);
        Assert.Equal(new[] { true, true, true, false, false, false }, Enumerable.Range(1, 6).Select(i => node(i).isUpgradable));
        // Node 1 touches the centre 0, both other nodes of its ring, 2 and 3, because three nodes
        // close the circle, and node 4 outside it. Sorting keeps the check free of the order in
        // the list.
        Assert.Equal(new[] { 0, 2, 3, 4 }, node(1).listAroundHolder.Select(n => grid.listHolder.IndexOf(n)).Order());

        // a tap on the centre is ignored: no panel for it
        node(0).itemView!.onClick();
        Assert.Null(panel.holder);
    }

    [Fact]
    public void aNodeWithoutALearntNeighbourOffersNoLearningEvenWhenAffordable()
    {
        // Far more than any price here, so only the missing neighbour can stop the learning.
        balance(1000, 1_000_000);
        pick(5);

        Assert.False(panel.buttonLearn!.sceneObject.activeSelf);
        // Called although the button is hidden: the handler has to refuse by itself and take
        // nothing.
        panel.onClickButtonLearn();

        Assert.False(ResearchData.isAbilityUnlocked(5));
        Assert.Equal((1000, 1_000_000), (RedBeanResource.value, CoinResource.value));
    }

    /// <summary>
    /// The price is 10 points and 1,500 gold. One case is short by a single gold and one by a
    /// single point, and in both the other currency must stay untouched too.
    /// </summary>
    [Theory]
    // research points, gold: learnt, points and gold after
    [InlineData(10, 1500, true, 0, 0)]
    [InlineData(10, 1499, false, 10, 1499)]
    [InlineData(9, 99_999, false, 9, 99_999)]
    public void learningPaysBothPricesOrNothingAndATapAgainNeverPaysTwice(int points, int gold, bool learnt, int pointsAfter, int goldAfter)
    {
        balance(points, gold);
        pick(2);

        panel.onClickButtonLearn();
        // Fills up both currencies, so a second payment would be affordable and only the learnt
        // state can prevent it.
        balance(RedBeanResource.value + 100, CoinResource.value + 100_000);
        // Left out when the first try failed, because after the refill this call could learn the
        // node.
        if (learnt) panel.onClickButtonLearn();

        Assert.Equal(learnt, ResearchData.isAbilityUnlocked(2));
        // The refill is part of the expected sum: after learning, 0 + 100 points and 0 + 100,000
        // gold; otherwise the starting amounts plus the refill.
        Assert.Equal(learnt ? (pointsAfter + 100, goldAfter + 100_000) : (points + 100, gold + 100_000), (RedBeanResource.value, CoinResource.value));
        // the panel shows the node again: no learn button once it is learnt
        Assert.Equal(!learnt, panel.buttonLearn!.sceneObject.activeSelf);
        if (!learnt) Assert.Contains(host.log.all, e => e.message.Contains(GameText.get(TextKeys.researchNotEnough)));
    }

    [Fact]
    public void learningANodeMakesItsNeighboursLearnableAtOnceAndCountsInTheRunsStats()
    {
        balance(100, 100_000);
        pick(1);
        panel.onClickButtonLearn();

        Assert.True(node(4).isUpgradable);
        Assert.True(node(4).itemView!.markerUpgradable!.activeSelf);
        Assert.False(node(1).itemView!.markerLocked!.activeSelf);
        // Node 5 touches 2, 4 and 6, none of them learnt, so learning node 1 must not open it.
        Assert.False(node(5).isUpgradable);

        pick(4);
        // the second ring: 10 points and 8,500 x 1 + 1,500 gold
        Assert.Equal(("10", "10000"), (panel.textAbilityPointPrice!.text, panel.textGoldPrice!.text));
        panel.onClickButtonLearn();
        // Two nodes at 10 points each leave 80; the gold falls by 1,500 and 10,000 to 88,500.
        Assert.Equal((80, 100_000 - 1500 - 10_000), (RedBeanResource.value, CoinResource.value));

        // two damage nodes of 2 % each
        Assert.Equal(0.04f, GameContext.buildOutterBuff().spellStat.stat.mapSpellStatValue[SpellStatType.Damage].buff, 4);
    }

    [Fact]
    public void aLearntNodeIsReadBackAsLearntWhenTheGridIsBuiltAgain()
    {
        // Written straight to the data and not through the panel, so the new grid can know of it
        // only by reading the data when it is built.
        ResearchData.setAbilityUnlocked(3);
        var again = host.runtime.build(() => ResearchGridTemplate.build().getComponent<UiListItemAbility>()!);
        host.step(2);
        Assert.True(again.listHolder[3]!.isUnlocked);
        // Node 6 lies outside node 3 on its spoke, so the neighbours must be worked out from the
        // stored state as well.
        Assert.True(again.listHolder[6]!.isUpgradable);
    }
}
