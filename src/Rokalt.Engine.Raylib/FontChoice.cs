using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Picks the font the window draws with: the setting, then ROKALT_FONT, then fontconfig's sans-serif, then the
/// library's built-in font. A file that is missing, is not a font (<see cref="FontFileCheck"/>) or gives the library
/// no glyphs is refused with a log line and the next choice is tried. Needs an open window (atlases are textures).
/// </summary>
internal static class FontChoice
{
    public static RaylibFonts pick(string? setting, string? fromEnvironment)
    {
        foreach (var path in new[] { setting, fromEnvironment }.Distinct())
        {
            if (string.IsNullOrWhiteSpace(path)) continue;
            if (!File.Exists(path))
            {
                Log.warning($"font file \"{path}\" not found; trying the next font");
                continue;
            }
            // an existing file comes back as it is, with its -Bold sibling when there is one
            var (_, bold) = FontFiles.find(path);
            if (tryFiles(path, bold) is { } chosen) return chosen;
        }
        // a blank setting skips ROKALT_FONT, leaving fontconfig's answer
        var (regular, systemBold) = FontFiles.find(setting: "");
        return regular != null && tryFiles(regular, systemBold) is { } system ? system : RaylibFonts.builtIn();
    }

    static RaylibFonts? tryFiles(string regular, string? bold)
    {
        if (FontFileCheck.problemOf(regular) is { } problem)
        {
            Log.warning($"font file \"{regular}\" is refused: {problem}; trying the next font");
            return null;
        }
        if (bold != null && FontFileCheck.problemOf(bold) is { } boldProblem)
        {
            Log.warning($"bold font file \"{bold}\" is refused: {boldProblem}; bold text is drawn with \"{regular}\"");
            bold = null;
        }
        return RaylibFonts.tryCreate(regular, bold);
    }
}
