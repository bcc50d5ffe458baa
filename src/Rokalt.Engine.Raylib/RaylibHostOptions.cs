namespace Rokalt.Engine.Raylib;

/// <summary>How the window host runs: window size, a frame limit, where to save the last frame, which font.</summary>
public sealed class RaylibHostOptions
{
    /// <summary>The size asked for; the window opens at it fitted to the screen (<see cref="WindowFit"/>).</summary>
    public int windowWidth = 540;
    public int windowHeight = 960;
    public string title = "Rokalt";

    /// <summary>Quit after this many frames; null runs until the window closes or the game quits.</summary>
    public int? frames;

    /// <summary>Asked after each frame: true makes that frame the last (its screenshot is taken), as the frame limit does.</summary>
    public Func<bool>? stopWhen;

    /// <summary>Asked after each frame: a path saves that frame as a PNG there (a gallery of screens in one session).</summary>
    public Func<string?>? captureWhen;

    /// <summary>Saves the last frame as a PNG here.</summary>
    public string? screenshotPath;

    /// <summary>Keeps the last frame's pixels in memory (tests read them).</summary>
    public bool keepLastFrame;

    /// <summary>A TrueType or OpenType file; null or one that cannot be drawn with falls to ROKALT_FONT, then fontconfig, then the built-in font.</summary>
    public string? fontPath;

    /// <summary>Ignores the target frame rate (frame-time measurements).</summary>
    public bool uncapped;

    /// <summary>Leaves out what later opaque quads paint over; the picture is the same without (read every frame: tests compare the two).</summary>
    public bool hideCovered = true;

    /// <summary>Called after every frame is on screen (measurements read the host's figures here).</summary>
    public Action? afterFrame;
}
