using Rokalt.Engine;

namespace Rokalt.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.parse(args, out var error);
        return options == null ? refuse(error ?? "bad command line") : DesktopApp.run(options);
    }

    /// <summary>A command line that cannot be followed: the reason, the usage and exit code 2.</summary>
    internal static int refuse(string error)
    {
        Log.error(error);
        Log.info(DesktopOptions.usage);
        return 2;
    }
}
