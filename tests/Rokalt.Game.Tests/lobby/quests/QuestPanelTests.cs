/*
 * Checks the quest rows and panels of the open popup against the stored progress. A test sets
 * progress first, opens the popup, presses a row's claim, and then compares the row, the panel's
 * order and counts, and the day's stars. Rows hold the state of their last redraw, so several
 * tests change the progress or the clock behind an open row to prove that a claim checks the
 * stored state again.
 */
namespace Rokalt.Game.Tests.Lobby.Quests;

/// <summary>Quest rows as the player sees them: progress, the claim, the order of the rows, and the turn of the day.</summary>
public sealed class QuestPanelTests : QuestFixture
{
    /// <summary>
    /// The last column is the button's interactable flag, which stays on after a claim; a claimed
    /// row is told apart by its done marker and by no longer being ready.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0/3", false, false, false)]
    [InlineData(2, false, "2/3", false, false, false)]
    [InlineData(3, false, "3/3", true, false, true)]
    [InlineData(7, false, "3/3", true, false, true)] // counting past the end stops at ready, never claims
    [InlineData(3, true, "3/3", false, true, true)]
    [InlineData(2, true, "2/3", false, false, false)] // a claim short of the steps does nothing
    public void aRowShowsItsStepsAndClaimsOnlyWhenReady(int steps, bool claim, string progress, bool ready, bool claimed, bool claimable)
    {
        QuestProgress.countStepForQuest(daily[0], steps);
        var panel = openPopup().panelDaily!;
        var a = row(panel, "A");

        if (claim) a.onClickButtonClaim();
        // Redraws the row by hand, so the checks read current progress also in the cases where
        // nothing was pressed.
        a.updateUi(null);

        Assert.Equal((progress, ready, claimed, claimable), (a.progressBar!.textProgress!.text, a.isReadyClaim, a.isClaimed, a.buttonClaim!.interactable));
        Assert.Equal(claimed, a.markerDone!.activeSelf);
        Assert.Equal(ready, a.animationDone!.activeSelf);
        Assert.Equal(claimed ? 10 : 0, QuestProgress.getDailyQuestStarToday());
    }

    [Fact]
    public void readyRowsRiseToTheTopLaterFirstAndClaimedRowsSinkInQuestOrder()
    {
        makeReady(daily[1]);
        makeReady(daily[3]);
        makeReady(daily[0]);
        // Marks quest A claimed without going through its row, so its 10 stars are never added.
        QuestProgress.setQuestRewardClaimed(daily[0]);
        var panel = openPopup().panelDaily!;

        // Ready rows come first in reverse quest order (D, B), then the unfinished C, then the
        // claimed A. Claiming D moves it behind A, because claimed rows keep quest order.
        Assert.Equal(["D", "B", "C", "A"], shownOrder(panel));
        Assert.True(panel.itemAlarm!.activeSelf);

        row(panel, "D").onClickButtonClaim();
        Assert.Equal(["B", "C", "A", "D"], shownOrder(panel));
        row(panel, "B").onClickButtonClaim();
        Assert.Equal(["C", "A", "B", "D"], shownOrder(panel));
        Assert.Equal((0, 3), (panel.readyClaimCount, panel.claimedCount));
        Assert.False(panel.itemAlarm.activeSelf);
        // A was claimed away from the rows: only the claims made here gave stars
        Assert.Equal(40 + 20, QuestProgress.getDailyQuestStarToday());
        assertNoErrors();
    }

    [Fact]
    public void theStarsOfAQuestAreGivenOnceHoweverOftenItsClaimIsPressed()
    {
        makeReady(daily[2]);
        makeReady(daily[3]);
        var panel = openPopup().panelDaily!;
        var c = row(panel, "C");
        var d = row(panel, "D");

        c.onClickButtonClaim();
        c.onClickButtonClaim();
        // a row still showing ready after its quest was claimed elsewhere gives nothing
        QuestProgress.setQuestRewardClaimed(daily[3]);
        // The row was not redrawn, so its ready flag is out of date; pressing it has to consult
        // the stored claim.
        Assert.True(d.isReadyClaim);
        d.onClickButtonClaim();

        // Quest C's 30 once: a second grant would give 60, and a grant from the outdated row D
        // would add 40.
        Assert.Equal(30, QuestProgress.getDailyQuestStarToday());
        Assert.True(d.isClaimed);
    }

    [Fact]
    public void aRowLeftReadyOverMidnightClaimsNothingAndTheNewDayStartsAfresh()
    {
        makeReady(daily[1]);
        var panel = openPopup().panelDaily!;
        var b = row(panel, "B");
        Assert.True(b.isReadyClaim);

        // The row was ready before midnight and its steps belong to yesterday. The press must give
        // no stars and redraw the row with the new day's empty progress.
        at("2026-06-11 00:00:05");
        b.onClickButtonClaim();

        Assert.Equal(0, QuestProgress.getDailyQuestStarToday());
        Assert.Equal(("0/3", false, false), (b.progressBar!.textProgress!.text, b.isReadyClaim, b.isClaimed));
    }

    [Fact]
    public void dailyAndWeeklyPanelsEachListTheirOwnCycleAndTheTabsSwitchThem()
    {
        var popup = openPopup();

        Assert.Equal(["A", "B", "C", "D"], shownOrder(popup.panelDaily!));
        Assert.Equal(["W"], shownOrder(popup.panelWeekly!));
        foreach (var (tab, shown) in new[] { (0, popup.panelDaily!.panelRoot), (1, popup.panelWeekly!.panelRoot), (2, popup.panelAchievement!.panelRoot) })
        {
            popup.uiTab!.onClickTab(tab);
            // Comparing with a one-element list proves both that the chosen panel is active and
            // that the other two are hidden.
            Assert.Equal([shown], new[] { popup.panelDaily.panelRoot, popup.panelWeekly.panelRoot, popup.panelAchievement.panelRoot }.Where(p => p!.activeSelf));
        }
    }

    /// <summary>
    /// The clock starts three seconds before midnight, so advancing 5 seconds crosses it and 1
    /// second does not. The weekly tab reacts to Sunday's midnight and ignores Wednesday's.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 23:59:57", PopupQuest.tabDaily, 5, true)] // the day turns: the open popup closes
    [InlineData("2026-06-10 23:59:57", PopupQuest.tabDaily, 1, false)]
    [InlineData("2026-06-14 23:59:57", PopupQuest.tabWeekly, 5, true)] // Sunday night: the week turns
    [InlineData("2026-06-10 23:59:57", PopupQuest.tabWeekly, 5, false)] // a weekday's midnight is not the week's
    public void theOpenPopupClosesWhenItsPeriodTurnsOver(string now, int tab, double seconds, bool closes)
    {
        at(now);
        var popup = openPopup();
        popup.uiTab!.onClickTab(tab);

        host.advance(seconds);

        // Either state counts as closed, since the popup may still be playing its closing or
        // already be gone.
        Assert.Equal(closes, popup.isClosing || !popup.isAlive());
        var panel = tab == PopupQuest.tabDaily ? popup.panelDaily : popup.panelWeekly;
        Assert.StartsWith("Resets in", panel!.textTimeLeft!.text);
    }
}
