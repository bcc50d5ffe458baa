using Rokalt.Engine;

namespace Rokalt.Desktop;

/// <summary>Where progress is kept: --data-dir, else ROKALT_DATA_DIR, else the platform's data folder (XDG_DATA_HOME).</summary>
public static class DataFolder
{
    public const string environmentVariable = "ROKALT_DATA_DIR";

    /// <summary>The folder to use and what named it; a blank setting or variable counts as unset.</summary>
    public static (string path, string source) choose(string? setting, string? fromEnvironment)
    {
        if (!string.IsNullOrWhiteSpace(setting)) return (setting, "--data-dir");
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return (fromEnvironment, environmentVariable);
        var source = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_DATA_HOME")) ? "the default data folder" : "XDG_DATA_HOME";
        return (ApplicationState.defaultDataPath("Rokalt"), source);
    }

    /// <summary>Makes the folder when it is missing; null when it is there, else why it cannot be.</summary>
    public static string? create(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // "could not find a part of the path" hides the usual cause: a file where a folder should be
            return fileInTheWay(path) is { } file ? $"{file} is a file, not a folder" : ex.Message;
        }
    }

    static string? fileInTheWay(string path)
    {
        try
        {
            for (var p = Path.GetFullPath(path); !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
                if (File.Exists(p)) return p;
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or IOException) { }
        return null;
    }
}
