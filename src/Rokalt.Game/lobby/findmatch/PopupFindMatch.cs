using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The match search before a run: the hero faces the stage's boss while the search counts up for 5 to 9 s, plus up
/// to 1 s more; then a made-up partner is found. At the find the stage's stamina is spent (refused when short: the
/// player stays in the lobby) and the play-game quests count; 1 s later the popup closes and the run scene loads.
/// Cancel, possible only while searching, spends nothing. The back key does nothing here.
/// </summary>
public class PopupFindMatch : Popup
{
    public const int minSearchSeconds = 5;
    public const int maxSearchSeconds = 9;
    public const float partnerDelay = 0.2f;
    public const float enterDelay = 1f;

    public Text? textElapsedTime;
    public RectTransform? playerContainer;
    public RectTransform? enemyContainer;
    public UiUserSearching? uiTeamate;
    public SceneObject? buttonCancel;
    public SceneObject? searchingSpinning;

    /// <summary>Fills the hero and boss previews of the stage; the template sets it.</summary>
    public Action<PopupFindMatch>? showPreviews;

    public StageAsset? stageAsset { get; private set; }
    public int stageId { get; private set; }

    public int targetTime { get; private set; }
    public int elapsedTime { get; private set; }

    /// <summary>True from the find on: the partner is there and the run is paid for.</summary>
    public bool isFound { get; private set; }

    Routine? search;
    Routine? teammateCall;

    public override bool onBackPress() => false;

    public void setData(int id)
    {
        stageId = id;
        stageAsset = AssetPaths.getStageAsset(id);
        isFound = false;
        buttonCancel.alive()?.setActive(true);
        searchingSpinning.alive()?.setActive(true);
        showPreviews?.Invoke(this);
        uiTeamate.alive()?.hideAvatar();
        stopRoutine(search);
        search = startRoutine(searching());
    }

    IEnumerator searching()
    {
        targetTime = GameRandom.range(minSearchSeconds, maxSearchSeconds + 1);
        elapsedTime = 0;
        showElapsed();
        var second = new SecondsWait(1);
        while (elapsedTime < targetTime)
        {
            elapsedTime++;
            showElapsed();
            yield return second;
        }
        yield return new SecondsWait(GameRandom.range(0f, 1f));
        found();
    }

    void showElapsed()
    {
        if (textElapsedTime.alive() is { } t) t.text = GameText.format(TextKeys.findMatchElapsedFormat, TextUtils.formatTimer(elapsedTime));
    }

    void found()
    {
        searchingSpinning.alive()?.setActive(false);
        buttonCancel.alive()?.setActive(false);
        if (!Stamina.tryToConsume(Stamina.getStaminaCostForStage(), false))
        {
            Log.info($"match search: stamina {Stamina.stamina} is short of a stage; the player stays in the lobby");
            Close();
            return;
        }
        isFound = true;
        Log.info($"match search: found a partner for stage {stageId}");
        QuestProgress.onEnterGame(stageId);
        teammateCall = this.invokeDelayed(partnerDelay, () => uiTeamate.alive()?.setData(UserProfile.getFakeUser()));
        this.invokeDelayed(enterDelay, enterRun);
    }

    void enterRun()
    {
        Close();
        SceneTransition.performSceneTransition(SceneTransition.sceneGamePlay, 0.5f, 0.5f, 0.3f);
    }

    public void onClickButtonCancel()
    {
        if (isFound || isClosing) return;
        stopRoutine(search);
        stopRoutine(teammateCall);
        Log.info($"match search: cancelled for stage {stageId}");
        Close();
    }

    /// <summary>Without the popup the run is entered as at a find, at once.</summary>
    public static void enterWithoutSearch(int stageId)
    {
        if (!Stamina.tryToConsume(Stamina.getStaminaCostForStage(), false)) return;
        QuestProgress.onEnterGame(stageId);
        SceneTransition.performSceneTransition(SceneTransition.sceneGamePlay, 0.5f, 0.5f, 0.3f);
    }
}
