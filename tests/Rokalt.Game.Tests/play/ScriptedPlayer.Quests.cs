namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// When set, in the lobby it opens the quests while their button shows the red dot, before it plays. Off by
    /// default, so a test of the lobby sees only the screens it opens; the meta round opens them after each run.
    /// </summary>
    public bool claimsQuests;

    public int questClaims { get; private set; }

    /// <summary>
    /// The quests popup: a ready quest's claim, else a ready milestone, else the tab of a panel with something to
    /// claim, else away by the back key or the close button. A reward list it opened goes by the back key.
    /// </summary>
    bool answerQuests()
    {
        if (Scenes.activeSceneName != GameScenes.lobby) return false;
        if (shown<PopupListPackageReward>() is { isAnimating: false }) return backKey("reward list: back");
        if (shown<PopupQuest>() is { isAnimating: false } quests)
        {
            var panels = new PanelQuest?[] { quests.panelDaily, quests.panelWeekly };
            var shownPanel = panels.FirstOrDefault(p => p?.panelRoot is { activeInHierarchy: true });
            if (shownPanel?.listItemQuest.FirstOrDefault(r => r.isReadyClaim) is { } ready)
            {
                // a ready quest further down the list is scrolled to first
                var list = ready.getComponentInParent<ScrollRect>();
                if (list != null && !isInView(list, ready.buttonClaim!)) return scrollToward(list, ready.buttonClaim!);
                questClaims++;
                return press(ready.buttonClaim, "quests: claim");
            }
            if (shownPanel == quests.panelDaily && quests.panelDaily?.progessMilestone?.listMilestone.FirstOrDefault(m => m.isReadyClaim) is { } milestone)
            {
                questClaims++;
                return press(milestone, "quests: milestone");
            }
            if (quests.panelAchievement is { panelRoot.activeInHierarchy: true } achievements
                && achievements.listItemAchievement.FirstOrDefault(r => r.isReadyClaim) is { } achievement)
            {
                var list = achievement.getComponentInParent<ScrollRect>();
                if (list != null && !isInView(list, achievement.buttonClaim!)) return scrollToward(list, achievement.buttonClaim!);
                questClaims++;
                return press(achievement.buttonClaim, "quests: achievement");
            }
            var tabs = new[] { quests.panelDaily?.readyClaimCount > 0 || MetaQuest.countReachableMilestones() > 0, quests.panelWeekly?.readyClaimCount > 0, quests.panelAchievement?.readyClaimCount > 0 };
            for (var i = 0; i < tabs.Length; i++)
                if (tabs[i] == true && quests.uiTab?.tabIndex != i)
                    return press(quests.sceneObject.find(PopupQuestTemplate.tabButtonName(i))?.getComponent<Button>(), "quests: tab " + i);
            return choices.value() < 0.5
                ? backKey("quests: back")
                : press(quests.sceneObject.find(PopupQuestTemplate.closeButtonName)?.getComponent<Button>(), "quests: close");
        }
        if (claimsQuests && SceneObject.findWithName(LobbyScene.questButtonName) is { } button
            && button.find("RedDot") is { activeSelf: true })
            return press(button.getComponent<Button>(), "lobby: quests");
        return false;
    }
}
