namespace Rokalt.Game.Data;

/// <summary>A price. For store (Iap) prices <see cref="price"/> is in hundredths of the display currency.</summary>
public class PackagePricing
{
    public PriceCurrency priceCurrency;
    /// <summary>The store product id; empty for prices paid in game currencies.</summary>
    public string pid = "";
    public int price;

    public PackagePricing() { }

    public PackagePricing(PriceCurrency priceCurrency, int price)
    {
        this.priceCurrency = priceCurrency;
        this.price = price;
    }

    public bool isPricingIap() => priceCurrency == PriceCurrency.Iap;
}
