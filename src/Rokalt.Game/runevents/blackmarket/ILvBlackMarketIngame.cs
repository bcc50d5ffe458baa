using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// One offer of the in-run black market: the booster's picture, name and class, what is left of its limit, and its
/// buy button with the price of the next purchase. A press on the card holds its description open; a release hides it.
/// Every purchase checks again what the button shows (price, coins, the inventory's limit), so the bot's purchases,
/// which come through here too, are held to the same rules as a tap.
/// </summary>
public class ILvBlackMarketIngame : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float toastSeconds = 1.5f;

    public Image? iconItem;
    public Image? iconBoosterClass;
    public Text? textName;
    public Text? textAmount;
    public Text? textBoosterClass;
    public ButtonText? buttonBuy;
    public SceneObject? groupBoosterClass;
    public SceneObject? markeSoldOut;

    /// <summary>The buy button's face and the darker base under it: green while the offer can be bought, grey otherwise.</summary>
    public Image? buyFace;
    public Image? buyBase;

    public BoosterAsset? boosterAsset { get; private set; }
    public Player? player { get; private set; }
    public PopupBlackMarketIngame? popup { get; private set; }
    public BoosterClass boosterClass { get; private set; }

    /// <summary>What the limit left when the visit began; the largest int for a booster without a limit.</summary>
    public int amountLeftAtOpen { get; private set; }

    /// <summary>The price shown: the next purchase's; 0 while the offer is not for sale.</summary>
    public int price { get; private set; }

    /// <summary>False while the data gives no usable price: the offer stays in view with its button off.</summary>
    public bool isForSale { get; private set; }

    public bool isShown => this.isAlive() && sceneObject.activeSelf;

    int boughtCount => boosterAsset == null ? 0 : player?.inventory.getPurchasedCountBoosterType(boosterAsset.boosterType) ?? 0;

    public void setData(Player? player, PopupBlackMarketIngame? popup, BoosterClass boosterClass, BoosterAsset boosterAsset)
    {
        this.player = player;
        this.popup = popup;
        this.boosterClass = boosterClass;
        this.boosterAsset = boosterAsset;
        amountLeftAtOpen = boosterAsset.isPurchaseLimit ? boosterAsset.amountLimit - boughtCount : int.MaxValue;
        refreshView();
    }

    /// <summary>
    /// The price of a purchase after <paramref name="boughtCount"/> earlier ones: the data's price times
    /// <paramref name="multiplier"/>, truncated toward zero. A value that is not finite or lies outside 0 to the
    /// largest int gives false: the offer is not for sale, rather than a price wrapped to some other number.
    /// </summary>
    public static bool tryGetPrice(ValueIncrement? priceIncrement, int boughtCount, float multiplier, out int price)
    {
        price = 0;
        if (priceIncrement == null) return false;
        var value = priceIncrement.getValue(boughtCount) * multiplier;
        if (!float.IsFinite(value)) return false;
        var whole = Math.Truncate((double)value);
        if (whole < 0 || whole > int.MaxValue) return false;
        price = (int)whole;
        return true;
    }

    void refreshView()
    {
        var asset = boosterAsset!;
        if (iconItem.isAlive())
        {
            // hand-made assets (tests, a table without pictures) show the catalogue's picture of the booster
            iconItem.sprite = asset.icon ?? GameArt.load(BoosterArt.path(asset.boosterType));
            iconItem.preserveAspect = true;
        }
        if (textName.isAlive()) textName.text = asset.textName;
        refreshBoosterClass();
        updatePurchaseAvailable();
        if (!isForSale) Log.warning($"black market: {asset.boosterType} has no usable price; it is shown but not for sale", path);
    }

    void refreshBoosterClass()
    {
        var key = TextKeys.blackMarketClass(boosterClass);
        groupBoosterClass.alive()?.setActive(key != null);
        if (key == null) return;
        if (iconBoosterClass.isAlive())
            iconBoosterClass.sprite = PersistenceAsset.instance?.mapIconBoosterClass.GetValueOrDefault(boosterClass)
                ?? GameArt.load(BoosterArt.classPath(boosterClass));
        if (textBoosterClass.isAlive()) textBoosterClass.text = GameText.get(key);
    }

    /// <summary>Price, buy button, sold-out mark and amount left, for the bought count and the coins now.</summary>
    public void updatePurchaseAvailable()
    {
        if (boosterAsset is not { } asset) return;
        var count = boughtCount;
        isForSale = tryGetPrice(asset.priceIncrement, count, multiplier, out var next);
        price = isForSale ? next : 0;
        if (buttonBuy.isAlive())
        {
            buttonBuy.setText(isForSale ? GameText.format(TextKeys.blackMarketPriceFormat, price) : GameText.get(TextKeys.blackMarketNotForSale));
            buttonBuy.interactable = canPurchased();
        }
        var on = buttonBuy.isAlive() && buttonBuy.interactable;
        if (buyFace.isAlive()) buyFace.color = on ? GamePalette.play : GamePalette.buttonGray;
        if (buyBase.isAlive()) buyBase.color = on ? GamePalette.playBase : GamePalette.dark(GamePalette.buttonGray, 0.45f);
        markeSoldOut.alive()?.setActive(asset.isPurchaseLimit && count >= asset.amountLimit);
        var showsAmount = asset.isPurchaseLimit && asset.amountLimit != 1;
        if (!textAmount.isAlive()) return;
        textAmount.sceneObject.setActive(showsAmount);
        if (showsAmount) textAmount.text = GameText.format(TextKeys.blackMarketAmountFormat, asset.amountLimit - count, amountLeftAtOpen);
    }

    float multiplier => popup?.multiplier ?? PopupBlackMarketIngame.priceMultiplier;

    /// <summary>
    /// Whether a purchase would go through now: the market still open, a usable price that the coins cover (equal
    /// coins are enough), and an inventory that takes one more.
    /// </summary>
    public bool canPurchased()
    {
        if (boosterAsset is not { } asset || player is not { } owner || popup is not { isOpenForTrade: true }) return false;
        if (!tryGetPrice(asset.priceIncrement, boughtCount, multiplier, out var cost)) return false;
        return cost <= owner.currencyCoinInt && !owner.inventory.isReachedPurchaseLimitBoosterType(asset.boosterType);
    }

    /// <summary>
    /// Buys one: a potion charge only when a potion is empty (the user is told when none is), the inventory must take
    /// the booster, and only then are the potions changed and the coins taken. True when the purchase went through.
    /// </summary>
    public bool onClickPurchaseBooster()
    {
        if (!canPurchased())
        {
            updatePurchaseAvailable();
            return false;
        }
        var asset = boosterAsset!;
        var owner = player!;
        var type = asset.boosterType;
        var status = owner.playerStatus;
        if (type == BoosterType.PotionRecharge && status?.canPurchasePotionRecharge() != true)
        {
            if (owner.isMain) CanvasGlobal.showToast(GameText.get(TextKeys.blackMarketPotionsFull), toastSeconds);
            return false;
        }
        tryGetPrice(asset.priceIncrement, boughtCount, multiplier, out var cost);
        var before = owner.inventory.getPurchasedCountBoosterType(type);
        owner.inventory.purchasedBooster(type, 1);
        if (owner.inventory.getPurchasedCountBoosterType(type) == before)
        {
            Log.warning($"black market: the inventory took no {type}; nothing is paid", path);
            updatePurchaseAvailable();
            return false;
        }
        if (type == BoosterType.PotionCapacity) status?.updatePotionCapacity(1);
        else if (type == BoosterType.PotionRecharge) status?.updatePotionRecharge(1);
        owner.updateCoin(-cost, false, true);
        popup!.purchasedBooster(type);
        updatePurchaseAvailable();
        return true;
    }

    public void showDescriptionBooster() => popup.alive()?.showDescription(this);

    public void hideDescriptionBooster() => popup.alive()?.activateGroupDescription(false);

    public void onPointerDown(PointerEventData eventData) => showDescriptionBooster();

    public void onPointerUp(PointerEventData eventData) => hideDescriptionBooster();
}
