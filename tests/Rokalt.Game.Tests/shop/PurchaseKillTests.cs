using System.Diagnostics;

namespace Rokalt.Game.Tests.Shop;

/// <summary>
/// A purchase reported at start and granted, then the process killed before the store heard it was consumed: the
/// store reports it again on the next start, and the player still has it exactly once.
/// </summary>
public sealed class PurchaseKillTests : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly string folder = Directory.CreateTempSubdirectory("rokalt-purchase-kill-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    [Fact]
    public void aPurchaseGrantedThenKilledBeforeItsConsumeIsGrantedExactlyOnceAfterTheRestart()
    {
        var died = run("die");
        Assert.NotEqual(0, died.exitCode);
        Assert.Contains("consuming 77", died.output);
        Assert.DoesNotContain("diamonds", died.output);

        // what the killed process left on disk: the grant and its order, together
        using (var saved = KeyValueStore.open(Path.Combine(folder, "store.db")))
        {
            Assert.Equal(160, saved.getInt("ResourceHelper_Diamond"));
            Assert.Equal(1, saved.getInt(PurchaseState.grantedOrderKeyPrefix + "77"));
        }

        // the store reports the unconsumed purchase again on each start until it is consumed
        foreach (var _ in new[] { 1, 2 })
        {
            var resumed = run("resume");
            Assert.Equal(0, resumed.exitCode);
            Assert.Contains("diamonds 160 count 1 consumed 77", resumed.output);
        }
    }

    (int exitCode, string output) run(string mode)
    {
        var start = new ProcessStartInfo(dotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(probeDll());
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(mode);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(patience))
        {
            process.Kill(true);
            Assert.Fail($"the purchase probe ({mode}) did not end: {output.Result} {errors.Result}");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The probe built beside this test build (same configuration and framework); the test project's reference builds it first.</summary>
    static string probeDll()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent?.Name ?? "Debug";
        var root = testOutput;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Rokalt.sln"))) root = root.Parent;
        Assert.NotNull(root);
        var dll = Path.Combine(root!.FullName, "tests", "Rokalt.PurchaseProbe", "bin", configuration, framework, "Rokalt.PurchaseProbe.dll");
        Assert.True(File.Exists(dll), $"purchase probe not found at {dll}; build the solution first");
        return dll;
    }

    static string dotnetHost()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase)) return self;
        return "dotnet";
    }
}
