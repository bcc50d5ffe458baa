using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The lucky slot of a Lucky tile: three reels of random outcomes spin and stop by themselves, left to right. The
/// result is known as the reels are filled: one equal pair heals 5 % of max HP, three alike pay that outcome's
/// jackpot, nothing alike pays nothing. When the last reel stops the result panel grows in and the 5-s exit countdown
/// starts (the roll button's Exit for the user; a computer opponent leaves 2 s later on the run clock). The result is
/// paid after the close, then the turn goes on; a blessing jackpot hands the turn to the blessing card.
/// </summary>
public partial class PopupLuckyIngame : PopupLocal
{
    public const int exitCountdownSeconds = 5;
    public const float botExitDelay = 2f;
    public const float resultScaleSeconds = 0.3f;
    public const float pairHealFraction = 0.05f;

    /// <summary>The reels, left to right.</summary>
    public List<ILvLucky> listILvLucky = new();

    public Text? textRewardInfo;
    public SceneObject? groupRewardInfo;

    /// <summary>How many pairs of reels show the same outcome: 0, 1, or 3 for three alike.</summary>
    public int matchCount { get; private set; }

    /// <summary>The outcome of the last equal pair found.</summary>
    public LuckyItemType jackpotType { get; private set; }

    /// <summary>True once the result panel is up and the countdown runs.</summary>
    public bool isResultShown { get; private set; }

    /// <summary>True once the result has been paid (or was nothing).</summary>
    public bool isResultApplied { get; private set; }

    Tween resultTween;

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        matchCount = 0;
        isResultShown = false;
        isResultApplied = false;
        groupRewardInfo.alive()?.setActive(false);
        if (!player.isAlive())
        {
            Log.warning("lucky slot: no player; it exits at once", path);
            onClickExit();
            return;
        }
        if (PersistenceAsset.instance?.listLuckyItemIngameAsset is not { Count: > 0 })
        {
            // reels of nothing but blanks would all match: with no outcomes in the data the slot pays nothing
            Log.warning("lucky slot: the data holds no outcomes; the slot pays nothing and closes", path);
            onClickExit();
            return;
        }
        initReels();
    }

    void initReels()
    {
        foreach (var reel in listILvLucky)
        {
            reel.setCallback(null);
            reel.initData(0);
        }
        if (listILvLucky.Count > 0) listILvLucky[^1].setCallback(onLastReelStopped);
        countMatchingReels();
        if (listILvLucky.Count == 0) onLastReelStopped();
    }

    /// <summary>Counts the pairs of reels that stopped alike and notes the outcome of the last such pair.</summary>
    public void countMatchingReels()
    {
        matchCount = 0;
        for (var i = 0; i < listILvLucky.Count; i++)
        for (var j = i + 1; j < listILvLucky.Count; j++)
            if (listILvLucky[i].typeItemReward == listILvLucky[j].typeItemReward)
            {
                matchCount++;
                jackpotType = listILvLucky[i].typeItemReward;
            }
    }

    void onLastReelStopped()
    {
        if (isExited || isClosing || !this.isAlive()) return;
        showRewardInfo();
        var panel = groupRewardInfo.alive();
        if (panel == null)
        {
            resultShown();
            return;
        }
        panel.transform.localScale = Vector3.Zero;
        panel.setActive(true);
        resultTween.kill();
        resultTween = panel.transform.doScale(1, resultScaleSeconds).setEase(Ease.OutQuad).setLink(panel).onComplete(resultShown);
    }

    void resultShown()
    {
        if (isExited || isClosing || !this.isAlive()) return;
        isResultShown = true;
        startExitCountdown(exitCountdownSeconds);
    }

    /// <summary>The result's words: the pair's heal, nothing, or the jackpot outcome's own description.</summary>
    public string rewardInfo() => matchCount switch
    {
        0 => GameText.get(TextKeys.luckyNoMatch),
        1 => GameText.format(TextKeys.luckyPairFormat, ValueTexts.percentageText(pairHealFraction * 100f, true)),
        _ => luckyAsset(jackpotType)?.formation?.getFormattedContentPercentage() ?? jackpotType.ToString(),
    };

    void showRewardInfo()
    {
        if (textRewardInfo.isAlive()) textRewardInfo.text = rewardInfo();
    }

    static LuckyItemIngameAsset? luckyAsset(LuckyItemType type) =>
        PersistenceAsset.instance?.listLuckyItemIngameAsset.Find(a => a != null && a.type == type);

    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player is { isMain: true }) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
        else startRoutine(afterRunSeconds(botExitDelay, onClickExit));
    }

    static IEnumerator afterRunSeconds(float seconds, Action action)
    {
        if (GcRokalt.instance is { } run) yield return run.wait(seconds);
        action();
    }

    protected override void onExit()
    {
        base.onExit();
        if (sceneObject.activeInHierarchy) Close(applyReelResult);
        else applyReelResult();
    }

    protected override void onCloseStarting()
    {
        base.onCloseStarting();
        resultTween.kill();
    }
}
