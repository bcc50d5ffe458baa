using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The drawing lots of a DrawingLots tile: a row of face-down lots, the first draw free and each further one 2 coins
/// dearer (0, 2, 4, 6 ...). A draw wins with a chance of <see cref="winChance"/>; a win, or the last lot drawn, ends
/// the visit, and a win pays <see cref="prizeCoins"/> coins as a coin flight after the close. The roll button and a
/// 30-s countdown leave; a countdown that runs out during a draw lets it settle first. A computer opponent draws by
/// itself. The result banner waits on the run clock, the flights on engine time.
/// </summary>
public partial class PopupDrawingLots : PopupLocal
{
    public const int exitCountdownSeconds = 30;
    public const float winChance = 0.1f;
    public const int prizeCoins = 15;
    public const int priceStep = 2;
    public const float bannerSeconds = 0.3f;
    public const float bannerHoldSeconds = 1f;
    public const float bannerStartX = 2000f;
    public const float bannerRestX = 540f;
    public const float toastSeconds = 1.5f;

    /// <summary>The lots, in their places: ids 0 and 1 are the left pair, 2 and up the right.</summary>
    public List<ILvLots> listLots = new();

    public Text? textPrice;
    public Text? textNotificationResult;
    public SceneObject? groupResult;

    /// <summary>Positive while a free draw is left.</summary>
    public ItemNode? nodeFree;

    /// <summary>Makes the row of lots for a visit (the layout's own builder).</summary>
    public Func<PopupDrawingLots, List<ILvLots>>? makeLots;

    public int freeDrawCount { get; private set; } = 1;
    public int lotPrice { get; private set; }
    public int drawCount { get; private set; }
    public bool isDrawing { get; private set; }
    public bool isWon { get; private set; }

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        freeDrawCount = 1;
        drawCount = 0;
        isDrawing = false;
        isWon = false;
        groupResult.alive()?.setActive(false);
        // drawn lots destroy themselves: a popup shown again gets a fresh row
        if (listLots.Count == 0 || listLots.Any(l => !l.isAlive() || l.isDrawn)) remakeLots();
        for (var i = 0; i < listLots.Count; i++) listLots[i].setData(this, i);
        updateLotPrice();
        if (!player.isAlive())
        {
            Log.warning("drawing lots: no player; the popup exits at once", path);
            onClickExit();
            return;
        }
        startExitCountdown(exitCountdownSeconds);
    }

    void remakeLots()
    {
        foreach (var lot in listLots) SceneObject.destroy(lot?.sceneObject);
        listLots = makeLots?.Invoke(this) ?? new List<ILvLots>();
    }

    void updateLotPrice()
    {
        nodeFree?.setPositive(freeDrawCount > 0);
        lotPrice = priceStep * drawCount;
        if (textPrice != null) textPrice.text = NumberFormat.formatNumber(lotPrice, "", "");
    }

    /// <summary>Whether a lot may be drawn now; a refusal for want of coins or during a draw says why in a toast.</summary>
    public bool canDrawingLot()
    {
        // a popup on its way out takes no draw, and has nothing to say about it
        if (isExited || isClosing || !this.isAlive()) return false;
        if (freeDrawCount <= 0 && (player?.currencyCoinInt ?? 0) < lotPrice)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.lotsNotEnoughCoins), toastSeconds);
            return false;
        }
        if (isDrawing)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.lotsDrawing), toastSeconds);
            return false;
        }
        return true;
    }

    public void setIsDrawing(bool isDrawing) => this.isDrawing = isDrawing;

    /// <summary>A drawn lot has landed: the draw is paid and decided.</summary>
    public void onSelectLot(ILvLots ilv)
    {
        // a lot that lands while the popup closes (the run ended) decides nothing
        if (isClosing || !this.isAlive() || !sceneObject.activeInHierarchy) return;
        if (freeDrawCount <= 0) player?.updateCoin(-lotPrice, false, true);
        else freeDrawCount--;
        drawCount++;
        updateLotPrice();
        drawLot();
    }

    void drawLot()
    {
        isWon = GameRandom.value < winChance;
        if (textNotificationResult != null)
            textNotificationResult.text = isWon ? GameText.format(TextKeys.lotsWinFormat, prizeCoins) : GameText.get(TextKeys.lotsLose);
        if (!groupResult.isAlive())
        {
            startRoutine(afterRunSeconds(bannerHoldSeconds, settleDraw));
            return;
        }
        var banner = groupResult.transform;
        banner.localPosition = new Vector3(bannerStartX, banner.localPosition.Y, banner.localPosition.Z);
        groupResult.setActive(true);
        banner.doLocalMoveX(bannerRestX, bannerSeconds).setEase(Ease.OutQuad).setLink(groupResult)
            .onComplete(() => startRoutine(afterRunSeconds(bannerHoldSeconds, settleDraw)));
    }

    static IEnumerator afterRunSeconds(float seconds, Action action)
    {
        if (GcRokalt.instance is { } run) yield return run.wait(seconds);
        action();
    }

    void settleDraw()
    {
        groupResult.alive()?.setActive(false);
        isDrawing = false;
        // the countdown ran out during this draw: it has waited for the draw, and now the popup closes
        if (isExited)
        {
            close();
            return;
        }
        if (isWon || drawCount >= listLots.Count)
        {
            onClickExit();
            return;
        }
        if (player is { isMain: true }) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
    }

    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player.isAlive() && !player.isMain) startRoutine(botDrawing());
    }

    protected override void onExit()
    {
        base.onExit();
        // a draw under way settles first; its end closes the popup
        if (isDrawing) return;
        close();
    }

    void close()
    {
        if (sceneObject.activeInHierarchy) Close(onClosedGrantPrize);
        else onClosedGrantPrize();
    }

    /// <summary>The end of the close: a win's coins fly to the player and are paid as they land, then the turn goes on.</summary>
    void onClosedGrantPrize()
    {
        var owner = player;
        var next = callback;
        callback = null;
        if (!isWon || !owner.isAlive() || owner.isDead)
        {
            next?.Invoke();
            return;
        }
        owner.addRunnerToQueueMiniGameAction(new Runner(done => CoinFlight.fly(owner, CoinFlight.screenPoint(Vector3.Zero), null, () =>
        {
            owner.updateCoin(prizeCoins, false, true);
            done?.Invoke();
            next?.Invoke();
        })));
    }
}
