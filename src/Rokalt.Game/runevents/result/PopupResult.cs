using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The end of a run: victory or defeat, how far the run got, and the stage's rewards scaled by that share, granted
/// and stored once, as the popup starts, before anything shows. One rewarded advertisement grants them once more;
/// the lobby button leaves the gameplay scene. Only its buttons leave it: the back key shows a hint.
/// </summary>
public class PopupResult : Popup
{
    /// <summary>What the doubling's advertisement pays for, in the analytics.</summary>
    public const string adPlacementId = "result_double_reward";
    public const float resultSoundDelay = 1f;
    public const float lobbyFadeInSeconds = 0.5f;
    public const float lobbyStaySeconds = 0.5f;
    public const float lobbyFadeOutSeconds = 0.3f;
    public const float backHintSeconds = 1.5f;

    /// <summary>Positive side for a win, negative for a defeat.</summary>
    public ItemNode? nodeWin_Defeat;
    public ButtonText? buttonX2;
    public ButtonText? buttonLobby;
    public PanelResultReward? panelReward;
    public Text? textProgress;
    public Text? textNoReward;
    public ILvResultHero? heroCard;

    /// <summary>The rewards this result granted, in the stage's order.</summary>
    public List<PackageItem> listReward = new();

    public bool isWin;

    public bool isRewardShown { get; private set; }

    /// <summary>True once the advertisement's second grant has been made; it is made once per result.</summary>
    public bool isDoubled { get; private set; }

    bool isLeaving;

    protected override void start()
    {
        base.start();
        var run = GcRokalt.instance;
        isWin = run?.gameResult == GameResult.Win;
        nodeWin_Defeat?.setPositive(isWin);
        heroCard?.setData(HeroHelper.getPlayerInfo(HeroHelper.heroPick.currentId));
        if (textProgress != null && run != null)
            textProgress.text = GameText.format(TextKeys.resultProgressFormat, run.highestRound, GcRokalt.roundsForFullCompletion,
                MathF.Round(run.getCompletePercent() * 100));
        showReward();
        invokeDelayed(resultSoundDelay, playResultSound);
    }

    /// <summary>Grants the stage's rewards at the run's completion, once, then lists them.</summary>
    public void showReward()
    {
        if (isRewardShown) return;
        isRewardShown = true;
        var run = GcRokalt.instance;
        if (run == null) Log.warning("result: no run to read; nothing is granted", path);
        listReward = RewardHelper.validateListPackageItem(run?.stageAsset?.reward, run?.getCompletePercent() ?? 0f);
        RewardHelper.saveReward(listReward);
        RewardCounters.refreshAll();
        textNoReward.alive()?.sceneObject.setActive(listReward.Count == 0);
        if (buttonX2 != null) buttonX2.interactable = listReward.Count > 0;
        panelReward?.showReward(listReward);
        Log.info(TextUtils.FormatString("result: {0} rewards granted", listReward.Count));
    }

    void playResultSound()
    {
        if (isWin) SoundManager.instance?.playResultPositive();
        else SoundManager.instance?.playResultNegative();
    }

    /// <summary>
    /// One advertisement (or a free-ad ticket, or the ad-free state) for the rewards once more. The button is off from
    /// this click on; it comes back only when no advertisement could be shown or it failed.
    /// </summary>
    public void onClickButtonX2Gold()
    {
        if (isDoubled || isLeaving || buttonX2 is { interactable: false }) return;
        if (buttonX2 != null) buttonX2.interactable = false;
        var answered = AdHelper.showRewardedVideoValidated(adPlacementId, onAdWatched, onAdFailed);
        if (!answered && !isDoubled && buttonX2 != null) buttonX2.interactable = true;
    }

    void onAdWatched()
    {
        if (isDoubled || !this.isAlive()) return;
        isDoubled = true;
        var again = new List<PackageItem>(listReward);
        RewardHelper.saveReward(again);
        RewardCounters.refreshAll();
        panelReward?.showDoubleReward(again);
        if (buttonX2 != null) buttonX2.interactable = false;
    }

    void onAdFailed()
    {
        if (!isDoubled && buttonX2 != null && this.isAlive()) buttonX2.interactable = true;
    }

    public void onClickButtonLobby()
    {
        if (isLeaving) return;
        isLeaving = true;
        if (buttonLobby != null) buttonLobby.interactable = false;
        if (buttonX2 != null) buttonX2.interactable = false;
        SceneTransition.performSceneTransition(SceneTransition.sceneLobby, lobbyFadeInSeconds, lobbyStaySeconds, lobbyFadeOutSeconds);
        Close();
    }

    public override bool onBackPress()
    {
        CanvasGlobal.showToast(GameText.get(TextKeys.resultBackHint), backHintSeconds);
        return false;
    }
}
