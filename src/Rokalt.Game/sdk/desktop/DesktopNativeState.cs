using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>What the desktop's native side keeps between sessions, in a file of its own in the data folder.</summary>
public sealed class DesktopNativeState
{
    public long guestAccountId;
    public long nextOrderId = 1;
    public string? transferCode;
    public List<UnconsumeItem> unconsumed = new();
    public List<OneTimeItem> oneTimeItems = new();

    public const string fileName = "native-sdk.json";

    /// <summary>
    /// Reads the file; a missing one is a new state, a damaged one is moved aside (kept, with a log line) and a new
    /// state starts, so paid purchases are never silently thrown away with it.
    /// </summary>
    public static DesktopNativeState load(string? path)
    {
        if (path == null || !File.Exists(path)) return new DesktopNativeState();
        var parsed = Json.tryParseFile<DesktopNativeState>(path);
        if (parsed.ok && parsed.value != null)
        {
            parsed.value.unconsumed ??= new();
            parsed.value.unconsumed.RemoveAll(u => u == null);
            parsed.value.oneTimeItems ??= new();
            parsed.value.oneTimeItems.RemoveAll(u => u == null);
            return parsed.value;
        }
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.error($"sdk: the desktop store file {path} cannot be read ({parsed.error}); it was moved to {aside} and a new one starts");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.error($"sdk: the desktop store file {path} cannot be read ({parsed.error}) nor moved aside ({ex.Message})");
        }
        return new DesktopNativeState();
    }

    /// <summary>Writes through a temporary file and a rename, so a crash mid-write leaves the old file whole.</summary>
    public bool save(string? path)
    {
        if (path == null) return true;
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, Json.serialize(this));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.error($"sdk: the desktop store file {path} cannot be written: {ex.Message}");
            return false;
        }
    }
}
