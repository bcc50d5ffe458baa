using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The blessing of a Blessing tile (or of the lucky slot's jackpot): one blessing the player does not yet hold to
/// its limit is drawn and granted at once, then a card drops in, flips and shows it. A 10-s countdown on the run clock
/// (the user's close button or the back key sooner), or 2 s for a computer opponent, closes it; the close continues
/// the turn first, once. When every blessing is already held to its limit the inventory takes nothing, and the card
/// says that nothing was granted. The card's animation runs on engine time.
/// </summary>
public class PopupSelectBlessing : Popup
{
    public const int closeCountdownSeconds = 10;
    public const float botCloseDelay = 2f;
    public const float ribbonSeconds = 0.2f;
    public const float dropDelay = 0.2f;
    public const float dropSeconds = 0.5f;
    public const float dropHeight = 900f;
    public const float spinSeconds = 0.3f;
    public const float pulseScale = 1.1f;
    public const float pulseSeconds = 0.2f;
    public const float flashSeconds = 0.15f;

    /// <summary>The card's whole opening: ribbon, pause, drop, spin and pulse.</summary>
    public const float openingSeconds = ribbonSeconds + dropDelay + dropSeconds + spinSeconds + 2 * pulseSeconds;

    /// <summary>The draw when no blessing is left: the first of the class, which the inventory then refuses.</summary>
    public const BoosterType noBlessingLeft = BoosterType.TooSlow;

    public Image? icon;
    public Image? fade;
    public Text? textName;
    public Text? textDescription;
    public SceneObject? ribbon;

    /// <summary>The card: negative is its back, positive its opened face.</summary>
    public ItemNode? nodeOpenBlessing;

    public Button? buttonClose;
    public Player? player;
    public Action? callback;

    /// <summary>The blessing drawn for this showing.</summary>
    public BoosterType blessingType { get; private set; }

    /// <summary>Whether the inventory took the blessing drawn.</summary>
    public bool isGranted { get; private set; }

    /// <summary>True from the first close of this showing on: the turn's continuation has run and runs no more.</summary>
    public bool isExited { get; private set; }

    /// <summary>The close button is up and the countdown runs.</summary>
    public bool isCountingDown { get; private set; }

    int countdownTicket;
    bool countdownOnSharedTimer;
    Sequence opening;

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        isExited = false;
        isCountingDown = false;
        isGranted = false;
        buttonClose.alive()?.sceneObject.setActive(false);
        if (!player.isAlive())
        {
            Log.warning("blessing: no player; it closes at once", path);
            Close();
            return;
        }
        initData();
        playOpening();
    }

    /// <summary>
    /// A uniform draw among the blessings <paramref name="inventory"/> holds below their limit; <see cref="noBlessingLeft"/>
    /// when it holds them all.
    /// </summary>
    public static BoosterType drawBlessing(BoosterInventory inventory)
    {
        var range = BoosterCatalog.getLimitRange(BoosterClass.Blessing);
        var type = BoosterCatalog.getRandomBoosterTypeWithFilter(t => range.isBelongTo((int)t) && !inventory.isReachedPurchaseLimitBoosterType(t));
        // the catalogue answers a booster outside the class when nothing passes
        return range.isBelongTo((int)type) ? type : noBlessingLeft;
    }

    void initData()
    {
        var owner = player!;
        blessingType = drawBlessing(owner.inventory);
        var before = owner.inventory.getPurchasedCountBoosterType(blessingType);
        owner.inventory.purchasedBooster(blessingType, 1);
        isGranted = owner.inventory.getPurchasedCountBoosterType(blessingType) > before;
        // a blessing that changes stats acts from now on, not from the next rebuild
        if (isGranted) OnPlayerUpdateBuffStatEvent.trigger(owner);
        showBlessing(isGranted ? BoosterCatalog.getBoosterAsset(blessingType) : null);
    }

    /// <summary>The card's face: the blessing, or the word that nothing was granted.</summary>
    void showBlessing(BoosterAsset? asset)
    {
        if (icon.isAlive())
        {
            // a blessing whose data names no picture shows its catalogue one; nothing granted shows the tile's star, faded
            icon.sprite = asset == null ? GameArt.load(GameArt.marker(TileEvent.Blessing)) : asset.icon ?? GameArt.load(BoosterArt.path(asset.boosterType));
            icon.color = asset != null ? Color.white : Color.white.withAlpha(0.45f);
        }
        if (textName.isAlive()) textName.text = asset?.textName ?? GameText.get(TextKeys.blessingNoneLeft);
        if (textDescription.isAlive())
            textDescription.text = asset?.formation?.getFormattedContentPercentage() ?? GameText.get(TextKeys.blessingNoneLeftDescription);
    }

    void playOpening()
    {
        nodeOpenBlessing?.setPositive(false);
        var card = nodeOpenBlessing.alive()?.transform;
        opening.kill();
        if (card == null)
        {
            startCloseCountdown();
            return;
        }
        card.localPosition = new Vector3(card.localPosition.X, dropHeight, card.localPosition.Z);
        card.localScale = Vector3.One;
        card.localSpinY = 0;
        if (fade.isAlive())
        {
            fade.transform.localScale = Vector3.One;
            fade.color = fade.color.withAlpha(0);
        }
        var sequence = Tween.sequence();
        if (ribbon.isAlive())
        {
            ribbon.transform.localScale = new Vector3(0, 1, 1);
            sequence.append(ribbon.transform.doScaleX(1, ribbonSeconds).setEase(Ease.OutQuad));
        }
        sequence.appendInterval(dropDelay)
            .append(card.doLocalMoveY(0, dropSeconds).setEase(Ease.InQuad))
            .append(card.doSpinY(360, spinSeconds).setEase(Ease.InOutCubic))
            .appendCallback(reveal)
            .append(card.doScale(pulseScale, pulseSeconds).setEase(Ease.OutQuad).setLoops(2, LoopType.Yoyo));
        if (fade.isAlive())
            sequence.join(fade.transform.doScale(pulseScale, flashSeconds).setEase(Ease.OutQuad))
                .join(fade.doFade(0, flashSeconds).setEase(Ease.OutQuad));
        opening = sequence.appendCallback(startCloseCountdown).setLink(sceneObject);
    }

    void reveal()
    {
        nodeOpenBlessing?.setPositive(true);
        if (fade.isAlive()) fade.color = fade.color.withAlpha(1);
    }

    /// <summary>The close button shows (usable by the user only) and the countdown to the close starts.</summary>
    public void startCloseCountdown()
    {
        if (isExited || isClosing || !this.isAlive() || isCountingDown) return;
        isCountingDown = true;
        if (buttonClose.isAlive())
        {
            buttonClose.sceneObject.setActive(true);
            buttonClose.interactable = player is { isMain: true };
        }
        var ticket = ++countdownTicket;
        void expire()
        {
            if (ticket == countdownTicket && this.isAlive()) Close();
        }
        // a computer opponent's screen never takes the shared timer, which counts the user's own turns
        countdownOnSharedTimer = player is { isMain: true } && UiTimer.instance != null;
        if (countdownOnSharedTimer) UiTimer.instance!.countdown(closeCountdownSeconds, expire);
        else startRoutine(afterRunSeconds(player is { isMain: true } ? closeCountdownSeconds + 1 : botCloseDelay, expire));
    }

    static IEnumerator afterRunSeconds(float seconds, Action action)
    {
        if (GcRokalt.instance is { } run) yield return run.wait(seconds);
        action();
    }

    /// <summary>
    /// Every way out ends here (the button, the back key, the countdown, the opponent's timer): the first call stops
    /// the countdown, continues the turn and closes; later calls only close.
    /// </summary>
    public override void Close()
    {
        if (!isExited)
        {
            isExited = true;
            countdownTicket++;
            if (countdownOnSharedTimer) UiTimer.instance?.stopCoroutine();
            countdownOnSharedTimer = false;
            var next = callback;
            callback = null;
            next?.Invoke();
        }
        base.Close();
    }

    /// <summary>The user may leave the card with the back key; over an opponent's card it pauses the run as on every board screen.</summary>
    public override bool onBackPress()
    {
        if (player is { isMain: true }) return base.onBackPress();
        CanvasGlobal.showPopupGamePaused();
        return false;
    }

    protected override void onCloseStarting()
    {
        stopAllRoutines();
        opening.kill();
    }
}
