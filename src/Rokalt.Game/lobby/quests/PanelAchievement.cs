using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The achievements, one row per achievement in the data set's order, the ready ones moved to the top (the later
/// one first). The rows are made once; each claim redraws them all.
/// </summary>
public class PanelAchievement : Behaviour, IEventListener<OnQuestClaimed>
{
    public SceneObject? panelRoot;
    public SceneObject? itemAlarm;

    /// <summary>Makes a row under the layout; the template sets it.</summary>
    public Func<SceneObject, ILvAchievement>? itemTemplate;

    public Transform? layout;

    public readonly List<AchievementAsset> listAchievementAsset = new();
    public readonly List<ILvAchievement> listItemAchievement = new();

    public int readyClaimCount { get; private set; }

    bool initialized;

    public void init()
    {
        if (!initialized)
        {
            initialized = true;
            foreach (var asset in PersistenceAsset.instance?.listAchievementAsset ?? new List<AchievementAsset>())
            {
                if (itemTemplate?.Invoke((layout ?? transform).sceneObject) is not { } row)
                {
                    Log.error($"the achievement panel has no row template; {asset.title} is not shown", path);
                    continue;
                }
                listAchievementAsset.Add(asset);
                listItemAchievement.Add(row);
                row.setData(asset);
            }
        }
        updateUi();
    }

    public void updateUi()
    {
        readyClaimCount = listItemAchievement.Count(r => r.isReadyClaim);
        // from the data set's order each time, so a row claimed to its next level falls back into its place
        for (var i = 0; i < listItemAchievement.Count; i++) listItemAchievement[i].transform.setSiblingIndex(i);
        foreach (var row in listItemAchievement)
            if (row.isReadyClaim) row.transform.setAsFirstSibling();
        itemAlarm.alive()?.setActive(readyClaimCount > 0);
    }

    public void refreshAll()
    {
        foreach (var row in listItemAchievement) row.updateUi();
        updateUi();
    }

    public void OnEvent(OnQuestClaimed e) => refreshAll();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnQuestClaimed>();
        if (initialized) refreshAll();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnQuestClaimed>();
        base.onDisable();
    }
}
