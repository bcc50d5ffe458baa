using Rokalt.Engine;

namespace Rokalt.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = DesktopOptions.parse(args, out var error);
        if (options == null)
        {
            Log.error(error ?? "bad command line");
            Log.info(DesktopOptions.usage);
            return 2;
        }
        return DesktopApp.run(options);
    }
}
