using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>Finds the SDK's configuration text among the raw files shipped with the game (assets/sdk).</summary>
public static class BexonSDKConfig
{
    public const string folder = "sdk";

    public static readonly string[] fileNames = ["bexon-sdk.json", "bexon-sdk-config.json", "bexon-sdk.txt"];

    // line ends written on another system are made one kind before the text goes to the native layer
    const string replaced = "\r\n";
    const string replacement = "\n";
    // a file that is an HTML error page, or cut off in the middle, is not a configuration
    const string rejectedStart = "<";
    const string rejectedEnd = ",";

    public static Action<string>? configCallback;

    /// <summary>Stores the callback and starts the search as a routine on <paramref name="host"/>.</summary>
    public static void GetConfig(Behaviour host, Action<string> callback)
    {
        configCallback = callback;
        host.startRoutine(ReadStreamAssetsFile(fileNames, RunAfterReadFile));
    }

    public static IEnumerator ReadStreamAssetsFile(string[] names, Action<string> callback)
    {
        yield return null;
        string? accepted = null;
        foreach (var name in names)
        {
            var path = Path.Combine(Runtime.current.resources.assetRoot, folder, name);
            BexonSDKBase.Log($"configuration: reading {path}");
            // on the desktop the raw files are plain files: a read takes no time worth a thread
            var (text, error) = readFile(path);
            if (!string.IsNullOrWhiteSpace(error) || text == null) continue;
            var candidate = text.Trim().Replace(replaced, replacement, StringComparison.Ordinal);
            if (candidate.StartsWith(rejectedStart, StringComparison.Ordinal) || candidate.EndsWith(rejectedEnd, StringComparison.Ordinal)) continue;
            accepted = candidate;
            break;
        }
        if (string.IsNullOrWhiteSpace(accepted))
        {
            Log.error($"sdk: no configuration found in {Path.Combine(Runtime.current.resources.assetRoot, folder)}; the SDK is not started");
            yield break;
        }
        BexonSDKBase.Log("configuration found");
        callback(accepted);
    }

    static (string? text, string? error) readFile(string path)
    {
        try { return (File.ReadAllText(path), null); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return (null, ex.Message); }
    }

    public static void RunAfterReadFile(string text)
    {
        if (configCallback == null) return;
        BexonSDKBase.Log("configuration handed to the facade");
        configCallback(text);
    }
}
