using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The quests of one cycle, one row each, in this order: ready rows on top (the later quest first), rows in progress
/// in quest order, claimed rows at the bottom in quest order. The rows are made once; each claim redraws them all.
/// </summary>
public class PanelQuest : Behaviour, IEventListener<OnQuestClaimed>
{
    public TimedCycle timedCycle;
    public SceneObject? panelRoot;

    /// <summary>The dot shown while a row is ready (on the panel's tab).</summary>
    public SceneObject? itemAlarm;

    /// <summary>Makes a row under the layout; the template sets it.</summary>
    public Func<SceneObject, ItemQuest>? itemTemplate;

    public Transform? layout;

    readonly List<QuestAsset> quests = new();
    readonly List<ItemQuest> rows = new();

    public IReadOnlyList<QuestAsset> listQuestAsset => quests;
    public IReadOnlyList<ItemQuest> listItemQuest => rows;
    public int readyClaimCount { get; private set; }
    public int claimedCount { get; private set; }
    public int completedCount => readyClaimCount + claimedCount;

    /// <summary>Run on a tap into the panel and on each claim (the daily panel hides a milestone's bubble).</summary>
    public readonly List<Action> action = new();

    public bool isInitialized { get; private set; }

    public virtual void init()
    {
        if (isInitialized) return;
        isInitialized = true;
        var all = PersistenceAsset.instance?.listQuestAsset ?? new List<QuestAsset>();
        foreach (var quest in all)
        {
            if (quest.timedInfo.timedCycle != timedCycle) continue;
            var parent = (layout ?? transform).sceneObject;
            if (itemTemplate?.Invoke(parent) is not { } row)
            {
                Log.error($"the {timedCycle} quest panel has no row template; {quest.title} is not shown", path);
                continue;
            }
            quests.Add(quest);
            rows.Add(row);
            row.setData(this, quest);
        }
        updateUi();
    }

    public void updateUi()
    {
        readyClaimCount = rows.Count(r => r.isReadyClaim);
        claimedCount = rows.Count(r => r.isClaimed);
        // from the quests' own order each time, so rows that were ready before fall back into their place
        for (var i = 0; i < rows.Count; i++) rows[i].transform.setSiblingIndex(i);
        foreach (var row in rows)
        {
            if (row.isClaimed) row.transform.setAsLastSibling();
            else if (row.isReadyClaim) row.transform.setAsFirstSibling();
        }
        itemAlarm.alive()?.setActive(readyClaimCount > 0);
    }

    /// <summary>Every row reads its quest again, then the order and the dot follow.</summary>
    public void refreshAll()
    {
        foreach (var row in rows) row.updateUi(null);
        updateUi();
    }

    public virtual void OnEvent(OnQuestClaimed e) => refreshAll();

    public void runAction()
    {
        foreach (var a in action.ToArray()) a();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnQuestClaimed>();
        // steps counted while the popup was away show when it comes back
        if (isInitialized) refreshAll();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnQuestClaimed>();
        base.onDisable();
    }
}
