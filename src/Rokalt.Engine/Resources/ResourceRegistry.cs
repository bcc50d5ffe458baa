namespace Rokalt.Engine;

/// <summary>
/// Resources by path: templates, objects registered in code (sprites, clips) and data assets read from JSON files
/// under the assets folder. A missing or mistyped resource answers null with one log line and never throws.
/// </summary>
public sealed class ResourceRegistry
{
    readonly Runtime runtime;
    readonly Dictionary<string, Template> templates = new();
    readonly Dictionary<string, object> objects = new();
    readonly Dictionary<string, Func<object?>> factories = new();
    readonly Dictionary<(string, Type), object?> assetCache = new();
    readonly HashSet<string> reportedMissing = new();

    internal ResourceRegistry(Runtime runtime)
    {
        this.runtime = runtime;
        assetRoot = defaultAssetRoot();
    }

    /// <summary>Folder that holds the JSON data assets and the string table; next to the binaries by default.</summary>
    public string assetRoot { get; set; }

    static string defaultAssetRoot() => Path.Combine(AppContext.BaseDirectory, "assets");

    public Template registerTemplate(string path, Func<SceneObject> factory)
    {
        var t = new Template(path, factory);
        templates[path] = t;
        return t;
    }

    /// <summary>The template of that path, registered from <paramref name="factory"/> the first time it is asked for.</summary>
    public Template templateOrRegister(string path, Func<SceneObject> factory) =>
        templates.TryGetValue(path, out var t) ? t : registerTemplate(path, factory);

    /// <summary>Registers a ready object (a sprite, a clip) under a path.</summary>
    public void register(string path, object value) => objects[path] = value;

    /// <summary>Registers an object made on first load (costly sprites, synthesized clips).</summary>
    public void registerLazy(string path, Func<object?> factory) => factories[path] = factory;

    public bool has(string path) => templates.ContainsKey(path) || objects.ContainsKey(path) || factories.ContainsKey(path);

    public Template? loadTemplate(string path)
    {
        if (templates.TryGetValue(path, out var t)) return t;
        reportMissing(path, nameof(Template));
        return null;
    }

    /// <summary>
    /// The resource of that path and type. Templates and registered objects first; otherwise a data asset read from
    /// <c>assets/&lt;path&gt;.json</c> into T, read once and shared.
    /// </summary>
    public T? load<T>(string? path) where T : class
    {
        if (!ResourcePath.isSafe(path))
        {
            Log.error($"refused resource path \"{path}\"");
            return null;
        }
        if (typeof(T) == typeof(Template)) return loadTemplate(path!) as T;
        if (objects.TryGetValue(path!, out var obj))
        {
            if (obj is T typed) return typed;
            Log.error($"resource {path} is a {obj.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }
        if (factories.TryGetValue(path!, out var factory))
        {
            object? made = null;
            try { made = factory(); }
            catch (Exception ex) { Log.exception(ex, $"resource {path}"); }
            factories.Remove(path!);
            if (made != null) objects[path!] = made;
            return made as T;
        }
        if (templates.ContainsKey(path!))
        {
            Log.error($"resource {path} is a template, not a {typeof(T).Name}");
            return null;
        }
        return loadAsset<T>(path!);
    }

    T? loadAsset<T>(string path) where T : class
    {
        var key = (path, typeof(T));
        if (assetCache.TryGetValue(key, out var cached)) return cached as T;
        var file = Path.Combine(assetRoot, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
        T? value = null;
        if (File.Exists(file))
        {
            var result = Json.tryParseFile<T>(file);
            if (result.ok) value = result.value;
            else Log.error($"data asset {path}: {result.error}", file);
        }
        else
        {
            reportMissing(path, typeof(T).Name);
        }
        assetCache[key] = value;
        return value;
    }

    /// <summary>Every data asset name in an assets folder (without ".json"), sorted.</summary>
    public List<string> listAssets(string folder)
    {
        if (!ResourcePath.isSafe(folder)) return new List<string>();
        var dir = Path.Combine(assetRoot, folder.Replace('/', Path.DirectorySeparatorChar));
        if (!Directory.Exists(dir)) return new List<string>();
        return Directory.GetFiles(dir, "*.json").Select(f => folder + "/" + Path.GetFileNameWithoutExtension(f)).OrderBy(s => s, StringComparer.Ordinal).ToList();
    }

    /// <summary>Drops cached data assets so the next load reads the file again.</summary>
    public void clearAssetCache() => assetCache.Clear();

    void reportMissing(string path, string kind)
    {
        if (reportedMissing.Add(path)) Log.warning($"missing resource {path} ({kind})");
    }
}
