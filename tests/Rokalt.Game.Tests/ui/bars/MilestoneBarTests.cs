using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Ui.Bars;

/// <summary>The daily-star bar fills by the stars against the last milestone, and its first refresh of a day starts the stars again.</summary>
public sealed class MilestoneBarTests : DataTest
{
    [Fact]
    public void fiftyStarsFillHalfTheBarAndTheNextDayStartsAtNone()
    {
        var bar = host.runtime.build(() =>
        {
            var b = new SceneObject("Bar").addComponent<UiProgessionMilestoneQuest>();
            b.fillProgressBar = new SceneObject("Fill").addComponent<Image>();
            b.textDailyQuestStarValue = new SceneObject("Stars").addComponent<Text>();
            return b;
        });
        QuestProgress.setClaimedDailyQuestStar(50);

        bar.updateUI();
        Assert.Equal((50, 0.5f), (bar.shownStarTotal, bar.fillProgressBar!.fillAmount));
        Assert.Equal("50", bar.textDailyQuestStarValue!.text);

        at("2026-06-11 09:00");
        bar.updateUI();
        Assert.Equal((0, 0f), (bar.shownStarTotal, bar.fillProgressBar.fillAmount));
        QuestProgress.setClaimedDailyQuestStar(20);
        bar.updateUI();
        Assert.Equal(20, bar.shownStarTotal);
    }
}
