using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Core;

// The event records of the shop, purchases and advertising, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>A full-screen advertisement was shown or hidden.</summary>
public record struct AdActionEvent(AdAction adAction, AdFormat adFormat)
{
    [ThreadStatic] static AdActionEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static AdActionEvent lastTriggered => shared;

    public static void trigger(AdAction adAction, AdFormat adFormat)
    {
        shared.adAction = adAction;
        shared.adFormat = adFormat;
        EventBus.TriggerEvent(shared);
    }
}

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

/// <summary>A stored subscription flag changed.</summary>
public record struct SubscriptionChangedEvent(string pid)
{
}
