/*
 * Opens the new-round popup for a chosen player and round and follows it to its end: the info
 * lines appear, the close raises the round event, updates the highest round and heals, and the
 * board changes run on the player's own queue before the callback lets the move go on. The
 * constructor's board has four Battle1 tiles and one Battle4, so a rise in battle level can be
 * read from tile counts. Other tests cover round 20, the ways a popup closes and the timed round
 * banner.
 */
using System.Reflection;
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The new-round popup on the UI root of a quiet run of a user and a computer opponent.</summary>
public sealed class NewRoundTests : BoardTest
{
    /// <summary>
    /// The events a new round may add to the board. Tests compare their total only, since which of
    /// them is drawn is left to chance.
    /// </summary>
    static readonly TileEvent[] newEvents = [TileEvent.Forge, TileEvent.HeroRemain, TileEvent.TreasureChest, TileEvent.DrawingLots, TileEvent.Lucky];

    readonly GcRokalt run;

    public NewRoundTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2, (TileEvent.Battle1, 4), (TileEvent.Battle4, 1));
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    /// <summary>
    /// Reflection sets the property even where its setter is not accessible, so a test can reach
    /// any round without walking the token there.
    /// </summary>
    static void setRound(Player player, int round) =>
        typeof(Player).GetProperty(nameof(Player.round))!.SetValue(player, round);

    int count(Func<TileEvent, bool> which) => run.stageMap!.listTile.Count(t => which(t.tileEvent));

    PopupReachedNewRound open(Player player, int round, Action callback)
    {
        setRound(player, round);
        var popup = (PopupReachedNewRound)CanvasGlobal.showPopupReachedNewRound(player, callback)!;
        Assert.NotNull(popup);
        return popup;
    }

    public static TheoryData<int, int, int[], bool> rounds => new()
    {
        { 2, 1, [0, 1], false },
        { 3, 1, [0, 1, 2], true },
        // reached again after an opponent got there first: the line shows, the battles do not rise twice
        { 3, 3, [0, 1, 2], false },
        { 19, 18, [0, 1, 3], false },
    };

    [Theory]
    [MemberData(nameof(rounds))]
    public void theLinesAndTheBoardFollowTheRoundAndTheMoveGoesOnOnceAtTheEnd(int round, int highestBefore, int[] lines, bool rises)
    {
        run.updateHighestRound(highestBefore);
        var status = user.playerStatus!;
        // Half the health is taken away first, so that the heal has room and is not cut off at the
        // maximum.
        status.updateHp(-status.maxHp * 0.5f);
        var hpBefore = status.currentHp;
        var poolBefore = count(e => newEvents.Contains(e));
        var heard = hear<OnPlayerReachedNewRound>();
        var continued = 0;
        var popup = open(user, round, () => continued++);

        // The close button appears only after the lines, so from here on the set of active lines
        // is complete.
        until(() => popup.buttonClose!.activeSelf);
        Assert.Equal(lines, popup.listInfoBuff.Select((l, i) => (l, i)).Where(x => x.l.sceneObject.activeSelf).Select(x => x.i));
        Assert.Equal(round > highestBefore, popup.iconBest!.activeSelf);
        Assert.Equal(0, heard.count);

        popup.onClickClose();
        Assert.Equal(1, heard.count);
        Assert.Equal(Math.Max(round, highestBefore), run.highestRound);
        Assert.Equal(hpBefore + status.maxHp * PopupReachedNewRound.healShare, status.currentHp, 3);
        // The event, the highest round and the heal come with the close itself, but the callback
        // waits for the board steps queued on the player.
        Assert.Equal(0, continued);
        until(() => continued > 0 && user.runnerQueuePopupAction.count == 0);
        // The further steps give a second callback or event time to show up before the counts are
        // checked.
        host.step(200);

        Assert.Equal(1, continued);
        Assert.Equal(1, heard.count);
        // On a rise the four Battle1 tiles become Battle2 and the single Battle4 becomes Elite;
        // otherwise the counts stay 4, 0 and 0.
        Assert.Equal(rises ? 0 : 4, count(e => e == TileEvent.Battle1));
        Assert.Equal(rises ? 4 : 0, count(e => e == TileEvent.Battle2));
        Assert.Equal(rises ? 1 : 0, count(e => e == TileEvent.Elite));
        // Two tiles of the pool are added whether or not the battles rise.
        Assert.Equal(poolBefore + 2, count(e => newEvents.Contains(e)));
        Assert.Equal(0, count(e => e == TileEvent.Boss));
        Assert.False(CanvasGlobal.isAlreadyShown<PopupReachedNewRound>());
    }

    [Fact]
    public void roundTwentyTurnsEveryTileIntoABossTileAndAddsNothingElse()
    {
        run.updateHighestRound(19);
        var continued = 0;
        var popup = open(user, 20, () => continued++);
        until(() => popup.buttonClose!.activeSelf);
        Assert.All(popup.listInfoBuff.Skip(2), l => Assert.False(l.sceneObject.activeSelf));

        popup.Close();
        until(() => continued > 0);
        host.step(10);

        Assert.Equal(1, continued);
        Assert.All(run.stageMap!.listTile, t => Assert.Equal(TileEvent.Boss, t.tileEvent));
        Assert.Equal(20, run.highestRound);
    }

    public static TheoryData<string> closings => new() { "bot timer", "button", "back key", "countdown" };

    [Theory]
    [MemberData(nameof(closings))]
    public void aBotsPopupLeavesTwoSecondsAfterItsLinesAndTheUsersOnlyByButtonBackKeyOrCountdown(string how)
    {
        var player = how == "bot timer" ? bot : user;
        var heard = hear<OnPlayerReachedNewRound>();
        var popup = open(player, 2, () => { });
        until(() => popup.listInfoBuff[1].sceneObject.activeSelf);
        host.step(40);
        Assert.Equal(player.isMain, popup.buttonClose!.activeSelf);
        // Read 40 steps after the second line appeared, when the bot's delay may already be
        // running. That is why the range below reaches half a second under the delay.
        var linesDone = run.time;

        switch (how)
        {
            case "bot timer":
                until(() => heard.count == 1);
                Assert.InRange(run.time - linesDone, PopupReachedNewRound.botCloseDelay - 0.5, PopupReachedNewRound.botCloseDelay + 0.1);
                return;
            case "button":
                // Waiting longer than a bot's delay shows that the user's popup has no such timer.
                host.advance(PopupReachedNewRound.botCloseDelay + 1);
                Assert.Equal(0, heard.count);
                popup.onClickClose();
                break;
            case "back key":
                Assert.True(popup.onBackPress());
                break;
            case "countdown":
                until(() => heard.count == 1, 40_000);
                Assert.InRange(run.time - linesDone, PopupReachedNewRound.closeCountdownSeconds, PopupReachedNewRound.closeCountdownSeconds + 1.1);
                break;
        }
        // a second close of the same showing changes nothing more
        popup.Close();
        // Only the user's cases get here, as the bot's returns above.
        host.step(5);
        Assert.Equal(1, heard.count);
    }

    [Fact]
    public void theRoundBannerClosesItselfAfterFourSecondsAndIgnoresTheBackKey()
    {
        var banner = CanvasGlobal.showPopupRoundWarning()!;
        Assert.False(banner.onBackPress());
        // Still up 0.1 s before its time, and gone 0.4 s after it.
        host.advance(PopupRoundWarning.showSeconds - 0.1);
        Assert.True(banner.isAlive() && banner.sceneObject.activeInHierarchy && !banner.isClosing);
        host.advance(0.5);
        Assert.False(banner.isAlive() && banner.sceneObject.activeInHierarchy);
    }
}
