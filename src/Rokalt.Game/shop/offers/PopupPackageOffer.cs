using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>A popup that sells one store package (the starter pack, the remove-ads pack); its views do the selling.</summary>
public class PopupPackageOffer : Popup
{
}
