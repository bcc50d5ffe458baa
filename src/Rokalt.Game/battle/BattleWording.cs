using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>The battle's fixed texts, from the string table.</summary>
public static class BattleWording
{
    public static string hpFull => GameText.get(TextKeys.battleHpFull);
    public static string noPotionLeft => GameText.get(TextKeys.battleNoPotionLeft);

    /// <summary>A recovery number: its format takes the value.</summary>
    public static string battleTextFormat => GameText.get(TextKeys.battleRecoveryFormat);

    public static string evade => GameText.get(TextKeys.battleEvade);
    public static string counterAttack => GameText.get(TextKeys.battleCounterAttack);
}
