namespace Rokalt.Game.Sdk;

/// <summary>One product of the store's list, as the store describes it (all texts).</summary>
public class ShopItem
{
    /// <summary>The store product id.</summary>
    public string itemId = "";
    /// <summary>The product kind word: "one_time" or "consumable".</summary>
    public string itemType = "";
    public string price = "";
    public string currency = "";
    /// <summary>The price as the store shows it, in the player's currency.</summary>
    public string formattedPrice = "";
}
