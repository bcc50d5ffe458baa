namespace Rokalt.Game.Data;

/// <summary>
/// A daily or weekly quest. Its progress lives in the timed tracker under <c>timedInfo.rewardId</c>: the row is
/// added to the tracker's table at start-up, and a quest needs <see cref="questValue"/> steps.
/// </summary>
public class QuestAsset
{
    public string title = "";
    public string description = "";
    public TimedRewardInfo timedInfo = new();
    public int dailyQuestStarValue;

    public int questValue => timedInfo.stepLimit - 1;
}
