namespace Rokalt.Game;

/// <summary>The local player's profile, loaded one frame into start-up. Its stored fields arrive with the profile.</summary>
public class UserProfile
{
    public static void initMainUser()
    {
    }
}
