using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// Every key the code looks up in the string table, grouped by area as in the table. Keys built from a member or
/// a number have a builder here and are listed by <see cref="families"/>, so a test can walk them all. Table keys
/// name texts to show; they are never storage keys.
/// </summary>
public static partial class TextKeys
{
    public const string gameTitle = "game.title";
    public const string gameTagline = "game.tagline";
    public const string loadingProgressFormat = "loading.progressFormat";
    public const string lobbyPlay = "lobby.play";
    public const string lobbyStageFormat = "lobby.stageFormat";
    public const string gamePlayBack = "gamePlay.back";

    public const string toastNotEnoughFormat = "toast.notEnoughFormat";
    public const string toastNotEnoughStamina = "toast.notEnoughStamina";

    public const string currencyGold = "currency.Gold.name";
    public const string currencyDiamond = "currency.Diamond.name";
    public const string currencyFreeAdTicket = "currency.FreeAdTicket.name";
    public const string currencyGoldenKey = "currency.GoldenKey.name";
    public const string currencyUpgradeTicket = "currency.UpgradeTicket.name";
    public const string currencyTimeRune = "currency.TimeRune.name";
    public const string currencyRaidTicket = "currency.RaidTicket.name";
    public const string currencyGoldDungeonTicket = "currency.GoldDungeonTicket.name";
    public const string currencyDiamondDungeonTicket = "currency.DiamondDungeonTicket.name";
    public const string currencyTimeDungeonTicket = "currency.TimeDungeonTicket.name";
    public const string currencyRedBean = "currency.RedBean.name";
    public const string currencyCrystal = "currency.Crystal.name";
    public const string currencyMilestoneQuest = "currency.MilestoneQuest.name";
    public const string currencyNextLevel = "currency.NextLevel.name";
    public const string currencyUndo = "currency.Undo.name";

    public const string timedLimitAvailableFormat = "timed.limitAvailableFormat";
    public const string timedLimitUsedUpFormat = "timed.limitUsedUpFormat";
    public const string attendanceRemainingTimeFormat = "attendance.remainingTimeFormat";
    public const string dungeonNameFormat = "dungeon.nameFormat";
    public const string profileDefaultUserName = "profile.defaultUserName";

    public const int stageDifficultyCount = 8;
    public const int fakeUserNameCount = 38;

    public static string timedCycle(TimedCycle cycle) => "timed.cycle." + cycle;

    /// <summary>Campaign map <paramref name="number"/>, from 1.</summary>
    public static string mapName(int number) => $"map.{number}.name";

    /// <summary>The difficulty word of the stage at <paramref name="position"/> in its map, from 1.</summary>
    public static string stageDifficulty(int position) => $"stage.difficulty.{position}";

    public static string talent(TalentBuffType type) => "talent." + type;

    /// <summary>Made-up player <paramref name="number"/>, from 1 to <see cref="fakeUserNameCount"/>.</summary>
    public static string fakeUserName(int number) => $"fakeUser.name.{number}";

    /// <summary>Every key a builder of this class makes for the members and numbers the code asks for.</summary>
    public static IEnumerable<string> families()
    {
        foreach (var c in Enum.GetValues<TimedCycle>()) yield return timedCycle(c);
        for (var n = 1; n <= StageProgress.mapStageCounts.Count; n++) yield return mapName(n);
        for (var i = 0; i < lobbyPageCount; i++) yield return lobbyPageTitle(i);
        for (var n = 1; n <= stageDifficultyCount; n++) yield return stageDifficulty(n);
        foreach (var t in Enum.GetValues<TalentBuffType>())
            if (t != TalentBuffType.None) yield return talent(t);
        for (var n = 1; n <= fakeUserNameCount; n++) yield return fakeUserName(n);
        foreach (var key in buffFamilies()) yield return key;
        foreach (var key in infoFamilies()) yield return key;
        foreach (var key in shopFamilies()) yield return key;
        foreach (var key in playModeFamilies()) yield return key;
    }
}
