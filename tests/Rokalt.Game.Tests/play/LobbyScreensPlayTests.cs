/*
 * Opens lobby popups directly through CanvasGlobal and lets ScriptedPlayer answer them, each
 * playUntil call ending once its condition holds. The first test takes the name, rating and story
 * in turn, the story leading into a run. The second taps the paid or free button itself, then
 * leaves the player to wait, claim and close.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Play;

/// <summary>The scripted player meets the lobby's small screens as the game opens them and answers each through its buttons and keys.</summary>
public sealed class LobbyScreensPlayTests : SceneTest
{
    [Fact]
    public void itNamesItselfReadsTheStoryAndPlaysTheFirstStage()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        host.advance(1);
        // Differs from the player's default nickname, so the profile can only show this one if it
        // was typed and saved.
        var player = new ScriptedPlayer(host, 11) { nickname = "Tester42" };

        CanvasGlobal.showPopupNickName();
        // Waits for the popup to go as well as for the name, so the rating does not open over it.
        player.playUntil(() => UserProfile.mainUser!.userName == "Tester42" && !CanvasGlobal.isAnyShown<PopupNickName>(), 30);
        Assert.Equal("Tester42", SceneObject.findWithName(LobbyScene.profileName)!.getComponent<UiUserProfile>()!.textName!.text);

        CanvasGlobal.showPopupRating();
        player.playUntil(() => RatingHelper.alreadyRated && !CanvasGlobal.isAnyShown<PopupRating>(), 30);

        CanvasGlobal.showPopupStory();
        player.playUntil(() => GcRokalt.instance != null && player.turnsSeen >= 2, 180);

        Assert.Equal(1, GameContext.stageId);
        // History entries start with a time, hence the match on the ending.
        Assert.Contains(player.history, h => h.EndsWith("story: start"));
    }

    [Fact]
    public void itLeavesTheLobbyGamesOnlyOnceTheyHaveSettled()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        host.advance(1);
        var player = new ScriptedPlayer(host, 3);
        CoinResource.setValue(5000, true);

        CanvasGlobal.showPopupLuckySpin();
        host.advance(0.5);
        // The player never starts a spin: it closes an idle wheel with the back key, so the free
        // spin has to be tapped first.
        tap(button<Button>(PopupLuckySpinTemplate.freeButtonName));
        player.playUntil(() => !CanvasGlobal.isAnyShown<PopupLuckySpin>(), 60);
        Assert.Equal(0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinFree).availableCount);

        // Read after the spin, so whatever that gave is already counted.
        var gold = CoinResource.value;
        var tickets = UpgradeTicketResource.value;
        CanvasGlobal.showPopupDiceBattle();
        host.advance(0.5);
        tap(button<Button>(PopupDiceBattleTemplate.buyButtonName));
        player.playUntil(() => !CanvasGlobal.isAnyShown<PopupDiceBattle>(), 60);
        // one paid round, stood on at once; a win was claimed before leaving
        Assert.Equal(gold - 1000, CoinResource.value);
        // Either outcome passes: the history tells whether a win was claimed, and only then is one
        // more ticket expected.
        var claimed = player.history.Any(h => h.EndsWith("dice: claim"));
        Assert.Equal(tickets + (claimed ? 1 : 0), UpgradeTicketResource.value);
    }
}
