using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The price label of the fate card offer: one fate card, written in the warning style while the user holds none.
/// Nothing in the game hands out fate cards yet, so the offer only shows its price and its buy button does nothing.
/// </summary>
public class MetaFate : SingletonBehaviour<MetaFate>, IEventListener<OnIngameFateCardUpdatedEvent>
{
    public const int price = 1;

    public Text? textPrice;

    public FateAsset? claimedFate { get; private set; }

    protected override void start()
    {
        base.start();
        refreshPrice();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnIngameFateCardUpdatedEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnIngameFateCardUpdatedEvent>();
        base.onDisable();
    }

    public void OnEvent(OnIngameFateCardUpdatedEvent e) => refreshPrice();

    public void onClaimFate(FateAsset? fateAsset) => claimedFate = fateAsset;

    public void onClickButtonBuy()
    {
    }

    void refreshPrice()
    {
        if (!textPrice.isAlive()) return;
        var owned = PlayerMain.instance.alive()?.currencyFateCard ?? 0;
        textPrice.text = GameText.format(owned <= 0 ? TextKeys.fatePriceMissingFormat : TextKeys.fatePriceFormat, price);
    }
}
