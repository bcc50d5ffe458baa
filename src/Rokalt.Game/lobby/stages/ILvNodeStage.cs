using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A stage on the world map: locked, current or cleared, with the map's diamond chest of the stage. At most one node
/// of the map is selected; the selection is forgotten when that node goes.
/// </summary>
public class ILvNodeStage : Behaviour
{
    public ItemNode3? nodeStageStatus;
    public Text? textStage;
    public SceneObject? markerCleared;
    public SceneObject? markerLocked;
    public ItemNode3? nodeRewardChest;
    public Text? textRewardValue;
    public SceneObject? markerPositioning;
    public SceneObject? markerSelected;

    static readonly RuntimeSlot<ILvNodeStage> selected = new();

    public static ILvNodeStage? selectedNode => selected.value.alive();

    public int stageIndex { get; private set; }
    public StageInfo stageInfo { get; private set; }

    public void setData(StageInfo info)
    {
        stageInfo = info;
        stageIndex = StageProgress.getStageIndexFromStageInfo(info);
        var state = StageProgress.getReachingState(stageIndex);
        nodeStageStatus.alive()?.setState(state);
        if (textStage.alive() is { } t) t.text = TextUtils.FormatString("{0}", info.indexInMap + 1);
        markerCleared.alive()?.setActive(state == TriState.State3);
        markerLocked.alive()?.setActive(state == TriState.State1);
        markerPositioning.alive()?.setActive(state == TriState.State2);
        if (textRewardValue.alive() is { } r)
            r.text = NumberFormat.formatNumber(StageProgress.getRewardAmount(info), "", "");
        markerSelected.alive()?.setActive(ReferenceEquals(selectedNode, this));
        refreshChest();
    }

    /// <summary>The chest's look comes from the stored flag: shut until the stage is cleared, then ready until claimed.</summary>
    public TriState chestState => StageProgress.getReachingState(stageIndex) != TriState.State3 ? TriState.State1
        : StageProgress.isStageChestClaimed(stageIndex) ? TriState.State3 : TriState.State2;

    void refreshChest() => nodeRewardChest.alive()?.setState(chestState);

    /// <summary>Claims the chest of a cleared stage once: the flag is stored before the diamonds are granted, so no second tap can grant again.</summary>
    public void onClickToClaimReward()
    {
        switch (chestState)
        {
            case TriState.State1:
                CanvasGlobal.showToast(GameText.get(TextKeys.stageChestLocked), CanvasGlobal.notBuiltToastSeconds);
                return;
            case TriState.State3:
                return;
        }
        StageProgress.setStageChestClaimed(stageIndex);
        refreshChest();
        CanvasGlobal.showPopupListPackageReward(RewardType.Diamond, StageProgress.getRewardAmount(stageInfo), GameText.get(TextKeys.stageChestDescription), true);
    }

    public void onClick()
    {
        if (ReferenceEquals(selectedNode, this))
        {
            markerSelected.alive()?.setActive(false);
            selected.value = null;
            return;
        }
        selectedNode?.markerSelected.alive()?.setActive(false);
        selected.value = this;
        markerSelected.alive()?.setActive(true);
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(selected.value, this)) selected.value = null;
        base.onDestroy();
    }
}
