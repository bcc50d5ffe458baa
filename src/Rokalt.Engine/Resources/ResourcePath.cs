namespace Rokalt.Engine;

/// <summary>Resource paths: parts joined by '/', enum parts by member name, authored ids only.</summary>
public static class ResourcePath
{
    /// <summary>Joins parts; null when a part is empty or could leave its folder (separators, "..", rooted).</summary>
    public static string? join(params object[] parts)
    {
        var texts = new string[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var text = parts[i] switch
            {
                Enum e => e.ToString(),
                IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
                _ => parts[i]?.ToString() ?? "",
            };
            if (!isSafePart(text)) return null;
            texts[i] = text;
        }
        return string.Join('/', texts);
    }

    public static bool isSafePart(string part) =>
        part.Length > 0 && part != "." && part != ".." && part.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>A full path is safe when every part is.</summary>
    public static bool isSafe(string? path)
    {
        if (string.IsNullOrEmpty(path) || path[0] == '/' || path.Contains('\\')) return false;
        foreach (var part in path.Split('/'))
            if (!isSafePart(part)) return false;
        return true;
    }
}
