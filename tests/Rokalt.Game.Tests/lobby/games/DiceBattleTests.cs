namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>
/// The dice battle the lobby's entrance opens, played through its buttons with scripted dice: the outcomes of
/// twenty-one against the dealer, the streak's payouts, the price, and the back key during a round.
/// </summary>
public sealed class DiceBattleTests : LobbyScreenTest
{
    PopupDiceBattle openBattle(int gold = 5000)
    {
        lobby();
        CoinResource.setValue(gold, true);
        tap(button<Button>(LobbyScene.diceBattleButtonName));
        host.advance(0.6);
        return shown<PopupDiceBattle>() ?? throw new InvalidOperationException("no dice battle");
    }

    ScriptedRandom dice(params int[] faces) => scriptDraws(faces.Select(f => (double)f).ToArray());

    void press(PopupDiceBattle popup, string name)
    {
        tap(buttonIn(popup, name));
        host.step(2);
    }

    /// <summary>Rolls once per pair the player throws, then stands unless the last roll ended the round.</summary>
    void play(PopupDiceBattle popup, int playerRolls, bool stand)
    {
        for (var i = 0; i < playerRolls; i++)
        {
            press(popup, PopupDiceBattleTemplate.rollButtonName);
            host.advance(1.6);
        }
        if (stand) press(popup, PopupDiceBattleTemplate.standButtonName);
        Assert.True(host.runUntil(() => !popup.isRoundInProgress, 120 * 20), "the round never ended");
        host.advance(1.5);
    }

    public static TheoryData<int[], int, bool, int[], bool> rounds => new()
    {
        // player's faces, player's rolls, stands, dealer's faces, player wins
        { [6, 5, 6, 4], 2, false, [], true },               // exactly 21 wins before the dealer rolls
        { [6, 6, 5, 5], 2, false, [], false },              // 22 is over
        { [6, 6], 1, true, [6, 6, 1, 2], false },           // dealer 12 has not passed 12: rolls again, 15 beats it
        { [6, 6, 4, 3], 2, true, [6, 6, 4, 4], false },     // 19 against a dealer that reached 20
        { [6, 6, 4, 3], 2, true, [6, 6, 5, 4], false },     // 19 against 21
        { [6, 6, 5, 3], 2, true, [6, 6, 5, 3], true },      // 20 against 20: the tie is the player's
        { [6, 6, 4, 3], 2, true, [6, 6, 6, 5], true },      // the dealer goes over
        { [5, 5], 1, true, [6, 6], false },                 // the dealer stops once it has passed the player
    };

    [Theory]
    [MemberData(nameof(rounds))]
    public void aRoundEndsAsTwentyOneAgainstTheDealerSays(int[] playerFaces, int playerRolls, bool stand, int[] dealerFaces, bool wins)
    {
        var popup = openBattle();
        var draws = dice([.. playerFaces, .. dealerFaces]);
        press(popup, PopupDiceBattleTemplate.buyButtonName);
        Assert.Equal(4000, CoinResource.value);

        play(popup, playerRolls, stand);

        Assert.Equal(wins, popup.lastResult);
        Assert.Equal(playerFaces.Length + dealerFaces.Length, draws.draws.Count);
        Assert.All(draws.draws, d => Assert.Equal((1.0, 7.0), (d.min, d.max)));
        Assert.Equal(dealerFaces.Sum(), popup.botDice!.totalDice);
        Assert.Equal(wins, popup.btX2Gr!.activeSelf);
        Assert.Equal(!wins, popup.btClose!.sceneObject.activeSelf);
        Assert.True(popup.btBuyRoll!.sceneObject.activeSelf);
        noErrors();
    }

    [Fact]
    public void twoFreeRoundsAfterWinsMakeTheThirdWinPayThreeTickets()
    {
        var popup = openBattle();
        var tickets = UpgradeTicketResource.value;
        dice(6, 5, 6, 4, 6, 5, 6, 4, 6, 5, 6, 4);
        press(popup, PopupDiceBattleTemplate.buyButtonName);
        for (var round = 1; round <= 3; round++)
        {
            play(popup, 2, false);
            Assert.True(popup.lastResult);
            Assert.Equal(GameText.format(TextKeys.diceStreakFormat, round + 1), popup.textStreak!.text);
            if (round < 3) press(popup, PopupDiceBattleTemplate.doubleButtonName);
        }
        Assert.Equal(3, popup.streak);
        press(popup, PopupDiceBattleTemplate.claimButtonName);
        host.advance(1);

        Assert.Equal(tickets + 3, UpgradeTicketResource.value);
        Assert.Equal(4000, CoinResource.value); // one round paid, the others played free
        Assert.False(popup.btX2Gr!.activeSelf);
        noErrors();
    }

    [Fact]
    public void aLossAfterFreeRoundsPaysNothingAndTheStreakStartsOver()
    {
        var popup = openBattle();
        var tickets = UpgradeTicketResource.value;
        dice(6, 5, 6, 4, 6, 6, 5, 5);
        press(popup, PopupDiceBattleTemplate.buyButtonName);
        play(popup, 2, false);
        press(popup, PopupDiceBattleTemplate.doubleButtonName);
        Assert.Equal(2, popup.streak);
        play(popup, 2, false);

        Assert.False(popup.lastResult);
        Assert.Equal(1, popup.streak);
        Assert.Equal(tickets, UpgradeTicketResource.value);
        Assert.False(popup.btX2Gr!.activeSelf);
    }

    [Fact]
    public void withoutTheGoldNoRoundStarts()
    {
        var popup = openBattle(gold: 999);
        press(popup, PopupDiceBattleTemplate.buyButtonName);

        Assert.False(popup.isRoundInProgress);
        Assert.Equal(999, CoinResource.value);
        Assert.True(popup.btBuyRoll!.sceneObject.activeSelf);
        Assert.False(popup.btRoll!.sceneObject.activeSelf);
    }

    [Fact]
    public void theBackKeyIsRefusedDuringARoundAndBeforeAWinIsTakenAndClosesOtherwise()
    {
        var popup = openBattle();
        dice(6, 5, 6, 4, 6, 6, 5, 5);
        press(popup, PopupDiceBattleTemplate.buyButtonName);
        pressBack();
        Assert.Same(popup, shown<PopupDiceBattle>());
        play(popup, 2, false);
        pressBack();
        Assert.Same(popup, shown<PopupDiceBattle>()); // the win waits for claim or play on

        press(popup, PopupDiceBattleTemplate.doubleButtonName);
        play(popup, 2, false);
        Assert.False(popup.lastResult);
        pressBack();
        host.advance(0.5);
        Assert.Null(shown<PopupDiceBattle>());
    }
}
