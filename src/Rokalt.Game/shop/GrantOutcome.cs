namespace Rokalt.Game.Shop;

/// <summary>What became of a purchase the store reported.</summary>
public enum GrantOutcome
{
    /// <summary>Granted now, and saved with its order id.</summary>
    Granted,
    /// <summary>Its order was granted before; nothing more is given, and the store may consume it.</summary>
    AlreadyGranted,
    /// <summary>It cannot be granted (no product, an unknown product, no order id); the store keeps it.</summary>
    Refused,
}
