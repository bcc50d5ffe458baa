using Rokalt.Game.Shop;

namespace Rokalt.Game.Core;

// The advertising and subscription records that core and data hear or raise (the sound holds during an ad, the
// purchase state follows a subscription); the shop's other records live with it. Records are values.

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

/// <summary>A stored subscription flag changed.</summary>
public record struct SubscriptionChangedEvent(string pid)
{
}
