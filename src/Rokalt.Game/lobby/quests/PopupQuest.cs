using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The quests popup: a tab each for the daily quests (with the star bar), the weekly quests and the achievements.</summary>
public class PopupQuest : PopupSingleton<PopupQuest>
{
    public const int tabDaily = 0;
    public const int tabWeekly = 1;
    public const int tabAchievement = 2;

    public PanelDailyQuest? panelDaily;
    public PanelDailyQuest? panelWeekly;
    public PanelAchievement? panelAchievement;
    public UiButtonTab? uiTab;

    protected override void start()
    {
        base.start();
        panelDaily?.init();
        panelWeekly?.init();
        panelAchievement?.init();
        if (uiTab != null) uiTab.setData(tabDaily, onTabChanged);
        else onTabChanged();
    }

    void onTabChanged()
    {
        var tab = uiTab?.tabIndex ?? tabDaily;
        panelDaily?.panelRoot.alive()?.setActive(tab == tabDaily);
        panelWeekly?.panelRoot.alive()?.setActive(tab == tabWeekly);
        panelAchievement?.panelRoot.alive()?.setActive(tab == tabAchievement);
    }

    /// <summary>A claim-all button has no action.</summary>
    public void onClickClaimAll()
    {
    }
}
