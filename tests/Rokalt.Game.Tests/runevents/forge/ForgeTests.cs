namespace Rokalt.Game.Tests.RunEvents.Forge;

/// <summary>The forge opened for the user (played with taps) or a computer opponent, on the quiet run with the gem rows.</summary>
public sealed class ForgeTests : GemEventTest
{
    PopupForge open(Player player)
    {
        var popup = (PopupForge?)CanvasGlobal.showPopupForge(player, () => continued++, null);
        Assert.NotNull(popup);
        // taps come once the window has grown to its place, as a player's would
        host.advance(Popup.ANIM_DURATION + 0.05);
        return popup;
    }

    /// <summary>Taps the strike button and waits for the result to land.</summary>
    void strike(PopupForge popup)
    {
        tap(popup.buttonEnhance!);
        Assert.True(popup.isStriking, "the tap started no strike");
        until(() => !popup.isStriking);
    }

    /// <summary>Strikes the user's gem up to <paramref name="grade"/>, each strike drawing just under its grade's chance.</summary>
    void climbTo(PopupForge popup, PinnedValues values, Grade grade)
    {
        while (popup.forgeGrade < grade)
        {
            var before = popup.forgeGrade;
            var old = popup.forgedGem;
            values.pinned = PopupForge.getSuccessRate(before) - 0.001f;
            strike(popup);
            Assert.Equal(before + 1, popup.forgeGrade);
            // a new gem of the new grade, and the old one gone unsold
            Assert.NotSame(old, popup.forgedGem);
            Assert.False(old.isAlive());
            Assert.Equal(popup.forgeGrade, popup.forgedGem!.grade);
        }
    }

    [Theory]
    [InlineData(Grade.Common, 0.8f, "Success chance: 80%")]
    [InlineData(Grade.Rare, 0.5f, "Success chance: 50%")]
    [InlineData(Grade.Epic, 0.1f, "Success chance: 10%")]
    [InlineData(Grade.Legendary, 0f, "Highest grade reached!")]
    public void eachGradeStrikesAtItsOddsAndShowsThem(Grade grade, float rate, string shown)
    {
        setCoins(user, 10);
        var values = valuesAre(0.5f);
        var popup = open(user);
        climbTo(popup, values, grade);

        Assert.Equal(rate, popup.successRate);
        Assert.Equal(shown, popup.textSuccesRate!.text);
        Assert.Equal(rate > 0, popup.buttonEnhance!.sceneObject.activeInHierarchy);
        Assert.Equal(10, user.currencyCoinInt);
        if (rate == 0) return;

        // many seeded draws of the strike's chance land on the table's odds
        host.runtime.random = new SeededRandom(11);
        const int draws = 20_000;
        var won = Enumerable.Range(0, draws).Count(_ => popup.checkForgeSuccess());
        Assert.InRange(won / (double)draws, rate - 0.015, rate + 0.015);

        // a draw just over the chance fails
        host.runtime.random = values;
        values.pinned = rate + 0.001f;
        strike(popup);
        Assert.True(popup.isFail);
        Assert.Equal(grade, popup.forgeGrade);
    }

    [Theory]
    [InlineData("fail button")]
    [InlineData("timer")]
    public void afterAFailureOnlyLeavingIsLeftAndNoGemIsGiven(string leaveBy)
    {
        setCoins(user, 10);
        valuesAre(0.95f);
        var popup = open(user);
        strike(popup);

        Assert.True(popup.isFail);
        Assert.True(popup.buttonSuccess!.isPositive());
        Assert.True(popup.itemNodeFail!.isPositive());
        Assert.False(popup.buttonClaim!.sceneObject.activeInHierarchy);
        Assert.False(popup.buttonEnhance!.sceneObject.activeInHierarchy);
        // no claim, and so no exit countdown
        popup.onClickClaim();
        Assert.False(popup.isClaimed);
        Assert.Null(PopupLocal.boundExit);

        if (leaveBy == "fail button") tap(popup.buttonFail!);
        until(() => gone(popup), 4_000);

        Assert.Equal(1, continued);
        Assert.Empty(inRewardSlots());
        Assert.Equal(10, user.currencyCoinInt);
        Assert.All(inventory.listSlot, s => Assert.True(s.currentGemItem?.grade is null or Grade.None));
        host.advance(2);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aClaimedGemFliesToAFreeRewardSlotIsTakenLikeAnyRewardGemAndTheForgeClosesOnce()
    {
        valuesAre(0f);
        var popup = open(user);
        strike(popup);
        var forged = popup.forgedGem!;

        tap(popup.buttonClaim!);
        Assert.True(popup.isClaimed);
        Assert.Same(popup, PopupLocal.boundExit);
        Assert.Null(popup.forgedGem);
        until(() => !forged.isMoving);
        Assert.Contains(forged, inRewardSlots());
        Assert.Equal(Grade.Rare, forged.grade);
        Assert.Contains(forged, spawner.listGemItemReward);

        dragToInventory(forged);
        var slot = inventory.listSlot.First(s => s.basicStatType == forged.gemAsset!.basicStatType);
        Assert.Equal(Grade.Rare, slot.currentGemItem!.grade);

        // the exit asked for twice, as by two taps: it closes once and the turn goes on once
        popup.onClickExit();
        popup.onClickExit();
        until(() => gone(popup));
        host.advance(2);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("timer")]
    public void aClaimOrTheTimerDuringAStrikeWaitsForItAndTakesTheStruckGem(string during)
    {
        valuesAre(0f);
        var popup = open(user);
        if (during == "timer")
        {
            // the strike starts just before the 15-s timer runs out (its call comes a second after 0)
            var openedAt = run.time - (float)(Popup.ANIM_DURATION + 0.05);
            until(() => run.time >= openedAt + PopupForge.forgeSeconds + 1 - 0.15f);
        }
        var common = popup.forgedGem!;
        tap(popup.buttonEnhance!);
        Assert.True(popup.isStriking);
        if (during == "claim") tap(popup.buttonClaim!);
        host.step(5);
        Assert.False(popup.isClaimed);
        Assert.Empty(inRewardSlots());

        until(() => !popup.isStriking);
        if (during == "claim") tap(popup.buttonClaim!);
        until(() => popup.isClaimed);

        Assert.False(common.isAlive());
        var claimed = Assert.Single(inRewardSlots());
        Assert.Equal(Grade.Rare, claimed.grade);
        Assert.Same(popup, PopupLocal.boundExit);
        Assert.Equal("", errors());
    }

    [Fact]
    public void withNoFreeRewardSlotAClaimKeepsTheGemOnTheAnvilAndTheVisitGoesOn()
    {
        takeRewardSlots(3);
        setCoins(user, 10);
        var popup = open(user);
        var gem = popup.forgedGem!;

        tap(popup.buttonClaim!);

        Assert.True(popup.isClaimed);
        Assert.Same(popup.slot, gem.slot);
        Assert.Same(popup, PopupLocal.boundExit);
        // the exit countdown ends the visit: the gem goes with the forge, unpaid
        until(() => gone(popup), 4_000);
        Assert.False(gem.isAlive());
        Assert.Equal(1, continued);
        Assert.Equal(10, user.currencyCoinInt);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData(Grade.Common, 1.0)]
    [InlineData(Grade.Rare, 0.5)]
    [InlineData(Grade.Epic, 0.5)]
    [InlineData(Grade.Legendary, 0.0)]
    public void aComputerOpponentStrikesACommonGemAlwaysAMiddleOneOnACoinTossAndTheTopOneNever(Grade grade, double share)
    {
        var values = valuesAre(0.5f);
        var popup = open(user);
        climbTo(popup, values, grade);

        const int decisions = 2_000;
        host.runtime.random = new SeededRandom(3);
        var strikes = Enumerable.Range(0, decisions).Count(_ => popup.decideBotForge());

        Assert.InRange(strikes / (double)decisions, share - 0.04, share + 0.04);
    }

    /// <summary>
    /// Every value draw pinned: 0 wins the Common strike and then (no coin toss) stops at Rare; 0.9 loses the Common
    /// strike; 0.6 wins it, wants another on the toss and loses that.
    /// </summary>
    [Theory]
    [InlineData(0f, Grade.Rare)]
    [InlineData(0.9f, Grade.None)]
    [InlineData(0.6f, Grade.None)]
    public void aComputerOpponentForgesByItselfAndIsPaidWhatItClaimed(float pinned, Grade claimed)
    {
        valuesAre(pinned);
        var gemsBefore = bot.inventory.listGemInfo.ToList();
        var coinsBefore = bot.currencyCoinInt;
        var popup = open(bot);
        GemInfo? claimedInfo = null;

        until(() => popup.isClaimed || gone(popup), 10_000);
        if (popup.isClaimed) claimedInfo = Assert.Single(inRewardSlots()).gemInfo;
        until(() => gone(popup), 10_000);
        host.advance(1);

        Assert.Equal(1, continued);
        Assert.Equal(claimed == Grade.None, popup.isFail);
        Assert.Empty(inRewardSlots());
        Assert.Equal(claimed, claimedInfo?.gemAsset?.grade ?? Grade.None);
        // whatever left the opponent's hands (the claimed gem or the gem it replaced) was sold, and nothing else
        var gemsAfter = bot.inventory.listGemInfo;
        var sold = gemsBefore.Append(claimedInfo).OfType<GemInfo>().Where(g => !gemsAfter.Contains(g));
        Assert.Equal(coinsBefore + sold.Sum(g => GemHelper.getPrice(g.gemAsset!.grade)), bot.currencyCoinInt);
        if (claimedInfo == null) Assert.Equal(gemsBefore, gemsAfter);
        Assert.Equal("", errors());
    }
}
