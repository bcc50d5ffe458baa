namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>The potion button's label: the charges, then the capacity.</summary>
    public const string hudPotionFormat = "hud.potionFormat";
}
