using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The stage browser: it steps through the stages reached so far, enters one (a run) or raids a cleared one (a
/// ticket and the stage's stamina for the stage's rewards at once). The map preview is rebuilt only when the shown
/// stage lies on another map.
/// </summary>
public class PanelSelectStageV2 : Behaviour
{
    public SceneObject? buttonNextStage;
    public SceneObject? buttonPrevStage;
    public Text? textMapName;
    public Text? textStage;
    public ButtonText? buttonRaid;
    public ButtonText? buttonEnter;
    public RectTransform? mapPreviewContainer;

    /// <summary>Builds the preview of a map under the container; the template sets it.</summary>
    public Action<RectTransform, int>? buildMapPreview;

    public StageInfo stageInfo { get; private set; }
    public int shownMapIndex { get; private set; } = -1;

    /// <summary>How many times a preview was built; a step inside one map builds none.</summary>
    public int previewBuilds { get; private set; }

    protected override void start() => showStage(Math.Min(StageProgress.reachedIndex, StageProgress.totalStageCount - 1));

    public void showStage(int i)
    {
        stageInfo = StageProgress.getStageInfo(i);
        buttonPrevStage.alive()?.setActive(i > 0);
        buttonNextStage.alive()?.setActive(i < StageProgress.reachedIndex && i < StageProgress.totalStageCount - 1);
        var maps = StageProgress.maps;
        if (textMapName.alive() is { } name) name.text = stageInfo.mapIndex < maps.Count ? maps[stageInfo.mapIndex].name : "";
        if (textStage.alive() is { } label) label.text = GameText.format(TextKeys.lobbyStageFormat, stageInfo.stageId);
        buttonRaid.alive()?.setActive(i < StageProgress.reachedIndex);
        var cost = TextUtils.FormatString("{0}", Stamina.getStaminaCostForStage());
        buttonRaid.setTextTertiary(cost);
        buttonEnter.setTextSecondary(cost);
        if (stageInfo.mapIndex == shownMapIndex || mapPreviewContainer == null) return;
        shownMapIndex = stageInfo.mapIndex;
        foreach (var c in mapPreviewContainer.sceneObject.getChildren().ToList()) c.destroy();
        previewBuilds++;
        buildMapPreview?.Invoke(mapPreviewContainer, shownMapIndex);
    }

    public void onClickButtonPrevStage() => showStage(stageInfo.stageIndex - 1);

    public void onClickButtonNextStage() => showStage(stageInfo.stageIndex + 1);

    public void onClickButtonEnter()
    {
        PopupSelectStageV2.instance?.Close();
        GameContext.checkToEnterGameStage(stageInfo.stageIndex);
    }

    /// <summary>
    /// A raid of a cleared stage: with a ticket and the stamina of a stage, the stage's rewards are drawn first and
    /// the ticket and stamina are spent only when there is something to grant.
    /// </summary>
    public void onClickButtonRaid()
    {
        var cost = Stamina.getStaminaCostForStage();
        if (stageInfo.stageIndex >= StageProgress.reachedIndex) return;
        if (RaidTicketResource.value <= 0 || Stamina.stamina < cost)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.stageRaidNotEnough), CanvasGlobal.notBuiltToastSeconds);
            return;
        }
        var rewards = getRaidRewards(AssetPaths.getStageAsset(stageInfo.stageId));
        if (rewards.Count == 0)
        {
            Log.warning($"stage {stageInfo.stageId} has no rewards to raid; nothing is spent");
            CanvasGlobal.showToast(GameText.get(TextKeys.stageRaidNothing), CanvasGlobal.notBuiltToastSeconds);
            return;
        }
        if (!RaidTicketResource.tryToConsume(1)) return;
        if (!Stamina.tryToConsume(cost, false))
        {
            // the ticket went first; give it back rather than lose it to a stamina that changed in between
            RaidTicketResource.update(1, true, true);
            return;
        }
        CanvasGlobal.showPopupListPackageReward(rewards, GameText.get(TextKeys.stageRaidDescription), true);
    }

    /// <summary>A raid yields what a full run of the stage would: its reward lines, random amounts drawn.</summary>
    public static List<PackageItem> getRaidRewards(StageAsset? stageAsset) =>
        stageAsset == null ? new List<PackageItem>() : RewardHelper.validateListPackageItem(stageAsset.reward, 1f);
}
