namespace Rokalt.Engine.Raylib.Tests;

/// <summary>A test that needs a display: skipped (not failed) when DISPLAY is unset; CI runs these under Xvfb.</summary>
public sealed class WindowedTheoryAttribute : TheoryAttribute
{
    public WindowedTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display: run under xvfb-run (CI does)";
    }
}

/// <summary>The single-case form of <see cref="WindowedTheoryAttribute"/>.</summary>
public sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display: run under xvfb-run (CI does)";
    }
}
