using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The black market of a BlackMarket tile: the three common boosters in fixed slots and up to four special ones, one
/// per special class drawn in random order, all at 1.2 times their price, bought for the run's coins until the player
/// leaves (the roll button, the 30-s countdown, or a computer opponent's own buying routine). On leaving, the
/// one-shot boosters bought act on the board as steps of the player's mini-game queue, once per purchase, and the
/// turn goes on after them. Waits are on the run clock.
/// </summary>
public partial class PopupBlackMarketIngame : PopupLocal
{
    public const int exitCountdownSeconds = 30;
    public const float priceMultiplier = 1.2f;
    public const int commonSlotCount = 3;
    public const float descriptionRise = 140f;
    public const float descriptionScaleSeconds = 0.1f;

    // the catalogue's draw answers the first booster, a common one, when no special booster passes
    const BoosterType noSpecialBooster = BoosterType.PotionRecharge;

    /// <summary>The offer views: 0-2 the common slots, 3 on the special ones.</summary>
    public List<ILvBlackMarketIngame> listILvBlackMarket = new();

    public Text? textDescription;
    public RectTransform? arrowDescription;
    public RectTransform? groupDescription;

    /// <summary>The special classes no special slot of this visit has used up yet.</summary>
    public List<BoosterClass> listSpecialBoosterClass { get; } = new();

    /// <summary>The class handed to the offer views being filled.</summary>
    public BoosterClass currentBoosterClass { get; private set; }

    /// <summary>The boosters bought in this visit, each once, in the order of their first purchase.</summary>
    public List<BoosterType> listPurchasedBoosterType { get; } = new();

    /// <summary>Every purchase of this visit in order: a one-shot booster bought twice acts twice.</summary>
    public List<BoosterType> listPurchase { get; } = new();

    /// <summary>The camera step to the board's centre is queued in this visit.</summary>
    public bool isCameraMovedToCenter { get; private set; }

    /// <summary>The price factor of every offer.</summary>
    public virtual float multiplier => priceMultiplier;

    /// <summary>Purchases go through only until the player leaves.</summary>
    public bool isOpenForTrade => this.isAlive() && !isExited && !isClosing;

    /// <summary>Fills the offers for <paramref name="player"/> and starts the 30-s exit countdown.</summary>
    public virtual void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        listPurchasedBoosterType.Clear();
        listPurchase.Clear();
        isCameraMovedToCenter = false;
        activateGroupDescription(false);
        if (!player.isAlive())
        {
            Log.warning("black market: no player; it closes at once", path);
            onClickExit();
            return;
        }
        init();
        startExitCountdown(exitCountdownSeconds);
    }

    /// <summary>Fills the common slots, then draws the special ones; the player, the callback and the countdown stay.</summary>
    public void init()
    {
        initCommonItems();
        initSpecialItem();
    }

    void initCommonItems()
    {
        currentBoosterClass = BoosterClass.Common;
        for (var i = 0; i < commonSlotCount && i < listILvBlackMarket.Count; i++)
        {
            var asset = BoosterCatalog.getBoosterAsset((BoosterType)i);
            if (asset == null) Log.warning($"black market: no asset for {(BoosterType)i}; its slot stays hidden", path);
            fill(listILvBlackMarket[i], asset);
        }
    }

    /// <summary>Draws every special slot anew, each from a special class not used yet; the in-run shop's reroll calls it too.</summary>
    protected void initSpecialItem()
    {
        listSpecialBoosterClass.Clear();
        foreach (var c in Enum.GetValues<BoosterClass>())
            if (c > BoosterClass.Common) listSpecialBoosterClass.Add(c);
        for (var i = commonSlotCount; i < listILvBlackMarket.Count; i++)
        {
            var type = getBoosterTypeAvailable();
            fill(listILvBlackMarket[i], type == noSpecialBooster ? null : BoosterCatalog.getBoosterAsset(type));
        }
    }

    /// <summary>
    /// Takes special classes in random order until one has a booster under its limit and draws one of them; a class
    /// with none left is used up without filling a slot. None when every class is used up.
    /// </summary>
    BoosterType getBoosterTypeAvailable()
    {
        var inventory = player?.inventory;
        while (listSpecialBoosterClass.Count > 0)
        {
            currentBoosterClass = CollectionUtils.takeOne(listSpecialBoosterClass);
            var range = BoosterCatalog.getLimitRange(currentBoosterClass);
            var type = BoosterCatalog.getRandomBoosterTypeWithFilter(t =>
                range.isBelongTo((int)t) && inventory != null && !inventory.isReachedPurchaseLimitBoosterType(t));
            if (type != noSpecialBooster) return type;
        }
        return noSpecialBooster;
    }

    void fill(ILvBlackMarketIngame? view, BoosterAsset? asset)
    {
        if (!view.isAlive()) return;
        view.sceneObject.setActive(asset != null);
        if (asset != null) view.setData(player, this, currentBoosterClass, asset);
    }

    /// <summary>An offer view's purchase went through: it is remembered for the leaving, and every offer shows the coins left.</summary>
    public virtual void purchasedBooster(BoosterType boosterType)
    {
        if (!listPurchasedBoosterType.Contains(boosterType)) listPurchasedBoosterType.Add(boosterType);
        listPurchase.Add(boosterType);
        foreach (var view in listILvBlackMarket)
            if (view.isShown) view.updatePurchaseAvailable();
    }

    /// <summary>The description bubble over the offer's picture, popping in over 0.1 s.</summary>
    public void showDescription(ILvBlackMarketIngame? iLvBlackMarket)
    {
        if (iLvBlackMarket?.boosterAsset is not { } asset || !groupDescription.isAlive()) return;
        var bubble = groupDescription;
        var icon = iLvBlackMarket.iconItem.alive()?.rectTransform ?? iLvBlackMarket.rectTransform;
        // the middle of the picture, whatever its pivot
        var world = icon != null ? icon.transformPoint(new Vector3(icon.rect.center, 0)) : iLvBlackMarket.transform.position;
        var at = bubble.parent is { } parent ? parent.inverseTransformPoint(world) : world;
        bubble.localPosition = new Vector3(bubble.localPosition.X, at.Y + descriptionRise, 0);
        if (arrowDescription.isAlive())
        {
            // the arrow lives in the bubble: its x is the picture's, measured from the bubble
            var arrowAt = arrowDescription.localPosition;
            arrowDescription.localPosition = new Vector3(at.X - bubble.localPosition.X, arrowAt.Y, 0);
        }
        if (textDescription.isAlive()) textDescription.text = asset.formation?.getFormattedContentPercentage() ?? "";
        Tween.kill(bubble);
        bubble.sceneObject.setActive(true);
        bubble.localScale = Vector3.Zero;
        bubble.doScale(Vector3.One, descriptionScaleSeconds).setEase(Ease.OutBack).setLink(bubble.sceneObject);
    }

    public void activateGroupDescription(bool isActive)
    {
        if (!groupDescription.isAlive()) return;
        Tween.kill(groupDescription);
        groupDescription.sceneObject.setActive(isActive);
        groupDescription.localScale = Vector3.One;
    }

    /// <summary>The user's player leaves by the roll button; a computer opponent starts buying 1 s later.</summary>
    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player.isAlive() && player.isMain)
        {
            OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
            return;
        }
        startBotPurchase();
    }

    protected override void onExit()
    {
        base.onExit();
        activateGroupDescription(false);
        if (sceneObject.activeInHierarchy) Close(onClosedAfterExit);
        else onClosedAfterExit();
    }
}
