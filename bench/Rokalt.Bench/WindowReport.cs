using System.Diagnostics;
using System.Globalization;

namespace Rokalt.Bench;

/// <summary>
/// The desktop program's figures in one run: it starts the built program in its window with --report (a first start
/// that bakes the art into a new cache folder, then lobby starts and stage-1 runs that read it), reads their
/// "report:" lines, and adds the headless per-frame CPU time and garbage of <see cref="RunFrames"/>. The program is the
/// published one (out/Rokalt, as a player runs it) when it is there, else the built Rokalt.dll. Without a display it is
/// started under xvfb-run. Figures, not judgements: it fails only when the program does.
/// <code>dotnet run --project bench/Rokalt.Bench -c Release -- window [--repeat N] [--desktop PATH] [--no-frames]</code>
/// </summary>
public static class WindowReport
{
    public static int main(string[] args)
    {
        var repeat = 2;
        string? desktop = null;
        var frames = true;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--repeat": repeat = Math.Max(1, int.Parse(args[++i], CultureInfo.InvariantCulture)); break;
                case "--desktop": desktop = args[++i]; break;
                case "--no-frames": frames = false; break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        desktop ??= findDesktop();
        if (desktop == null || !File.Exists(desktop))
        {
            Console.Error.WriteLine("the desktop program is not built: dotnet build Rokalt.sln -c Release (or give --desktop PATH, the program or its Rokalt.dll)");
            return 2;
        }
        Console.WriteLine($"program: {desktop}");
        Console.WriteLine($"machine: {Environment.ProcessorCount} cores, load {loadAverage()} at the start");
        var figures = new List<Dictionary<string, string>>();
        var failed = false;
        // its own folder of baked art: the first lobby start bakes and keeps it (cold), the later ones read it (warm)
        var cacheDir = Path.Combine(Path.GetTempPath(), "rokalt-window-cache-" + Guid.NewGuid().ToString("N"));
        var runs = new List<(string name, string[] args)> { ("lobby, cold", []) };
        for (var r = 0; r < repeat; r++)
        {
            runs.Add(("lobby", []));
            runs.Add(("run", ["--run", "1"]));
        }
        try
        {
            foreach (var (name, extra) in runs)
            {
                var (ok, lines) = launch(desktop, ["--report", "--seed", "7", "--cache-dir", cacheDir, .. extra]);
                failed |= !ok;
                if (name.EndsWith("cold", StringComparison.Ordinal))
                {
                    if (lines.TryGetValue("first-frame-ms", out var cold)) coldStart = cold;
                }
                else figures.Add(lines);
                Console.WriteLine($"  {name}: " + string.Join(", ", lines.Select(kv => $"{kv.Key} {kv.Value}")));
            }
        }
        finally
        {
            try { Directory.Delete(cacheDir, recursive: true); }
            catch (IOException) { }
        }
        Console.WriteLine($"load {loadAverage()} after the windowed runs");
        summary(figures);
        if (frames)
        {
            Console.WriteLine();
            Console.WriteLine("headless frames (run-frames):");
            RunFrames.main([]);
        }
        return failed ? 1 : 0;
    }

    static string coldStart = "-";

    static void summary(List<Dictionary<string, string>> runs)
    {
        IEnumerable<string> all(string key) => runs.Where(r => r.ContainsKey(key)).Select(r => r[key]);
        string range(string key) => string.Join(" / ", all(key).DefaultIfEmpty("-"));
        Console.WriteLine();
        Console.WriteLine("figure                         each run");
        Console.WriteLine($"first frame, cold art cache, ms {coldStart}");
        Console.WriteLine($"first frame after start, ms    {range("first-frame-ms")}  (lobby, run alternating; art read from the cache)");
        Console.WriteLine($"resident in the lobby, MB      {range("rss-mb lobby")}");
        Console.WriteLine($"resident on the board, MB      {range("rss-mb board")}");
        Console.WriteLine($"resident in battle, MB         {range("rss-mb battle")}");
        Console.WriteLine($"peak resident, MB              {range("peak-rss-mb")}");
        Console.WriteLine($"managed heap lobby/board/battle {range("managed-mb lobby")} | {range("managed-mb board")} | {range("managed-mb battle")}");
        Console.WriteLine($"font atlases lobby/board/battle {range("lobby gpu atlases")} | {range("board gpu atlases")} | {range("battle gpu atlases")}");
        foreach (var screen in new[] { "lobby", "board", "battle" })
        {
            Console.WriteLine($"{screen + " fps",-31}{range($"{screen} fps")}");
            Console.WriteLine($"{screen + " busy median / p99, ms",-31}{string.Join(" / ", runs.Where(r => r.ContainsKey($"{screen} busy-median-ms")).Select(r => $"{r[$"{screen} busy-median-ms"]}-{r[$"{screen} busy-p99-ms"]}").DefaultIfEmpty("-"))}");
            Console.WriteLine($"{screen + " replay ms (ratio)",-31}{string.Join(" / ", runs.Where(r => r.ContainsKey($"{screen} replay-ms")).Select(r => $"{r[$"{screen} replay-ms"]} ({r[$"{screen} ratio"]})").DefaultIfEmpty("-"))}");
        }
    }

    /// <summary>Runs the program on a new data folder and answers its report figures, keyed "first-frame-ms", "lobby fps", ...</summary>
    static (bool ok, Dictionary<string, string> figures) launch(string desktop, string[] args)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "rokalt-window-" + Guid.NewGuid().ToString("N"));
        var psi = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // a .dll is run by dotnet; the published program runs by itself
        string[] command = desktop.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? ["dotnet", desktop] : [desktop];
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            psi.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24" }) psi.ArgumentList.Add(a);
            foreach (var a in command) psi.ArgumentList.Add(a);
        }
        else
        {
            psi.FileName = command[0];
            foreach (var a in command.Skip(1)) psi.ArgumentList.Add(a);
        }
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dataDir);
        var figures = new Dictionary<string, string>();
        var errors = new List<string>();
        try
        {
            using var p = Process.Start(psi)!;
            // the log writes warnings and errors to stderr, the rest to stdout
            void take(string? line)
            {
                if (line == null) return;
                lock (figures)
                {
                    if (line.StartsWith("[error]", StringComparison.Ordinal) || line.StartsWith("[exception]", StringComparison.Ordinal)) errors.Add(line);
                    var at = line.IndexOf("report: ", StringComparison.Ordinal);
                    if (at >= 0) parse(line[(at + "report: ".Length)..], figures);
                }
            }
            p.ErrorDataReceived += (_, e) => take(e.Data);
            p.OutputDataReceived += (_, e) => take(e.Data);
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            p.WaitForExit();
            foreach (var e in errors) Console.WriteLine("  " + e);
            return (p.ExitCode == 0 && errors.Count == 0, figures);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>"first-frame-ms 812", "rss-mb lobby 190" and "screen lobby fps 119.8 busy-median-ms 3.1 ..." lines.</summary>
    static void parse(string text, Dictionary<string, string> into)
    {
        var w = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (w.Length >= 2 && w[0] is "screen" or "gpu")
        {
            for (var i = 2; i + 1 < w.Length; i += 2) into[w[0] == "gpu" ? $"{w[1]} gpu {w[i]}" : $"{w[1]} {w[i]}"] = w[i + 1];
        }
        else if (w.Length == 2) into[w[0]] = w[1];
        else if (w.Length == 3) into[$"{w[0]} {w[1]}"] = w[2];
    }

    static string? findDesktop()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Rokalt.sln"))) continue;
            var published = Path.Combine(dir.FullName, "out", "Rokalt");
            return File.Exists(published) ? published : Path.Combine(dir.FullName, "src", "Rokalt.Desktop", "bin", "Release", "net10.0", "Rokalt.dll");
        }
        return null;
    }

    static string loadAverage()
    {
        try { return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "unknown"; }
    }
}
