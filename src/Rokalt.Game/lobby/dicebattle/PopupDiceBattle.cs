using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Twenty-one with dice against a dealer. A round costs 1000 gold; the player rolls two dice at a time and stands
/// when satisfied; exactly 21 wins at once and over 21 loses. Standing lets the dealer roll until it has 20 or more
/// or has passed the player; ties go to the player. A win pays upgrade tickets equal to the streak, or plays the next
/// round free with the streak one higher; a loss resets the streak to 1. While a paid round is played, or a win waits
/// for its claim, the back key is refused, so neither a stake nor a win is lost.
/// </summary>
public partial class PopupDiceBattle : PopupSingleton<PopupDiceBattle>
{
    public static readonly PackagePricing rollPricing = new(PriceCurrency.Gold, 1000);
    public const float noteSeconds = 2f;
    public const float noteScaleSeconds = 0.25f;
    public const float bustDelay = 1f;
    public const float dealerRollDelay = 0.75f;

    public ILvDiceBattle? playerDice;
    public ILvDiceBattle? botDice;
    public Button? btRoll;
    public Button? btStand;
    public Button? btClose;
    public ButtonPrice? btBuyRoll;
    public SceneObject? btX2Gr;
    public SceneObject? note;
    public Text? testNote;
    public Text? textStreak;
    public SoundBuilder? clipRoll;

    public int streak { get; private set; } = 1;
    public Vector2 playerHome;
    public Vector2 botHome;
    AudioSource? rollSound;

    /// <summary>From the start of a round (paid or doubled) until its result.</summary>
    public bool isRoundInProgress { get; private set; }

    /// <summary>A win whose choice (claim or play on) has not been made.</summary>
    public bool isWinPending { get; private set; }

    /// <summary>The result of the last round: true for a win, null before any.</summary>
    public bool? lastResult { get; private set; }

    protected override void start()
    {
        base.start();
        if (playerDice != null) playerHome = toVector2(playerDice.transform.localPosition);
        if (botDice != null) botHome = toVector2(botDice.transform.localPosition);
        showNote(noteSeconds, GameText.get(TextKeys.diceIntro));
        setBuyPhase(true);
        btX2Gr.alive()?.setActive(false);
        btBuyRoll?.setupPrice(rollPricing);
    }

    static Vector2 toVector2(Vector3 v) => new(v.X, v.Y);

    public override bool onBackPress() => isBusy ? false : base.onBackPress();

    // the rolling sound loops on the sound service's own source, which outlives this popup
    protected override void onDisable()
    {
        rollSound.alive()?.stop();
        rollSound = null;
        base.onDisable();
    }

    public bool isBusy => isRoundInProgress || isWinPending;

    public void onClickButtonClose()
    {
        if (!isBusy) Close();
    }

    void showNote(float seconds, string text)
    {
        if (note.alive() is not { } bubble) return;
        Tween.kill(bubble.transform);
        bubble.transform.localScale = Vector3.Zero;
        if (testNote != null) testNote.text = text;
        var seq = Tween.sequence();
        seq.append(bubble.transform.doScale(1f, noteScaleSeconds));
        seq.appendInterval(seconds);
        seq.append(bubble.transform.doScale(0f, noteScaleSeconds));
        seq.setLink(bubble);
    }

    void setBuyPhase(bool on)
    {
        btBuyRoll.alive()?.sceneObject.setActive(on);
        btClose.alive()?.sceneObject.setActive(on);
        btRoll.alive()?.sceneObject.setActive(!on);
        btStand.alive()?.sceneObject.setActive(!on);
    }

    void setPlayInteractable(bool on)
    {
        if (btRoll != null) btRoll.interactable = on;
        if (btStand != null) btStand.interactable = on;
    }

    void resetHands()
    {
        foreach (var (hand, home) in new[] { (playerDice, playerHome), (botDice, botHome) })
        {
            if (hand == null) continue;
            hand.moveTo(home, 1f, null);
            hand.resetDiceImage();
        }
    }

    void rollAction(ILvDiceBattle hand, Action? onComplete)
    {
        btClose.alive()?.sceneObject.setActive(false);
        rollSound = SoundManager.instance?.playClipStoppable(clipRoll);
        hand.roll(() =>
        {
            rollSound.alive()?.stop();
            rollSound = null;
            if (hand == playerDice) checkPlayerTotal();
            onComplete?.Invoke();
        });
    }
}
