/*
 * Holds the string table keys for battle, roll button and prison toast texts; the wording itself
 * lives in the table GameText reads, so a value changed here without its table entry makes the key
 * itself show on screen.
 */
namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string battleHpFull = "battle.hpFull";
    public const string battleNoPotionLeft = "battle.noPotionLeft";
    public const string battleRecoveryFormat = "battle.recoveryFormat";
    public const string battleEvade = "battle.evade";
    public const string battleCounterAttack = "battle.counterAttack";
    public const string battleBanner = "battle.banner";
    public const string battleWin = "battle.win";
    public const string battleLose = "battle.lose";
    public const string rollButtonRoll = "rollButton.roll";
    public const string rollButtonWaiting = "rollButton.waiting";
    public const string rollButtonFighting = "rollButton.fighting";
    public const string rollButtonDigging = "rollButton.digging";
    public const string rollButtonExit = "rollButton.exit";
    public const string rollButtonTreasure = "rollButton.treasure";
    public const string rollButtonPrison = "rollButton.prison";
    public const string rollButtonGet = "rollButton.get";
    /// <summary>
    /// Like the recovery format, this is only a key: GameText.format fills the placeholders of the
    /// table's text, while GameText.get returns them unfilled.
    /// </summary>
    public const string rollButtonCountdownFormat = "rollButton.countdownFormat";
    public const string toastPrisonEscapeFailed = "toast.prisonEscapeFailed";
    public const string toastPrisonEscaped = "toast.prisonEscaped";
}
