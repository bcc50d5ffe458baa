using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TextUtils
{
    /// <summary>
    /// A random member of T, drawn from the visual stream: the no-argument form never moved the game's shared
    /// generator, so it must not shift the game's draws now either.
    /// </summary>
    public static T getRandomEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        if (values.Length == 0) return default;
        return values[GameRandom.visual.range(0, values.Length)];
    }

    /// <summary>
    /// A random member of T other than <paramref name="excludedValues"/>, by one draw of the shared generator.
    /// With every member excluded it logs and answers the default member.
    /// </summary>
    public static T getRandomEnum<T>(params T[]? excludedValues) where T : struct, Enum
    {
        var remaining = Enum.GetValues<T>().Except(excludedValues ?? Array.Empty<T>()).ToArray();
        if (remaining.Length == 0)
        {
            Log.warning($"every member of {typeof(T).Name} is excluded; answering {default(T)}");
            return default;
        }
        return remaining[GameRandom.range(0, remaining.Length)];
    }

    /// <summary>Up to <paramref name="count"/> distinct members of T in random order (a stable sort by random keys).</summary>
    public static List<T> getRandomUniqueEnums<T>(int count) where T : struct, Enum
    {
        var keys = GameRandom.visual;
        return Enum.GetValues<T>()
            .Select(v => (value: v, key: keys.range(int.MinValue, int.MaxValue)))
            .OrderBy(p => p.key)
            .Take(Math.Max(0, count))
            .Select(p => p.value)
            .ToList();
    }
}
