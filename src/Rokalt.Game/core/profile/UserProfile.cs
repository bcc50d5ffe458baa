using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// The record of a player: the local one (<see cref="mainUser"/>, loaded one frame into start-up and written back
/// field by field) or a made-up opponent of the match-finding screen (<see cref="getFakeUser"/>).
/// </summary>
public sealed partial class UserProfile
{
    public static string defaultUserName => GameText.get(TextKeys.profileDefaultUserName);

    /// <summary>The account id of a player who has no account.</summary>
    public const string noAccountUserId = "NoAccount";

    public const string loginTypeGoogle = "GG";
    public const string loginTypeFacebook = "FB";

    /// <summary>The login type of the platform's own sign-in, which the profile migrates to and tests for.</summary>
    public const string platformLoginType = "PL";

    public string userName = defaultUserName;
    public string userId = noAccountUserId;
    public string accountInfo1 = "";
    public string platformId = "";
    public string loginType = "";
    public string loginId = "";
    public string accountInfo2 = "";
    public long xp;
    public float level => PlayerLevelCurve.xpToLevel(xp);
    public int levelRounded => PlayerLevelCurve.xpToLevelRounded(xp);

    /// <summary>Never filled for the main user; fake users share the main user's list.</summary>
    public List<int>? extraIds;

    static readonly RuntimeSlot<UserProfile> main = new();

    /// <summary>The local player's profile; null until <see cref="initMainUser"/>.</summary>
    public static UserProfile? mainUser => main.value;

    /// <summary>Loads the main user once; a second call keeps the loaded profile and reads nothing.</summary>
    public static void initMainUser()
    {
        if (main.value != null) return;
        var user = new UserProfile
        {
            userId = Prefs.getString(userIdKey, noAccountUserId),
            userName = Prefs.getString(userNameKey, defaultUserName),
            accountInfo1 = Prefs.getString(accountInfo1Key, ""),
            loginType = Prefs.getString(loginTypeKey, ""),
            loginId = Prefs.getString(loginIdKey, ""),
            platformId = Prefs.getString(platformIdKey, ""),
            accountInfo2 = Prefs.getString(accountInfo2Key, ""),
            xp = PrefsArrays.GetLong(xpKey, 0),
        };
        main.value = user;

        // a profile from before login ids: the platform sign-in becomes the login
        if (string.IsNullOrEmpty(user.loginId) && !string.IsNullOrEmpty(user.platformId))
        {
            user.loginType = platformLoginType;
            user.loginId = user.platformId;
            Prefs.setString(loginTypeKey, user.loginType);
            Prefs.setString(loginIdKey, user.loginId);
            Prefs.save();
        }
    }

    public static bool isSignedIn()
    {
        var user = main.value;
        if (user == null || user.userId == noAccountUserId) return false;
        if (user.loginType == platformLoginType && !string.IsNullOrEmpty(user.platformId)) return true;
        return !string.IsNullOrEmpty(user.loginId);
    }

    /// <summary>The nickname popup calls it once it has checked the entry.</summary>
    public static void saveUsername(string value)
    {
        var user = requireMain("saveUsername");
        if (user == null) return;
        user.userName = value ?? "";
        Prefs.setString(userNameKey, user.userName);
        Prefs.save();
    }

    public static void saveMainUser()
    {
        var user = requireMain("saveMainUser");
        if (user == null) return;
        Prefs.setString(userIdKey, user.userId);
        Prefs.setString(accountInfo1Key, user.accountInfo1);
        saveUsername(user.userName);
        Prefs.setString(loginTypeKey, user.loginType);
        Prefs.setString(loginIdKey, user.loginId);
        Prefs.setString(platformIdKey, user.platformId);
        Prefs.setString(accountInfo2Key, user.accountInfo2);
        Prefs.save();
    }

    /// <summary>
    /// Adds to the main user's experience; 0 writes nothing. Experience only grows: a negative amount is refused
    /// with a warning, and a sum past the largest count stops there, with a warning.
    /// </summary>
    public static void addXp(long amount)
    {
        if (amount == 0) return;
        if (amount < 0)
        {
            Log.warning($"experience {amount} refused: experience is only ever added; it stays as it is");
            return;
        }
        var user = requireMain("addXp");
        if (user == null) return;
        if (user.xp > long.MaxValue - amount)
        {
            Log.warning($"experience {user.xp} + {amount} passes the largest count; it stops at {long.MaxValue}");
            user.xp = long.MaxValue;
        }
        else user.xp += amount;
        PrefsArrays.SetLong(xpKey, user.xp);
        Prefs.save();
    }

    public static bool isFacebookConnected() => Prefs.getInt(facebookConnectedKey, 0) == 1;

    /// <summary>
    /// A made-up teammate: a random name (two draws), then an experience of the main user's times a factor drawn in
    /// [0.5, 2.2] (one draw), truncated and never below 0. Without a main user it scales 0, with the same draws.
    /// </summary>
    public static UserProfile getFakeUser()
    {
        var user = main.value;
        var name = FakeUserGenerator.getRandomUserName();
        var factor = GameRandom.range(minFakeXpFactor, maxFakeXpFactor);
        float scaled = (user?.xp ?? 0) * factor;
        return new UserProfile
        {
            userName = name,
            userId = "",
            xp = Math.Max(0, (long)scaled),
            extraIds = user?.extraIds,
        };
    }

    static UserProfile? requireMain(string operation)
    {
        var user = main.value;
        if (user == null) Log.error($"UserProfile.{operation} before the main user was loaded: ignored");
        return user;
    }
}
