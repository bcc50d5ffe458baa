namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string pauseTitle = "pause.title";
    public const string pauseMusic = "pause.music";
    public const string pauseSound = "pause.sound";
    public const string pauseSwitchOn = "pause.switchOn";
    public const string pauseSwitchOff = "pause.switchOff";

    /// <summary>Put before the application's version.</summary>
    public const string pauseVersionPrefix = "pause.versionPrefix";

    public const string pauseHome = "pause.home";
    public const string pauseResume = "pause.resume";

    /// <summary>The leave dialog's title, which is also its leave button's caption.</summary>
    public const string pauseLeaveTitle = "pause.leaveTitle";

    public const string pauseLeaveContent = "pause.leaveContent";
    public const string pauseLeaveStay = "pause.leaveStay";
}
