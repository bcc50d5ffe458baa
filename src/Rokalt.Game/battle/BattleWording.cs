namespace Rokalt.Game;

/// <summary>The battle's fixed texts, until the string table takes them.</summary>
public static class BattleWording
{
    public const string hpFull = "Your HP is already full";
    public const string noPotionLeft = "No potion left";

    /// <summary>A recovery number: its format takes the value.</summary>
    public const string battleTextFormat = "+{0:0}";

    public const string evade = "Miss";
    public const string counterAttack = "Counter!";
}
