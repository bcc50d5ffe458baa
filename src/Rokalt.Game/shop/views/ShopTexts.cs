namespace Rokalt.Game.Shop;

/// <summary>Timings the shop's messages share.</summary>
public static class ShopTexts
{
    /// <summary>How long a shop toast stays up.</summary>
    public const float toastSeconds = 1.5f;
}
