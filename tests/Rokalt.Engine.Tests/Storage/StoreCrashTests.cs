using System.Diagnostics;
using System.Globalization;

namespace Rokalt.Engine.Tests;

public sealed class StoreCrashTests : IDisposable
{
    const int keyCount = 50;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void killingAProcessMidSaveLeavesEveryKeyAtOneRound()
    {
        var path = folder.file("crash.db");
        var probe = ProbeLocator.probeDll();
        var committed = 0;

        // Kills land after different amounts of work, including the very first save into a fresh file.
        foreach (var savesBeforeKill in new[] { 1, 5, 25, 80 })
        {
            var acknowledged = runAndKill(probe, path, savesBeforeKill);

            using var log = new LogCapture();
            using var store = KeyValueStore.open(path);
            Assert.True(store.isPersistent);
            var rounds = Enumerable.Range(0, keyCount).Select(i => store.getInt($"k{i}", -1)).Distinct().ToArray();
            var round = Assert.Single(rounds);
            // A save the probe reported as done must be there; one it had not reported yet may be too.
            Assert.True(round >= acknowledged, $"file holds round {round}, probe had reported {acknowledged}");
            Assert.True(round > committed, $"file holds round {round}, no newer than before the run ({committed})");
            committed = round;
            Assert.Empty(log.errors);
        }
        Assert.Empty(Directory.GetFiles(folder.path, "*.damaged-*"));
    }

    /// <summary>Starts the probe, waits for it to report some saves, kills it; answers the last round it reported.</summary>
    static int runAndKill(string probe, string path, int savesBeforeKill)
    {
        var start = new ProcessStartInfo(ProbeLocator.dotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(probe);
        start.ArgumentList.Add(path);

        var gate = new object();
        var reported = new List<int>();
        var errors = new List<string>();
        using var enough = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null || !int.TryParse(e.Data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var round)) return;
            lock (gate)
            {
                reported.Add(round);
                if (reported.Count >= savesBeforeKill) enough.Set();
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (gate) errors.Add(e.Data);
        };
        // A probe that exits on its own has failed; let the wait notice instead of running out the clock.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => enough.Set();

        Assert.True(process.Start());
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var signalled = enough.Wait(patience);
        try { process.Kill(entireProcessTree: true); }
        catch (InvalidOperationException) { /* it had already exited; reported below */ }
        Assert.True(process.WaitForExit(patience), "probe did not die after kill");
        process.WaitForExit();

        lock (gate)
        {
            var detail = $"exit {process.ExitCode}, stderr: {string.Join(" | ", errors)}";
            Assert.True(signalled && reported.Count >= savesBeforeKill, $"probe reported {reported.Count} of {savesBeforeKill} saves ({detail})");
            return reported.Max();
        }
    }
}
