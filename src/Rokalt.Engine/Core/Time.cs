/*
 * Forwards every read and write to the current runtime and holds no state of its own. Clock values
 * go through the private clock property, while targetFrameRate sits on the runtime itself.
 */
namespace Rokalt.Engine;

/// <summary>The running runtime's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on each access, not cached, so a change of Runtime.current shows at the next read.
    /// </summary>
    static Clock clock => Runtime.current.clock;

    /// <summary>Scaled time since start.</summary>
    public static double time => clock.time;
    public static double unscaledTime => clock.unscaledTime;
    public static double realtimeSinceStartup => clock.realtimeSinceStartup;
    public static float deltaTime => clock.deltaTime;
    public static float unscaledDeltaTime => clock.unscaledDeltaTime;
    public static int frameCount => clock.frameCount;

    public static float timeScale
    {
        get => clock.timeScale;
        set => clock.timeScale = value;
    }

    public static float maximumDeltaTime
    {
        get => clock.maximumDeltaTime;
        set => clock.maximumDeltaTime = value;
    }

    public static int targetFrameRate
    {
        get => Runtime.current.targetFrameRate;
        set => Runtime.current.targetFrameRate = value;
    }
}
