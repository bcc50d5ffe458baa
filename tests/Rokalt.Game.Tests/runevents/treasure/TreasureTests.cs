namespace Rokalt.Game.Tests.RunEvents.Treasure;

/// <summary>The treasure chest opened for the user or a computer opponent, on the quiet run with the gem rows.</summary>
public sealed class TreasureTests : GemEventTest
{
    PopupTreasure open(Player player)
    {
        var popup = (PopupTreasure?)CanvasGlobal.showPopupTreasure(player, () => continued++, null);
        Assert.NotNull(popup);
        return popup;
    }

    /// <summary>Until the chest has opened and every gem it released rests in its slot.</summary>
    void untilReleased(PopupTreasure popup) =>
        until(() => popup.isOpened && popup.listGemReleased.All(g => !g.isAlive() || !g.isMoving));

    [Fact]
    public void theChestsGemsTakeTheirGradesByTheSpawnersWeights()
    {
        var popup = open(user);
        untilReleased(popup);
        var grades = new List<Grade>();
        for (var i = 0; i < 1_500; i++)
        {
            spawner.removeAllGemItemReward(false);
            popup.listGemReleased.Clear();
            popup.showReward(null);
            grades.AddRange(popup.listGemReleased.Select(g => g.grade));
        }

        Assert.Equal(3 * 1_500, grades.Count);
        // weights 0.8, 0.35, 0.15 and 0.05 of 1.35
        foreach (var (grade, share) in new[] { (Grade.Common, 0.8 / 1.35), (Grade.Rare, 0.35 / 1.35), (Grade.Epic, 0.15 / 1.35), (Grade.Legendary, 0.05 / 1.35) })
            Assert.InRange(grades.Count(g => g == grade) / (double)grades.Count, share - 0.02, share + 0.02);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    [InlineData(0)]
    public void theChestReleasesOneGemPerFreeRewardSlotUpToThreeAndGoesOn(int free)
    {
        takeRewardSlots(PopupTreasure.rewardCount - free);
        var popup = open(user);

        // the shake: no exit yet
        host.advance(PopupTreasure.shakeSeconds / 2);
        Assert.False(popup.isOpened);
        Assert.Null(PopupLocal.boundExit);
        PopupLocal.clickBoundExit();
        Assert.False(popup.isExited);

        untilReleased(popup);
        Assert.Equal(free, popup.listGemReleased.Count);
        Assert.All(popup.listGemReleased, g => Assert.IsType<GemSlotReward>(g.slot));
        Assert.Same(popup, PopupLocal.boundExit);

        PopupLocal.clickBoundExit();
        until(() => gone(popup));
        host.advance(1.5);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void theUserTakesAChestGemByDraggingItAndTheRestAreSoldOnLeaving()
    {
        setCoins(user, 0);
        var popup = open(user);
        untilReleased(popup);
        var taken = popup.listGemReleased[0];
        var left = popup.listGemReleased.Skip(1).ToList();

        dragToInventory(taken);
        var slot = inventory.listSlot.First(s => s.basicStatType == taken.gemAsset!.basicStatType);
        Assert.Same(taken.gemInfo, slot.currentGemItem!.gemInfo);

        popup.onClickExit();
        popup.onClickExit();
        until(() => continued > 0);
        host.advance(1.5);

        Assert.Equal(1, continued);
        Assert.Empty(inRewardSlots());
        Assert.Equal(left.Sum(g => GemHelper.getPrice(g.grade)), user.currencyCoinInt);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aComputerOpponentsChestPlaysItselfAndItsGemsAreKeptOrSold()
    {
        var gemsBefore = bot.inventory.listGemInfo.ToList();
        var coinsBefore = bot.currencyCoinInt;
        var popup = open(bot);

        until(() => continued > 0, 4_000);
        host.advance(1.5);

        Assert.Equal(1, continued);
        Assert.True(gone(popup));
        Assert.Equal(3, popup.listGemReleased.Count);
        Assert.Empty(inRewardSlots());
        // whatever left the opponent's hands (a released gem or one it replaced) was sold, and nothing else
        var gemsAfter = bot.inventory.listGemInfo;
        var sold = gemsBefore.Concat(popup.listGemReleased.Select(g => g.gemInfo!)).Where(g => !gemsAfter.Contains(g));
        Assert.Equal(coinsBefore + sold.Sum(g => GemHelper.getPrice(g.gemAsset!.grade)), bot.currencyCoinInt);
        Assert.Equal("", errors());
    }
}
