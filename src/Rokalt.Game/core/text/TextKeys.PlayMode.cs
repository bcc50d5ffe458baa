/*
 * Builds each play mode's text keys from its enum member's name, so renaming a member changes its
 * keys.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

public static partial class TextKeys
{
    public const string playModeTitle = "playMode.title";
    public const string playModeGo = "playMode.go";
    public const string playModeLater = "playMode.later";

    /// <summary>A play mode's name on its row.</summary>
    public static string playModeName(PlayMode mode) => $"playMode.name.{mode}";

    /// <summary>A play mode's one-line description on its row.</summary>
    public static string playModeLine(PlayMode mode) => $"playMode.line.{mode}";

    /// <summary>
    /// Yields lazily, two keys per mode, the name before the line.
    /// </summary>
    static IEnumerable<string> playModeFamilies()
    {
        foreach (var mode in Enum.GetValues<PlayMode>())
        {
            // `None` is no playable row, so its keys are left out.
            if (mode == PlayMode.None) continue;
            yield return playModeName(mode);
            yield return playModeLine(mode);
        }
    }
}
