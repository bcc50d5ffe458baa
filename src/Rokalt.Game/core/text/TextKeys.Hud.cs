namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The potion button's label: the charges, then the capacity.</summary>
    public const string hudPotionFormat = "hud.potionFormat";

    /// <summary>The loading label's text before its cycling dots.</summary>
    public const string loadingDotsBase = "loading.dotsBase";

    /// <summary>One of the loading label's cycling dots.</summary>
    public const string loadingDot = "loading.dot";
}
