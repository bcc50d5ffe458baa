using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>Milestone quest points. Start-up does not initialise them and nothing changes them: the balance reads 0.</summary>
public sealed class MilestoneQuestResource : ResourceHelper<MilestoneQuestResource>
{
    public override string getStorageName() => "MilestoneQuest";

    public override string getDisplayName() => GameText.get(TextKeys.currencyMilestoneQuest);

    public override void instanceRefreshUi() => UiResourceMilestoneQuest.refreshAll();
}
