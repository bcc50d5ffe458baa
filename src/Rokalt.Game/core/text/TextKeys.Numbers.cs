namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    /// <summary>A floating HP change: the label's own prefix, then the number text.</summary>
    public const string floatingHpFormat = "battle.floatingHp.format";
    public const string floatingHpNumberPrefix = "battle.floatingHp.numberPrefix";
    public const string floatingHpNumberSuffix = "battle.floatingHp.numberSuffix";
}
