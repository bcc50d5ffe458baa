using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One dungeon on the dungeon tab: it steps through the dungeon's stages, enters one (after the ticket check, and
/// a question when the stage is below the best cleared one) or opens the raid popup once a stage is cleared.
/// </summary>
public class ILvSelectDungeon : Behaviour
{
    public DungeonType dungeonType;
    public SceneObject? buttonNextStage;
    public SceneObject? buttonPrevStage;
    public Text? textStage;
    public ButtonText? buttonRaid;
    public ButtonText? buttonEnter;

    public StageInfo stageInfo { get; private set; }

    protected override void start() => showStage(DungeonProgress.getMaxClearedStage(dungeonType));

    /// <summary>Shows stage <paramref name="index"/>, kept inside the dungeon's own stages.</summary>
    public void showStage(int index)
    {
        var count = DungeonTickets.stageCount(dungeonType);
        var i = Math.Clamp(index, 0, count - 1);
        stageInfo = DungeonProgress.getStageInfo(dungeonType, 0, i);
        buttonPrevStage.alive()?.setActive(i > 0);
        // the next stage is the dungeon's own: never past its last, and never past what the campaign has reached
        buttonNextStage.alive()?.setActive(i < StageProgress.reachedIndex && i < count - 1);
        if (textStage.alive() is { } t) t.text = GameText.format(TextKeys.lobbyStageFormat, i + 1);
        buttonRaid.alive()?.setActive(i < StageProgress.reachedIndex);
        var cost = TextUtils.FormatString("{0}", Stamina.getStaminaCostForStage());
        buttonRaid.setTextTertiary(cost);
        buttonEnter.setTextSecondary(cost);
    }

    public void onClickButtonPrevStage() => showStage(stageInfo.stageIndex - 1);

    public void onClickButtonNextStage() => showStage(stageInfo.stageIndex + 1);

    public void onClickButtonEnter()
    {
        if (checkDungeonTicket()) confirmEnterDungeonOnClearedStage(stageInfo, enterDungeon);
    }

    public void onClickButtonRaid()
    {
        if (DungeonProgress.getMaxClearedStage(dungeonType) > 0) openRaidPopup();
        else CanvasGlobal.showToast(GameText.get(TextKeys.dungeonNoClearedStage), CanvasGlobal.notBuiltToastSeconds);
    }

    void openRaidPopup() => CanvasGlobal.showPopupRaidDungeon(dungeonType);

    bool checkDungeonTicket()
    {
        if (DungeonTickets.count(dungeonType) > 0) return true;
        CanvasGlobal.showPopupGetDungeonTicket();
        return false;
    }

    void confirmEnterDungeonOnClearedStage(StageInfo info, Action onConfirmed)
    {
        if (DungeonProgress.getClearedState(dungeonType, info.stageIndex) != TriState.State3)
        {
            onConfirmed();
            return;
        }
        CanvasGlobal.showDialogTwoButton(GameText.get(TextKeys.dungeonClearedTitle), GameText.get(TextKeys.dungeonClearedContent),
                GameText.get(TextKeys.dungeonClearedRaid), GameText.get(TextKeys.dungeonClearedEnter))
            .setActionOnLeftButtonClick(openRaidPopup)
            .setActionOnRightButtonClick(onConfirmed);
    }

    /// <summary>Dungeon runs are not played yet: the way in ends here, with a word to the player.</summary>
    void enterDungeon()
    {
        var first = DungeonProgress.getStageInfo(dungeonType, 0);
        Log.info($"dungeon {dungeonType}: stage {first.stageId} would start here; dungeon runs are not played yet");
        CanvasGlobal.showToast(GameText.get(TextKeys.dungeonRunsLater), CanvasGlobal.notBuiltToastSeconds);
    }
}
