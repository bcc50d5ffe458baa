namespace Rokalt.Game.Core;

/// <summary>The dialogs that tell the player their progress is not kept as usual; each format takes a file's full path.</summary>
public static partial class TextKeys
{
    public const string storePlayOn = "store.playOn";
    public const string storeQuit = "store.quit";

    /// <summary>A damaged save was moved aside and a fresh one started.</summary>
    public const string storeDamagedTitle = "store.damagedTitle";
    public const string storeDamagedFormat = "store.damagedFormat";

    /// <summary>The title for every start in memory but the newer save's.</summary>
    public const string storeNotKeptTitle = "store.notKeptTitle";
    public const string storeUnreachableFormat = "store.unreachableFormat";
    public const string storeDamagedNotMovedFormat = "store.damagedNotMovedFormat";
    public const string storeFreshFailedFormat = "store.freshFailedFormat";

    public const string storeNewerTitle = "store.newerTitle";
    public const string storeNewerFormat = "store.newerFormat";

    /// <summary>A save failed later in the session.</summary>
    public const string storeSaveFailedTitle = "store.saveFailedTitle";
    public const string storeSaveFailedFormat = "store.saveFailedFormat";
}
