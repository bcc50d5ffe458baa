/*
 * Picks a regular and a bold font path by trying sources in turn. An existing chosen file wins
 * outright and fontconfig is not asked; a missing one logs a warning and falls through to
 * fc-match. Either way bold may be null while regular is set.
 */
using System.Diagnostics;
namespace Rokalt.Engine;

/// <summary>
/// Finds the TrueType files to draw text with: a path from the setting or ROKALT_FONT, else fontconfig's sans-serif
/// (and its bold face). Null means the library's built-in font.
/// </summary>
public static class FontFiles
{
    public const string environmentVariable = "ROKALT_FONT";

    public static (string? regular, string? bold) find(string? setting = null)
    {
        // Only a null setting falls back to the variable; an empty one hides it and leads straight
        // to fontconfig.
        var chosen = setting ?? Environment.GetEnvironmentVariable(environmentVariable);
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            if (File.Exists(chosen)) return (chosen, boldSibling(chosen));
            Log.warning($"font file \"{chosen}\" not found; looking for the system's sans-serif font");
        }
        var regular = fcMatch("sans-serif");
        if (regular == null) return (null, null);
        var bold = fcMatch("sans-serif:bold");
        // The bold query can resolve to the regular file, which is reported as no bold face.
        return (regular, bold != null && bold != regular ? bold : null);
    }

    static string? boldSibling(string path)
    {
        var ext = Path.GetExtension(path);
        // Same folder and extension: fonts/Abc.ttf gives fonts/Abc-Bold.ttf.
        var candidate = Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + "-Bold" + ext);
        return File.Exists(candidate) ? candidate : null;
    }

    static string? fcMatch(string pattern)
    {
        try
        {
            var psi = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            psi.ArgumentList.Add("-f");
            psi.ArgumentList.Add("%{file}");
            psi.ArgumentList.Add(pattern);
            using var p = Process.Start(psi);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            var ext = Path.GetExtension(output).ToLowerInvariant();
            return p.ExitCode == 0 && File.Exists(output) && ext is ".ttf" or ".otf" ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Win32Exception is what Process.Start throws when fc-match is not installed, so that
            // counts as no match.
            return null;
        }
    }
}
