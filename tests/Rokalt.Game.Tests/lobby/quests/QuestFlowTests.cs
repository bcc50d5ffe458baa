using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Quests;

/// <summary>The quests played through the lobby's real screens by the scripted player: opened by its button, claimed by taps, left by the back key or close.</summary>
public sealed class QuestFlowTests : SceneTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void thePlayerClaimsTheDaysQuestsAndMilestonesThenGoesOnToPlay(int seed)
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        // the login quest is ready from the start; three played stages make the play quests ready too
        for (var i = 0; i < 3; i++) QuestProgress.onEnterGame(1);
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1);
        var dot = SceneObject.findWithName(LobbyScene.questButtonName)!.find("RedDot")!;
        Assert.True(dot.activeSelf);

        var player = new ScriptedPlayer(host, seed) { claimsQuests = true };
        player.playUntil(() => CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupFindMatch>() is { } search && search.sceneObject.activeInHierarchy, 120);

        // Good morning 10, First roll 10, Keep rolling 10 and On a roll 15: 45 stars reach the 20 and 40 milestones
        Assert.Equal(45, QuestProgress.getDailyQuestStarToday());
        Assert.Equal((true, true, false), (QuestProgress.isClaimedMilestone(TimedCycle.Daily, 0), QuestProgress.isClaimedMilestone(TimedCycle.Daily, 1), QuestProgress.isClaimedMilestone(TimedCycle.Daily, 2)));
        Assert.Equal(20, DiamondResource.value);
        Assert.Equal(2000, CoinResource.value);
        Assert.Equal(6, player.questClaims);
        Assert.Contains(player.history, h => h.EndsWith("lobby: quests"));
        Assert.False(dot.activeSelf);
        Assert.Equal(0, host.log.count(LogLevel.Error) + host.log.count(LogLevel.Exception));
    }
}
