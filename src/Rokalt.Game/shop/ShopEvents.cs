using Rokalt.Game.Data;

namespace Rokalt.Game.Shop;

// The event records of the shop, purchases and advertising, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>The store's item list has been loaded.</summary>
public record struct IapItemLoadedEvent;

/// <summary>A store payment for the product pid failed.</summary>
public record struct PurchaseFailedEvent(string pid)
{
}

/// <summary>A package was bought. Its helper that reads the cached purchasing good lands with the purchase state.</summary>
public record struct PurchaseSuccessEvent(PackageType packageType)
{
}
