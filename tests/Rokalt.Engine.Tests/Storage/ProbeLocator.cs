using System.Diagnostics;

namespace Rokalt.Engine.Tests;

/// <summary>
/// Finds the crash probe's build output (same configuration and framework as this test build),
/// building it first when it is missing or was built against a different engine.
/// </summary>
internal static class ProbeLocator
{
    static readonly object gate = new();

    public static string probeDll()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent?.Name ?? "Debug";
        var root = repositoryRoot(testOutput);
        var project = Path.Combine(root, "tests", "Rokalt.StoreProbe", "Rokalt.StoreProbe.csproj");
        var dll = Path.Combine(root, "tests", "Rokalt.StoreProbe", "bin", configuration, framework, "Rokalt.StoreProbe.dll");

        lock (gate)
        {
            // A probe built against older engine code would test that code instead; its engine copy tells.
            var engine = Path.Combine(AppContext.BaseDirectory, "Rokalt.Engine.dll");
            var probeEngine = Path.Combine(Path.GetDirectoryName(dll)!, "Rokalt.Engine.dll");
            if (!File.Exists(dll) || !File.Exists(probeEngine) || !File.ReadAllBytes(engine).AsSpan().SequenceEqual(File.ReadAllBytes(probeEngine)))
                build(project, configuration);
        }
        Assert.True(File.Exists(dll), $"crash probe not found at {dll}; build the solution first");
        return dll;
    }

    /// <summary>The dotnet host running this test, so the probe runs on the same runtime.</summary>
    public static string dotnetHost()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase)) return self;
        return "dotnet";
    }

    static string repositoryRoot(DirectoryInfo start)
    {
        for (var dir = start; dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Rokalt.sln"))) return dir.FullName;
        throw new InvalidOperationException($"no Rokalt.sln above {start.FullName}");
    }

    static void build(string project, string configuration)
    {
        var start = new ProcessStartInfo(dotnetHost()) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "build", project, "-c", configuration, "--nologo", "-v", "q", "-nodeReuse:false", "-p:UseSharedCompilation=false" }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"building the crash probe failed: {output.Result} {errors}");
    }
}
