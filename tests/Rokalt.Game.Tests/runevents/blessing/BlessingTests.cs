/*
 * Opens blessing cards directly, without playing up to a tile, and follows them from draw to
 * close. The base class supplies the run, the open helper and the continued counter, which goes up
 * when a card hands the turn back. The order matters: blessings to be held go in before open,
 * because the card draws and grants during that call, and the user's close button is usable only
 * once the countdown runs.
 */
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Blessing;

/// <summary>The blessing card: what it draws and grants, what it says when nothing is left, and every way out.</summary>
public sealed class BlessingTests : BlessingTest
{
    /// <summary>
    /// With all but two held, for example, only TooSlow and Charisma may come out. With all held
    /// the draw still returns a value, the noBlessingLeft marker.
    /// </summary>
    public static TheoryData<string, BoosterType[], BoosterType[]> draws => new()
    {
        // what the player holds, and every blessing a draw may give
        { "nothing held", [], blessings },
        { "all but one held", blessings.Where(t => t != BoosterType.Thrill).ToArray(), [BoosterType.Thrill] },
        { "all but two held", blessings.Where(t => t is not (BoosterType.TooSlow or BoosterType.Charisma)).ToArray(), [BoosterType.TooSlow, BoosterType.Charisma] },
        { "all held", blessings, [PopupSelectBlessing.noBlessingLeft] },
    };

    [Theory]
    [MemberData(nameof(draws))]
    public void aDrawGivesOnlyABlessingBelowItsLimitAndEachOfThemInTime(string _, BoosterType[] held, BoosterType[] possible)
    {
        hold(user, held);

        // The test grants nothing between the draws, so all 300 start from the same holdings. The
        // set then shows both a blessing that should not come and one that never does.
        var drawn = Enumerable.Range(0, 300).Select(_ => PopupSelectBlessing.drawBlessing(user.inventory)).ToHashSet();

        Assert.Equal(possible.Order(), drawn.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theCardGrantsTheBlessingItShowsOrSaysThatNothingWasGrantedWhenAllAreHeld(bool allHeld)
    {
        if (allHeld) hold(user, blessings);
        var before = blessings.ToDictionary(t => t, t => user.inventory.getPurchasedCountBoosterType(t));

        var popup = open(user);

        // Comparing with the counts taken before the opening finds the granted type without asking
        // the card.
        var gained = blessings.Where(t => user.inventory.getPurchasedCountBoosterType(t) != before[t]).ToList();
        if (allHeld)
        {
            Assert.Empty(gained);
            Assert.False(popup.isGranted);
            Assert.Equal(GameText.get(TextKeys.blessingNoneLeft), popup.textName!.text);
            Assert.Equal(GameText.get(TextKeys.blessingNoneLeftDescription), popup.textDescription!.text);
            return;
        }
        // Single fails on none or several and returns the one type that changed.
        var type = Assert.Single(gained);
        Assert.Equal(1, user.inventory.getPurchasedCountBoosterType(type));
        Assert.True(popup.isGranted);
        Assert.Equal(type, popup.blessingType);
        var asset = BoosterCatalog.getBoosterAsset(type)!;
        Assert.Equal(asset.textName, popup.textName!.text);
        Assert.Equal(asset.formation.getFormattedContentPercentage(), popup.textDescription!.text);
    }

    [Fact]
    public void twoCardsInARowDrawTwoDifferentBlessings()
    {
        var first = open(user);
        untilCounting(first);
        first.Close();
        until(() => gone(first));

        // The first blessing has reached its limit of one, so this draw must leave it out.
        var second = open(user);

        Assert.NotEqual(first.blessingType, second.blessingType);
        Assert.Equal(2, blessings.Count(t => user.inventory.hasBooster(t)));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("countdown")]
    public void everyWayOutOfTheUsersCardContinuesTheTurnOnceAndCloses(string way)
    {
        var popup = open(user);
        Assert.False(popup.buttonClose!.sceneObject.activeSelf);
        untilCounting(popup);
        Assert.True(popup.buttonClose.interactable);
        Assert.True(popup.nodeOpenBlessing!.isPositive());

        switch (way)
        {
            case "close button":
                host.click(ScriptedPlayer.centreOf(popup.buttonClose));
                host.step();
                // The second click, like the second Escape below, must not continue the turn again
                // or open the pause menu.
                host.click(ScriptedPlayer.centreOf(popup.buttonClose));
                Assert.True(popup.isExited);
                break;
            case "back key":
                host.pressKey(Key.Escape);
                host.step();
                host.pressKey(Key.Escape);
                host.step();
                Assert.True(popup.isExited);
                break;
            default:
                var from = run.time;
                // Stops one second short of the countdown to show that the turn is not continued
                // early.
                host.advance(PopupSelectBlessing.closeCountdownSeconds - 1);
                Assert.Equal(0, continued);
                until(() => continued > 0);
                Assert.InRange(run.time - from, PopupSelectBlessing.closeCountdownSeconds, PopupSelectBlessing.closeCountdownSeconds + 1.5f);
                break;
        }
        until(() => gone(popup));
        // A late second call of the continue action would be counted during this second.
        host.advance(1);

        Assert.Equal(1, continued);
        Assert.Null(SceneObject.findObjectOfType<PopupGamePaused>());
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
    }

    [Fact]
    public void anOpponentsCardShowsAButtonTheUserCannotUseAndClosesTwoSecondsAfterItTurns()
    {
        var popup = open(bot);
        untilCounting(popup);
        var turnedAt = run.time;

        Assert.True(popup.buttonClose!.sceneObject.activeInHierarchy);
        Assert.False(popup.buttonClose.interactable);
        // The click must change nothing: the turn is still waiting half a second before the card's
        // delay ends.
        host.click(ScriptedPlayer.centreOf(popup.buttonClose));
        host.advance(PopupSelectBlessing.botCloseDelay - 0.5);
        Assert.Equal(0, continued);
        // The user's countdown timer must stay idle for an opponent; a missing timer counts as
        // idle.
        Assert.False(UiTimer.instance?.isCounting ?? false);

        until(() => continued > 0);
        Assert.InRange(run.time - turnedAt, PopupSelectBlessing.botCloseDelay, PopupSelectBlessing.botCloseDelay + 0.2f);
        until(() => gone(popup));
        Assert.Equal(1, continued);
        Assert.Single(blessings, t => bot.inventory.hasBooster(t));
    }

    [Fact]
    public void theBackKeyOverAnOpponentsCardPausesTheRunAndLeavesTheCardToItsTimer()
    {
        var popup = open(bot);
        untilCounting(popup);

        host.pressKey(Key.Escape);
        host.step(2);

        // Escape pauses the run instead of exiting the card, the reverse of what it does on the
        // user's own card.
        Assert.Equal(0, continued);
        Assert.False(gone(popup));
        Assert.True(run.isPaused);
    }
}
