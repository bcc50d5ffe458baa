using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A quest panel with the time left in its period and, for the daily quests, the star bar with its milestones. When
/// the period turns over while the popup is open, the popup closes: its rows would show the old period.
/// </summary>
public class PanelDailyQuest : PanelQuest, IPointerDownHandler
{
    public UiProgessionMilestoneQuest? progessMilestone;
    public Text? textTimeLeft;

    Routine? countdown;

    public override void init()
    {
        if (isInitialized) return;
        base.init();
        if (progessMilestone != null)
        {
            var bar = progessMilestone;
            action.Add(bar.hideInfoRewardCurrentPickMilestone);
            bar.updateUI();
        }
    }

    public void onPointerDown(PointerEventData eventData) => runAction();

    public override void OnEvent(OnQuestClaimed e)
    {
        base.OnEvent(e);
        progessMilestone.alive()?.updateUI();
    }

    protected override void onEnable()
    {
        base.onEnable();
        stopRoutine(countdown);
        countdown = startRoutine(countdownTimeLeft());
    }

    IEnumerator countdownTimeLeft()
    {
        long seconds = timedCycle == TimedCycle.Weekly ? DateHelper.getTimeLeftUntilNextWeek() : DateHelper.getTimeLeftUntilTomorrow();
        while (true)
        {
            if (seconds < 0)
            {
                PopupQuest.instance.alive()?.Close();
                yield break;
            }
            if (textTimeLeft.alive() is { } text) text.text = GameText.format(TextKeys.questTimeLeftFormat, TextUtils.formatTimer(seconds));
            yield return CachedWaits.waitOneSecond;
            seconds--;
        }
    }
}
