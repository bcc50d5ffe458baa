using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The game's private folder (<see cref="Application.dataPath"/>) and paths inside it. Every path handed in is
/// relative to that folder and must stay inside it: a rooted path, a drive, or a ".." part is refused with a log
/// line, since cache names can come from downloaded data.
/// </summary>
public static class LocalFileHelper
{
    /// <summary>Downloaded backgrounds in the private folder, and built-in ones among the resources.</summary>
    public const string backgroundImageFolder = "backgroundgirls";

    public const string imageExtension = ".png";

    /// <summary>Where cloud transfers put images, on the remote side.</summary>
    public const string remotePathPrefix = "images/";

    /// <summary>The first character of a background id that names a built-in image.</summary>
    public const char builtInMarker = '#';

    public static string persistentFolder => Application.dataPath;

    /// <summary>
    /// The full path of <paramref name="relativePath"/> inside the private folder; false (with an error line) for a
    /// path that is missing, rooted or could leave the folder. An empty path is the folder itself when
    /// <paramref name="allowFolderItself"/> is set.
    /// </summary>
    public static bool tryResolve(string? relativePath, out string fullPath, bool allowFolderItself = false)
    {
        fullPath = "";
        var root = Path.GetFullPath(persistentFolder);
        if (string.IsNullOrEmpty(relativePath))
        {
            if (!allowFolderItself) return refuse(relativePath, "no name");
            fullPath = root;
            return true;
        }
        if (relativePath.IndexOf('\0') >= 0) return refuse(relativePath, "a NUL character");
        if (Path.IsPathRooted(relativePath) || relativePath[0] is '/' or '\\' || relativePath.Contains(':'))
            return refuse(relativePath, "an absolute path");
        foreach (var part in relativePath.Split('/', '\\'))
            if (part == "..") return refuse(relativePath, "a parent-folder part");

        var candidate = Path.GetFullPath(Path.Combine(root, relativePath));
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (candidate == root && allowFolderItself)
        {
            fullPath = root;
            return true;
        }
        if (!candidate.StartsWith(rootWithSeparator, StringComparison.Ordinal)) return refuse(relativePath, "a way out of the folder");
        fullPath = candidate;
        return true;
    }

    /// <summary>Creates the folder (and missing parents) inside the private folder; false when it could not.</summary>
    public static bool ensureFolderExists(string? folder)
    {
        if (!tryResolve(folder, out var full, allowFolderItself: true)) return false;
        try
        {
            Directory.CreateDirectory(full);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.error($"could not create the folder {full}: {ex.Message}");
            return false;
        }
    }

    /// <summary>Whether the file exists inside the private folder; false for a refused name.</summary>
    public static bool doesFileExist(string? filename) => tryResolve(filename, out var full) && File.Exists(full);

    /// <summary>The folder part of a relative file path ("" for a file at the top), never a string cut.</summary>
    public static string folderOf(string relativeFilePath) => Path.GetDirectoryName(relativeFilePath) ?? "";

    /// <summary>On Android the first existing internal files folder; on every other platform the empty text.</summary>
    public static string getAndroidInternalFilesDir()
    {
        if (!OperatingSystem.IsAndroid()) return "";
        var id = Application.identifier;
        string[] candidates =
        [
            $"/data/data/{id}/files",
            $"/data/user/0/{id}/files",
            $"/data/user/10/{id}/files",
            $"/storage/emulated/0/Android/data/{id}/files",
            $"/sdcard/Android/data/{id}/files",
            $"/mnt/sdcard/Android/data/{id}/files",
        ];
        foreach (var path in candidates)
        {
            if (!Directory.Exists(path)) continue;
            Log.info($"internal files folder: {path}");
            return path;
        }
        return "";
    }

    static bool refuse(string? path, string why)
    {
        Log.error($"refused the local path \"{path}\": {why}; files stay inside the game's folder");
        return false;
    }
}
