namespace Rokalt.Game.Core;

/// <summary>The screen orientations the game knows; the engine has none of its own yet.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
