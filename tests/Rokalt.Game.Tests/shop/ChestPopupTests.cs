/*
 * Follows a chest from its odds to the grant. PopupOpenChest draws and builds the rewards, shakes
 * for two seconds and passes them to PopupListPackageReward, which pays them out as it opens; a
 * chest destroyed before that still pays. Resource totals are read before a popup opens and
 * compared after the clock has moved, because a list can be closed in several ways and must pay
 * once. The remaining tests cover hero cards, the merging of reward lines and the new card's
 * reveal.
 */
namespace Rokalt.Game.Tests.Shop;

/// <summary>The chest's odds, its staged opening, what it hands to the list, and the list's one grant.</summary>
public sealed class ChestPopupTests : RewardScreenTest
{
    /// <summary>
    /// The arrays hold one weight per grade, indexed by the grade's number. Weights need not add up
    /// to 100: a normal chest's hero weights 18 and 2 sum to 20, which makes shares of 0.9 and 0.1.
    /// </summary>
    [Theory]
    [InlineData(PackageType.NormalChest, new double[] { 0, 0, 18, 2, 0 }, new double[] { 0, 50, 13, 2, 0 })]
    [InlineData(PackageType.PremiumChest, new[] { 0, 0, 18, 6, 1.6 }, new[] { 0, 46.4, 18, 6, 1.6 })]
    [InlineData(PackageType.SpecialChest, new[] { 0, 0, 30, 16, 3.2 }, new[] { 0, 24.2, 30, 16, 3.2 })]
    public void eachChestDrawsItsGradesAtItsOddsOverManySeededDraws(PackageType chest, double[] heroWeights, double[] relicWeights)
    {
        Assert.True(PopupOpenChest.gradeRates(chest, out var hero, out var relic));
        foreach (var (rate, weights) in new[] { (hero!, heroWeights), (relic!, relicWeights) })
        {
            // With 40,000 draws the standard deviation of a share is at most 0.0025, so the 0.012
            // allowed below is more than four of them and a correct table passes reliably.
            const int draws = 40_000;
            var seen = new int[5];
            for (var i = 0; i < draws; i++) seen[(int)rate.getRandomObject()]++;
            var total = weights.Sum();
            for (var g = 0; g < 5; g++) Assert.InRange(seen[g] / (double)draws, weights[g] / total - 0.012, weights[g] / total + 0.012);
        }
    }

    [Fact]
    public void aPackageThatIsNoChestHasNoGradeOdds() => Assert.False(PopupOpenChest.gradeRates(PackageType.Gold1, out _, out _));

    [Fact]
    public void theChestShakesForTwoSecondsBurstsAndHandsItsRewardsToTheListWhichGrantsThemOnce()
    {
        var gold = CoinResource.value;
        // Hero 5 is owned at level 2 beforehand, so the cards drawn are added to its spare ones
        // instead of unlocking it.
        HeroHelper.heroLevels.setLevel(5, 2);
        var chest = (PopupOpenChest)CanvasGlobal.showPopupOpenChest(PackageType.PremiumChest, 3)!;
        chest.setAdditionalItem([new PackageItem(RewardType.Diamond, 7, 0)]);
        // Read after the extra is attached: if attaching already paid the 7 diamonds, the check
        // for +7 below would fail.
        var diamonds = DiamondResource.value;
        // Just short of the two seconds: no burst and no list yet, and Escape must not close a
        // chest that still holds its rewards.
        host.advance(1.9);
        Assert.False(chest.fxExplosion!.activeSelf);
        Assert.Null(live<PopupListPackageReward>());
        host.pressKey(Key.Escape);
        Assert.False(chest.isClosing);

        // At 2.1 s the burst is on; 0.15 s later the chest is hidden and the list is open.
        host.advance(0.2);
        Assert.True(chest.fxExplosion.activeSelf);
        host.advance(0.15);
        Assert.False(chest.chest!.activeSelf);
        var list = live<PopupListPackageReward>()!;
        Assert.NotNull(list);

        // the package's gold three times, one card of the only drawable hero per chest, three relic cards, the extra
        var rewards = list.listReward;
        // Three chests at 20 gold each. The gold is there while the list is still open, so opening
        // it pays, not closing it.
        Assert.Equal(gold + 60, CoinResource.value);
        Assert.Equal(diamonds + 7, DiamondResource.value);
        var heroLine = Assert.Single(rewards, r => r.rewardType == RewardType.Hero);
        Assert.Equal(5, heroLine.itemId);
        // The whole line goes to the spare cards of the owned hero; its level stays 2 and hero 1
        // stays picked.
        Assert.Equal(heroLine.amount, HeroHelper.heroCards.getReservedCards(5));
        Assert.Equal((2, 1), (HeroHelper.heroLevels.getLevel(5), HeroHelper.heroPick.currentId));
        // Relic cards can be spread over several lines, one for each relic drawn, so their amounts
        // are summed.
        Assert.Equal(rewards.Where(r => r.rewardType == RewardType.Artifact).Sum(r => r.amount), relicCards());
        Assert.Equal(RewardType.Gold, rewards[0].rewardType);
        Assert.Equal(RewardType.Diamond, rewards[^1].rewardType);

        host.advance(1);
        Assert.False(chest.isAlive());
        host.pressKey(Key.Escape);
        host.advance(0.5);
        Assert.False(list.isAlive());
        // Closing the list must not pay a second time.
        Assert.Equal(gold + 60, CoinResource.value);
        Assert.Equal(heroLine.amount, HeroHelper.heroCards.getReservedCards(5));
    }

    /// <summary>
    /// The count does not multiply the relic: 0 and 4 both give one, and 4 only adds the gold line.
    /// For a normal chest a count of 0 leaves nothing but the extras.
    /// </summary>
    [Theory]
    [InlineData(PackageType.Artifact, 0, "Artifact 1")]
    [InlineData(PackageType.Artifact, 4, "Gold 20, Artifact 1")]
    [InlineData(PackageType.NormalChest, 0, "Diamond 7")]
    public void aRelicChestGivesOneRelicAndNoChestsGiveOnlyTheExtras(PackageType type, int count, string expected)
    {
        var extras = type == PackageType.NormalChest ? new List<PackageItem> { new(RewardType.Diamond, 7, 0) } : null;
        var list = PopupOpenChest.buildReward(type, count, extras);
        Assert.Equal(expected, string.Join(", ", list.Select(l => $"{l.rewardType} {l.amount}")));
        Assert.All(list.Where(l => l.rewardType == RewardType.Artifact), l => Assert.Contains(l.itemId, new[] { 3, 4 }));
    }

    [Fact]
    public void aChestGoneBeforeItOpenedStillGrantsWhatItHeldOnce()
    {
        var gold = CoinResource.value;
        CanvasGlobal.showPopupOpenChest(PackageType.NormalChest, 2);
        host.advance(1);
        // Destroying the UI takes the chest away one second into its shaking, before any list
        // exists to grant for it.
        ui.sceneObject.destroy();
        host.advance(3);

        Assert.Equal(gold + 20, CoinResource.value);
        // Hero 5 was not owned here, so its card unlocks it at level 1.
        Assert.Equal(1, HeroHelper.heroLevels.getLevel(5));
        Assert.True(relicCards() >= 2);
        Assert.True(host.log.contains("granted unseen"));
        // More time passes to show that no delayed step grants the same rewards again.
        host.advance(1);
        Assert.Equal(gold + 20, CoinResource.value);
    }

    [Fact]
    public void aListThatGrantsGrantsOnceHoweverItIsClosedAndASecondListGetsItsOwnWindow()
    {
        var diamonds = DiamondResource.value;
        var first = (PopupListPackageReward)CanvasGlobal.showPopupListPackageReward(RewardType.Diamond, 40, "", true)!;
        var second = (PopupListPackageReward)CanvasGlobal.showPopupListPackageReward(RewardType.Gold, 300, "", true)!;
        // Reusing one window would replace the first list's rewards with the second's; one grid
        // child in each shows that the lines stay apart.
        Assert.NotSame(first, second);
        host.advance(0.6);
        Assert.Equal(1, first.gridLayout!.sceneObject.childCount);
        Assert.Equal(1, second.gridLayout!.sceneObject.childCount);

        host.pressKey(Key.Escape);
        second.Close();
        host.click(outside);
        first.Close();
        first.Close();
        host.advance(0.5);
        // Setting data again with the grant flag on must not pay either, even after the window has
        // closed, and a null list must be accepted.
        first.setData(first.listReward, "", true);
        first.setData(null, "", true);

        Assert.Equal(diamonds + 40, DiamondResource.value);
        Assert.False(first.isAlive());
        Assert.False(second.isAlive());
    }

    /// <summary>
    /// A level of 0 means not owned. The three cards then go into unlocking the hero and none is
    /// left spare, while an owned hero keeps all three.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "level 1, 0 spare, picked")]   // a hero not owned: owned at level 1 and picked
    [InlineData(4, 3, "level 4, 3 spare, not picked")] // owned: its cards grow, its level and the pick stay
    public void aHeroCardWithoutAHeroNamesOneAndAnOwnedHeroOnlyGainsCards(int level, int cards, string expected)
    {
        if (level > 0) HeroHelper.heroLevels.setLevel(5, level);
        // Item id 0 names no hero. The list fills in the drawn one, and 5 is the only hero that
        // can be drawn here.
        var list = (PopupListPackageReward)CanvasGlobal.showPopupListPackageReward(new PackageItem(RewardType.Hero, cards, 0), "", true)!;

        Assert.Equal(5, Assert.Single(list.listReward).itemId);
        var picked = HeroHelper.heroPick.currentId == 5 ? "picked" : "not picked";
        Assert.Equal(expected, $"level {HeroHelper.heroLevels.getLevel(5)}, {HeroHelper.heroCards.getReservedCards(5)} spare, {picked}");
    }

    /// <summary>
    /// The lines merge when both type and id match. The amounts 2 and 3 add up to 5 either way, so
    /// nothing is lost in merging.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Hero, 3, RewardType.Hero, 3, 1)]
    [InlineData(RewardType.Hero, 3, RewardType.Hero, 4, 2)]
    [InlineData(RewardType.Hero, 3, RewardType.Artifact, 3, 2)]
    [InlineData(RewardType.Artifact, 4, RewardType.Artifact, 4, 1)]
    [InlineData(RewardType.Gold, 0, RewardType.Gold, 0, 1)]
    [InlineData(RewardType.Gold, 0, RewardType.Diamond, 0, 2)]
    public void rewardsMergeOnlyWithTheSameKindAndItem(RewardType a, int idA, RewardType b, int idB, int lines)
    {
        var list = new List<PackageItem>();
        RewardHelper.addUniqueRewardToList(new PackageItem(a, 2, idA), list);
        RewardHelper.addUniqueRewardToList(new PackageItem(b, 3, idB), list);
        Assert.Equal(lines, list.Count);
        Assert.Equal(5, list.Sum(l => l.amount));
    }

    [Fact]
    public void theNewCardShowsItsHeroOnlyAfterTheRevealAlsoWithTheGameClockStopped()
    {
        var card = CanvasGlobal.showPopupNewCard()!;
        card.setData(HeroHelper.getHeroAsset(5));
        host.advance(0.4);
        Assert.False(card.textCardName!.sceneObject.activeSelf);
        // With the game clock at zero the reveal can only finish if it runs on unscaled time.
        host.runtime.clock.timeScale = 0;

        tap(card.nodeButtonOpen_Ok!.itemPositive!.getComponent<Button>()!);
        // Both buttons are hidden during the reveal, so a second tap has nothing to hit. The
        // positive button starts the reveal and the negative one closes the card afterwards.
        host.advance(0.1);
        Assert.False(card.isRevealed);
        Assert.False(card.nodeButtonOpen_Ok.itemPositive!.activeSelf);
        Assert.False(card.nodeButtonOpen_Ok.itemNegative!.activeSelf);
        host.advance(0.2);

        Assert.True(card.isRevealed);
        Assert.Equal("Fifth", card.textCardName.text);
        Assert.True(card.textCardName.sceneObject.activeSelf);
        Assert.Same(HeroHelper.getHeroAsset(5)!.preview, card.imageCard!.sprite);
        // Even a revealed card ignores Escape and waits for its button.
        host.pressKey(Key.Escape);
        Assert.False(card.isClosing);
        host.runtime.clock.timeScale = 1;
        tap(card.nodeButtonOpen_Ok.itemNegative.getComponent<Button>()!);
        host.advance(0.5);
        Assert.False(card.isAlive());
    }
}
