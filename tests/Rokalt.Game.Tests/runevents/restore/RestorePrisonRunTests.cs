/*
 * Plays the restore and prison events on the full run scene, where the popups share the roll
 * button, the timer and the turn order with everything else. A test first calls board with its
 * event, which sets run, then waits through shownFor until the wanted side's popup is on screen.
 * It notes turns.Count while that popup is open and ends in theTurnPassesOnceFrom, which compares
 * the turns heard since. The last test instead lets a scripted player go through twelve turns and
 * looks only for errors and its restore taps.
 */
using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Restore;

/// <summary>
/// The run scene as the game builds it (HUD, roll button, potion button, shared timer) on a board whose event tiles
/// all hold one event: the user's screens answered by taps on the real UI, a computer opponent's played by itself,
/// and the turn passing once after each.
/// </summary>
public sealed class RestorePrisonRunTests : RunBattleTest
{
    readonly List<Player> turns = new();
    readonly EventListener<OnChangedPlayerRollDice> heardTurns;
    GcRokalt run = null!;

    public RestorePrisonRunTests()
    {
        UiSystem.install(host.runtime);
        heardTurns = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
    }

    /// <summary>
    /// Must come first in a test, since run is null until then. The listener already exists, so
    /// turn changes raised during the build are recorded too; the tests therefore compare with a
    /// count noted later and not with zero.
    /// </summary>
    void board(TileEvent e)
    {
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (e, 36))))!;
        until(() => run.listPlayer.Count == 2);
    }

    /// <summary>
    /// Popups that are hidden or closing are skipped, so a screen on its way out is not taken for a
    /// new one. A popup without a player compares as null and matches neither side.
    /// </summary>
    static T? shownFor<T>(bool main) where T : PopupLocal =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isClosing && p.player?.isMain == main);

    /// <summary>After the screen: the next turn is the other player's, once.</summary>
    void theTurnPassesOnceFrom(Player player, int turnsAtOpen)
    {
        // Waits for the next turn change, then gives a wrong second one 1.5 seconds to arrive
        // before counting.
        until(() => turns.Count > turnsAtOpen, 20_000);
        host.advance(1.5);
        Assert.Equal(turnsAtOpen + 1, turns.Count);
        Assert.NotSame(player, turns[^1]);
        Assert.Equal("", errors());
        GC.KeepAlive(heardTurns);
    }

    [Fact]
    public void theUsersRestoreIsTakenWithTheRollButtonsGetFaceAndThePotionButtonShowsTheChargesBeforeTheTurnPasses()
    {
        board(TileEvent.Restore);
        until(() => shownFor<PopupRestore>(true) != null, 200_000);
        var popup = shownFor<PopupRestore>(true)!;
        var status = PlayerMain.instance!.playerStatus!;
        // Worked out before the tap, while the charges are still the old ones; afterwards
        // chargesAfter would add the amount again.
        var expected = status.chargesAfter(popup.restoreAmount);
        host.advance(1);
        var button = ButtonRollDice.instance!;
        Assert.Equal(RollDiceButtonState.Get, button.state);
        Assert.True(UiTimer.instance!.isCounting);
        var turnsAtOpen = turns.Count;

        host.click(ScriptedPlayer.centreOf(button));
        until(() => popup.isRewarded, 2_000);

        Assert.Equal(expected, status.currentPotionRecharge);
        // The charges are in and the potion button shows them while the turn is still the user's,
        // which fixes the order: reward first, turn after.
        Assert.Equal(turnsAtOpen, turns.Count);
        Assert.Contains($"{expected}/{status.currentPotionCapacity}", ButtonPotion.instance!.buttonText!.m_Text!.text);
        theTurnPassesOnceFrom(PlayerMain.instance, turnsAtOpen);
    }

    [Theory]
    [InlineData(TileEvent.Restore)]
    [InlineData(TileEvent.Prison)]
    public void aComputerOpponentsScreenPlaysItselfAndPassesTheTurnOnce(TileEvent e)
    {
        board(e);
        PopupLocal? botScreen() => e == TileEvent.Restore ? shownFor<PopupRestore>(false) : shownFor<PopupPrison>(false);
        until(() => botScreen() != null, 400_000);
        var popup = botScreen()!;
        var bot = popup.player!;
        var status = bot.playerStatus!;
        // A prison gives no charges, so for it the expected value is simply the present one.
        var expected = popup is PopupRestore r ? status.chargesAfter(r.restoreAmount) : status.currentPotionRecharge;
        var turnsAtOpen = turns.Count;
        host.advance(0.2);
        Assert.True(popup.botTouchBlocker.isAlive());
        // The user's roll button must not offer Get during an opponent's screen, or the user could
        // take a reward that is not theirs.
        Assert.NotEqual(RollDiceButtonState.Get, ButtonRollDice.instance!.state);

        until(() => !popup.isAlive(), 2_000);

        theTurnPassesOnceFrom(bot, turnsAtOpen);
        Assert.Equal(expected, status.currentPotionRecharge);
        if (e == TileEvent.Prison) Assert.True(bot.isLock && bot.itemLock.isAlive());
    }

    [Fact]
    public void theUsersPrisonShowsThePrisonFaceTakesNoTapLeavesOnItsCountdownAndLocksTheToken()
    {
        board(TileEvent.Prison);
        until(() => shownFor<PopupPrison>(true) != null, 200_000);
        var popup = shownFor<PopupPrison>(true)!;
        var user = PlayerMain.instance!;
        var button = ButtonRollDice.instance!;
        var turnsAtOpen = turns.Count;
        host.advance(0.5);
        Assert.Equal(RollDiceButtonState.Prison, button.state);
        Assert.True(user.isLock);

        // The button shows the prison face but is no exit: a second after this tap the popup must
        // still be in, and only its countdown takes it away.
        host.click(ScriptedPlayer.centreOf(button));
        host.advance(1);
        Assert.False(popup.isExited);
        until(() => !popup.isAlive(), 1_000);

        Assert.True(user.itemLock.isAlive());
        theTurnPassesOnceFrom(user, turnsAtOpen);
    }

    [Theory]
    [InlineData(TileEvent.Restore, 11)]
    [InlineData(TileEvent.Prison, 12)]
    public void aPlayerWhoTapsThroughTwelveTurnsOfTheseScreensPlaysOnWithoutAStall(TileEvent e, int seed)
    {
        board(e);
        var player = new ScriptedPlayer(host, seed) { pauseShare = 0 };

        player.playUntil(() => player.turnsSeen >= 12, 900);

        // Makes sure the scripted player really met and took a restore, as a run without one would
        // also end without errors.
        if (e == TileEvent.Restore) Assert.Contains(player.history, h => h.EndsWith("restore: get"));
        Assert.Equal("", errors());
    }
}
