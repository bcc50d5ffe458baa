namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string treasureTitle = "treasure.title";

    public const string forgeTitle = "forge.title";

    /// <summary>The chance of the next strike, in whole percent.</summary>
    public const string forgeRateFormat = "forge.rateFormat";

    /// <summary>Stands instead of the chance once the gem cannot go higher.</summary>
    public const string forgeMaxGrade = "forge.maxGrade";

    /// <summary>Shown after a failed strike, over the lost gem.</summary>
    public const string forgeFailed = "forge.failed";

    public const string forgeEnhance = "forge.enhance";
    public const string forgeClaim = "forge.claim";

    /// <summary>The one button left after a failed strike.</summary>
    public const string forgeFail = "forge.fail";
}
