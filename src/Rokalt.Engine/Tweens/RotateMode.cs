namespace Rokalt.Engine;

/// <summary>How a z rotation tween reads its end angle.</summary>
public enum RotateMode
{
    /// <summary>Turns to the angle the short way round (at most 180 degrees).</summary>
    Shortest,

    /// <summary>Turns from the current angle (0..360) to the angle as written, so 720 from 0 makes two full turns.</summary>
    Beyond360,

    /// <summary>Adds the angle to the current one: 360 is one full spin.</summary>
    Relative,
}
