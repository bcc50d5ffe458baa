using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>One row of the journey: a map's header, or a stage (reached with its picture, or locked) with its markers.</summary>
public class ILvTravel : Behaviour
{
    public SceneObject? groupCountry;
    public Text? textCountry;
    public SceneObject? groupUnlocked;
    public SceneObject? groupLocked;
    public SceneObject? markerCompleted;
    public SceneObject? markerVip;
    public SceneObject? markerSpecial;
    public BackgroundImageLoader? imageLoader;

    /// <summary>What shows the stage number; a header has none.</summary>
    public SceneObject? badgeLevel;

    public LevelAsset? levelAsset { get; private set; }
    public StageInfo stageInfo { get; private set; }
    public bool isCompleted { get; private set; }
    public bool isCountry { get; private set; }

    public void showGroup(SceneObject? group)
    {
        groupCountry.alive()?.setActive(ReferenceEquals(group, groupCountry));
        groupUnlocked.alive()?.setActive(ReferenceEquals(group, groupUnlocked));
        groupLocked.alive()?.setActive(ReferenceEquals(group, groupLocked));
    }

    public void setCountry(string name)
    {
        showGroup(groupCountry);
        badgeLevel.alive()?.setActive(false);
        if (textCountry.alive() is { } t) t.text = name;
        isCountry = true;
    }

    public void setStageData(LevelAsset? level, StageInfo info)
    {
        levelAsset = level;
        stageInfo = info;
        badgeLevel.alive()?.setActive(true);
        sceneObject.getMarkerManager()?.setMarkerLevel(info.stageId, MarkerLevelType.NumberOnly);
        if (StageProgress.isReachedToStage(info.stageIndex))
        {
            showGroup(groupUnlocked);
            if (level != null) imageLoader.alive()?.load(level.imageId);
        }
        else showGroup(groupLocked);
        isCompleted = StageProgress.isStageCompleted(info.stageIndex);
        markerCompleted.alive()?.setActive(isCompleted);
        markerVip.alive()?.setActive(level?.state == LevelKind.Vip);
        markerSpecial.alive()?.setActive(level?.state == LevelKind.Special);
    }

    /// <summary>A row's tap has no action yet.</summary>
    public void onClick()
    {
    }
}
