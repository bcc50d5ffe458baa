using BenchmarkDotNet.Running;

namespace Rokalt.Bench;

public static class Program
{
    /// <summary><c>run-frames ...</c> measures a scripted run (see <see cref="RunFrames"/>), <c>window ...</c> the desktop program (<see cref="WindowReport"/>), <c>soak ...</c> plays long seeded games (see <see cref="Soak"/>); anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "run-frames") return RunFrames.main(args[1..]);
        if (args.Length > 0 && args[0] == "window") return WindowReport.main(args[1..]);
        if (args.Length > 0 && args[0] == "soak") return Soak.main(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
