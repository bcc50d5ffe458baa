/*
 * Drives a round of the dice battle through click handlers and delayed callbacks. A purchase leads
 * to startRound, then to rolls that each end in checkPlayerTotal; standing hands over to botRoll,
 * which repeats until the dealer stops. Both ways end in showBattleResult, which clears
 * isRoundInProgress and, on a win, sets isWinPending until a claim, playing on or a new purchase
 * clears it. The handlers that move the round on test these flags first, so a click out of turn
 * does nothing.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

public partial class PopupDiceBattle
{
    /// <summary>Whether the dealer, at <paramref name="dealer"/> against the player's <paramref name="player"/>, rolls again.</summary>
    public static bool dealerRollsAgain(int dealer, int player) => dealer < 20 && dealer <= player;

    /// <summary>The player's result once the dealer has stopped: a dealer over 21 or not above the player loses.</summary>
    public static bool playerWinsAgainst(int dealer, int player) => dealer > 21 || player >= dealer;

    public void onClickBuyRoll()
    {
        if (isRoundInProgress) return;
        streak = 1;
        RewardHelper.checkToBuyWithPricingNonIap(rollPricing, startRound);
    }

    void startRound()
    {
        // Runs as the purchase's callback, so the popup is checked to be still there before its
        // parts are touched.
        if (!this.isAlive()) return;
        // a win left unclaimed is given up by paying for the next round
        isWinPending = false;
        btX2Gr.alive()?.setActive(false);
        isRoundInProgress = true;
        setBuyPhase(false);
        setPlayInteractable(true);
        showNote(noteSeconds, GameText.get(TextKeys.diceRoundStart));
        resetHands();
    }

    public void onClickRoll()
    {
        if (!isRoundInProgress || btRoll is not { interactable: true } || playerDice == null) return;
        // Locked while the hand moves and rolls, so a second click cannot start an overlapping
        // roll; checkPlayerTotal unlocks it at 20 or less.
        setPlayInteractable(false);
        setBuyPhase(false);
        playerDice.moveTo(Vector2.Zero, 2f, () => rollAction(playerDice, null));
    }

    void checkPlayerTotal()
    {
        var total = playerDice?.totalDice ?? 0;
        if (total <= 20) setPlayInteractable(true);
        else if (total == 21) showBattleResult(true);
        else
            invokeDelayed(bustDelay, () =>
            {
                showBattleResult(false);
                playerDice?.moveTo(playerHome, 1f, () => playerDice.alive()?.resetDiceImage());
            });
    }

    public void onClickStand()
    {
        if (!isRoundInProgress || btStand is not { interactable: true } || playerDice == null || botDice == null) return;
        setPlayInteractable(false);
        setBuyPhase(false);
        // The two moves are chained: the dealer's hand sets off only once the player's is home,
        // and rolls 0.4 s after that.
        playerDice.moveTo(playerHome, 1f, () => botDice.moveTo(Vector2.Zero, 2f, botRoll));
    }

    void botRoll()
    {
        if (botDice == null) return;
        rollAction(botDice, () =>
        {
            var b = botDice.totalDice;
            var p = playerDice?.totalDice ?? 0;
            // Against a player's 18, a dealer at 18 rolls again and one at 19 stops and wins; at
            // 20 against 20 it stops and the player wins.
            if (dealerRollsAgain(b, p)) invokeDelayed(dealerRollDelay, botRoll);
            else showBattleResult(playerWinsAgainst(b, p));
        });
    }

    void showBattleResult(bool win)
    {
        isRoundInProgress = false;
        lastResult = win;
        if (!win)
        {
            showNote(noteSeconds, GameText.get(TextKeys.diceLose));
            streak = 1;
            setBuyPhase(true);
            SoundManager.instance?.playResultNegative();
            return;
        }
        isWinPending = true;
        if (textStreak != null) textStreak.text = GameText.format(TextKeys.diceStreakFormat, streak + 1);
        showNote(noteSeconds, GameText.get(TextKeys.diceWin));
        setBuyPhase(true);
        btX2Gr.alive()?.setActive(true);
        // Must follow setBuyPhase(true), which shows the close button again.
        btClose.alive()?.sceneObject.setActive(false);
        SoundManager.instance?.playResultPositive();
    }

    public void onClickClaim()
    {
        if (!isWinPending) return;
        // Cleared before the reward is shown, so a second click cannot pay the same win twice.
        isWinPending = false;
        btX2Gr.alive()?.setActive(false);
        setBuyPhase(true);
        setPlayInteractable(true);
        CanvasGlobal.showPopupListPackageReward(new PackageItem(RewardType.UpgradeTicket, streak, 0), GameText.get(TextKeys.diceRewardDescription), true);
        resetHands();
    }

    public void onClickBuyRollX2()
    {
        if (!isWinPending) return;
        isWinPending = false;
        // Skips startRound, and with it the price: a win at streak 1 played on and won again
        // claims 2 tickets.
        streak += 1;
        btX2Gr.alive()?.setActive(false);
        isRoundInProgress = true;
        setBuyPhase(false);
        setPlayInteractable(true);
        resetHands();
    }

    public void onClickButtonInfo() =>
        CanvasGlobal.showDialogOneButton(GameText.get(TextKeys.diceRulesTitle), GameText.get(TextKeys.diceRulesText), GameText.get(TextKeys.diceRulesButton));
}
