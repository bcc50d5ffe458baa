namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The lobby's offers it meets (the mythic sale after a lost run, or any offer open over the lobby): it buys
    /// nothing and closes them, half the time by the close button, half by the back key.
    /// </summary>
    bool answerOffers()
    {
        Popup? offer = shown<PopupMythicSale>() ?? shown<PopupDailyDeal>() ?? shown<PopupBlackMarket>() ?? (Popup?)shown<PopupBuyIapPackage>();
        if (offer is not { isAnimating: false }) return false;
        if (choices.value() < 0.5) return backKey("offer: back");
        return press(offer.sceneObject.find(OfferTemplates.closeButtonName)?.getComponent<Button>(), "offer: close");
    }
}
