using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The popup of a new round: the round's title arrives, the lines of what the round brings pop in one by one, and
/// then the user's close button and a 15-s countdown on the run clock (a computer opponent's popup closes 2 s of run
/// clock after its lines) close it. The close changes the board as steps of the player's mini-game queue, the last of
/// which continues the move. The intro and the lines run on engine time, as popup animations do.
/// </summary>
public partial class PopupReachedNewRound : Popup
{
    public const float introStepSeconds = 0.3f;
    public const float groupRestY = 285f;
    public const float lineShownWait = 0.2f;
    public const float healShare = 0.3f;
    public const int newEventCount = 2;
    public const int closeCountdownSeconds = 15;
    public const float botCloseDelay = 2f;
    public const int battleRiseEvery = 3;
    public const int bossWarningRound = 19;

    public SceneObject? ribbon;
    public SceneObject? groupReachedRound;
    public SceneObject? aura;

    /// <summary>The aura's pulse, played once the aura shows; killed on every reset.</summary>
    public Tween tweenAura;

    public Text? textFrameRibbon;
    public Text? textNewRound;
    public SceneObject? iconBest;
    public SceneObject? groupInfoBuff;
    public SceneObject? buttonClose;
    public List<ILvinfoBuffReachedRound> listInfoBuff = new();
    public Player? player;
    public Action? callback;

    // the group's resting place below its arrival height, read before it first moves
    float groupStartY;
    bool groupStartRead;

    // each showing gets a new number, so an intro, line walk or countdown from an earlier one finds itself stale
    int showTicket;
    bool closedThisShowing;
    bool ownsTimer;
    int timerId;

    /// <summary>
    /// Opens the popup on the UI root and hands it the player and the move's continuation. Without a UI root (or a
    /// layout) nothing shows, and the round is still taken: the highest round, the event, then the continuation.
    /// </summary>
    public static PopupReachedNewRound? show(Player? player, Action? callback)
    {
        PopupReachedNewRoundTemplate.register();
        var popup = CanvasGlobal.instance?.openPopupInternal<PopupReachedNewRound>(null, null);
        if (popup == null)
        {
            Log.warning("new round: the popup cannot open; the round goes on without it");
            if (player.isAlive())
            {
                GcRokalt.instance?.updateHighestRound(player.round);
                OnPlayerReachedNewRound.trigger(player);
            }
            callback?.Invoke();
            return null;
        }
        popup.setData(player, callback);
        return popup;
    }

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        showTicket++;
        closedThisShowing = false;
        resetView();
        updateTexts();
        playIntro();
    }

    void resetView()
    {
        Tween.kill(this);
        tweenAura.kill();
        setScale(ribbon, Vector3.Zero);
        setScale(groupReachedRound, Vector3.Zero);
        setScale(iconBest, Vector3.Zero);
        aura.alive()?.setActive(false);
        if (groupInfoBuff.isAlive()) groupInfoBuff.transform.localScale = new Vector3(0, 1, 1);
        buttonClose.alive()?.setActive(false);
        foreach (var line in listInfoBuff)
        {
            if (!line.isAlive()) continue;
            line.hide();
            line.sceneObject.setActive(false);
        }
        if (groupReachedRound.alive()?.rectTransform is { } rt)
        {
            if (!groupStartRead) groupStartY = rt.anchoredPosition.Y;
            groupStartRead = true;
            rt.setAnchoredY(groupStartY);
        }
    }

    static void setScale(SceneObject? obj, Vector3 scale)
    {
        if (obj.isAlive()) obj.transform.localScale = scale;
    }

    void playIntro()
    {
        var ticket = showTicket;
        var seq = Tween.sequence();
        if (ribbon.isAlive()) seq.append(ribbon.transform.doScale(Vector3.One, introStepSeconds));
        if (groupReachedRound.isAlive())
        {
            seq.append(groupReachedRound.transform.doScale(Vector3.One, introStepSeconds).setEase(Ease.OutQuad));
            if (groupReachedRound.rectTransform is { } rt)
                seq.join(rt.doAnchorPosY(groupRestY, introStepSeconds).setEase(Ease.OutQuad).onComplete(() =>
                {
                    if (ticket == showTicket) showAura();
                }));
        }
        if (iconBest.isAlive()) seq.append(iconBest.transform.doScale(Vector3.One, introStepSeconds).setEase(Ease.OutBack));
        if (groupInfoBuff.isAlive()) seq.append(groupInfoBuff.transform.doScaleX(1, introStepSeconds).setEase(Ease.OutBack));
        seq.appendCallback(() =>
        {
            if (ticket == showTicket && this.isAlive() && !isClosing) startRoutine(coroutineInitBuff(ticket));
        });
        seq.setLink(sceneObject).setId(this);
    }

    void showAura()
    {
        if (!aura.isAlive()) return;
        aura.setActive(true);
        aura.transform.localScale = Vector3.One;
        tweenAura = aura.transform.doScale(1.08f, 0.8f).setEase(Ease.InOutQuad).setLoops(-1, LoopType.Yoyo).setLink(aura);
    }

    void updateTexts()
    {
        var round = player?.round ?? 1;
        if (textFrameRibbon != null) textFrameRibbon.text = GameText.format(TextKeys.newRoundRibbonFormat, round);
        if (textNewRound != null)
            textNewRound.text = NumberFormat.formatNumber(round, GameText.get(TextKeys.newRoundPrefix), GameText.get(TextKeys.newRoundSuffix));
        iconBest.alive()?.setActive(isNewBest(round));
    }

    /// <summary>Above the run's highest round as it stood before this popup's close.</summary>
    static bool isNewBest(int round) => (GcRokalt.instance?.highestRound ?? 0) < round;

    IEnumerator coroutineInitBuff(int ticket)
    {
        var round = player?.round ?? 1;
        var maxHp = player.alive()?.playerStatus.alive()?.maxHp ?? 0f;
        for (var i = 0; i < listInfoBuff.Count; i++)
        {
            if (ticket != showTicket) yield break;
            var shown = i switch
            {
                0 => showBuffLine(i, GameText.format(TextKeys.newRoundHealFormat, (int)MathF.Round(maxHp * healShare)), null),
                1 => showBuffLine(i, GameText.format(TextKeys.newRoundEventsFormat, newEventCount), null),
                2 => showBuffLine(i, GameText.get(TextKeys.newRoundStrongerEnemies), () => round % battleRiseEvery == 0),
                3 => showBuffLine(i, GameText.get(TextKeys.newRoundBossWarning), () => round == bossWarningRound),
                _ => false,
            };
            if (shown) yield return new SecondsWait(lineShownWait);
            else yield return null;
        }
        if (ticket == showTicket) startCloseCountdown();
    }

    bool showBuffLine(int index, string text, Func<bool>? predicate)
    {
        if (predicate != null && !predicate()) return false;
        var line = listInfoBuff[index];
        if (!line.isAlive()) return false;
        line.sceneObject.setActive(true);
        line.setText(text);
        line.show();
        return true;
    }

    void startCloseCountdown()
    {
        var ticket = showTicket;
        var isMain = player is { isMain: true };
        buttonClose.alive()?.setActive(isMain);
        void expire()
        {
            if (ticket == showTicket && this.isAlive()) Close();
        }
        var run = GcRokalt.instance;
        // only the user's popup takes the shared timer, so a computer opponent's never shows or stops its count
        ownsTimer = isMain && UiTimer.instance != null;
        if (ownsTimer) timerId = UiTimer.instance!.countdown(closeCountdownSeconds, expire, left => GcRokalt.waitOrRunNow(left, expire));
        else if (isMain && run != null) run.wait(closeCountdownSeconds + 1, expire);
        if (!isMain)
        {
            if (run != null) run.wait(botCloseDelay, expire);
            else expire();
        }
    }

    /// <summary>The close button's click.</summary>
    public void onClickClose() => Close();
}
