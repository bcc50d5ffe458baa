namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string restoreTitle = "restore.title";

    /// <summary>The banner under the potion, with the charges the restore grants.</summary>
    public const string restoreNotificationFormat = "restore.notificationFormat";

    /// <summary>The charges and capacity before, then after the restore.</summary>
    public const string restoreAmountFormat = "restore.amountFormat";

    /// <summary>The banner when every potion is charged already, so the restore adds none.</summary>
    public const string restoreFull = "restore.full";

    public const string prisonTitle = "prison.title";

    /// <summary>How a token gets out again.</summary>
    public const string prisonHint = "prison.hint";
}
