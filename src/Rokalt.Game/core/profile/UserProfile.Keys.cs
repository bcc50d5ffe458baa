/*
 * Names the preference entries through which the profile's static methods load and save the local
 * player, and bounds getFakeUser's random experience factor.
 */
namespace Rokalt.Game.Core;

public sealed partial class UserProfile
{
    // part of players' saves: never rename
    public const string userIdKey = "UserProfile.UserId";
    public const string userNameKey = "UserProfile.UserName";
    public const string accountInfo1Key = "UserProfile.AccountInfo1";
    public const string loginTypeKey = "UserProfile.LoginType";
    public const string loginIdKey = "UserProfile.LoginId";
    public const string platformIdKey = "UserProfile.PlatformId";
    public const string accountInfo2Key = "UserProfile.AccountInfo2";
    /// <summary>
    /// Goes through PrefsArrays as a long; addXp writes it, saveMainUser does not.
    /// </summary>
    public const string xpKey = "UserProfile.Xp";
    public const string facebookConnectedKey = "UserProfile.FacebookConnected";

    /// <summary>
    /// With 1000 experience, a made-up player gets roughly 500 to 2200.
    /// </summary>
    public const float minFakeXpFactor = 0.5f;
    public const float maxFakeXpFactor = 2.2f;
}
