using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Art;

/// <summary>
/// Every sound of the game, written as code. <see cref="registerAll"/> puts each clip in the runtime's resources
/// under <c>audio/&lt;name&gt;</c> (and each music bed also under <c>bgm/&lt;id&gt;</c>) without making any of them;
/// a clip is synthesized the first time it is loaded and then kept for the life of the runtime.
/// </summary>
public static partial class GameSounds
{
    public const string folder = "audio";

    static readonly Dictionary<string, Func<string, AudioClip>> recipes = new(StringComparer.Ordinal);
    static readonly RuntimeLocal<Dictionary<string, AudioClip>> made = new(() => new Dictionary<string, AudioClip>());

    // The recipe tables live in another file of this class, and initializers across files run in no fixed order.
    static GameSounds()
    {
        foreach (var (name, make) in effectRecipes) recipes.Add(name, make);
        foreach (var (name, make) in musicRecipes) recipes.Add(name, make);
        names = effectRecipes.Select(r => r.name).Concat(musicRecipes.Select(r => r.name)).ToArray();
        musicNames = musicRecipes.Select(r => r.name).ToArray();
    }

    /// <summary>Every clip name, effects first, then the music beds.</summary>
    public static IReadOnlyList<string> names { get; }

    public static IReadOnlyList<string> musicNames { get; }

    public static bool isMusic(string name) => musicNames.Contains(name);

    /// <summary>The resource path of a clip: "audio/buttonClick".</summary>
    public static string path(string name) => folder + "/" + name;

    /// <summary>The id a music bed has in the "bgm" folder (1-based), or 0 for a name that is no bed.</summary>
    public static int bgmId(string name)
    {
        for (var i = 0; i < musicRecipes.Length; i++)
            if (musicRecipes[i].name == name) return i + 1;
        return 0;
    }

    /// <summary>
    /// Registers every clip path with the running runtime's resources. Nothing is synthesized here; calling it
    /// again just registers the same paths again.
    /// </summary>
    public static void registerAll()
    {
        foreach (var name in names)
        {
            var key = name;
            Resources.registerLazy(path(key), () => clip(key));
        }
        for (var i = 0; i < musicRecipes.Length; i++)
        {
            var key = musicRecipes[i].name;
            Resources.registerLazy(AssetPaths.bgmFolder + "/" + (i + 1), () => clip(key));
        }
    }

    /// <summary>
    /// The clip of that name, synthesized on first use and shared by every later caller of the same runtime.
    /// An unknown name logs a warning and answers null.
    /// </summary>
    public static AudioClip? clip(string name)
    {
        var cache = made.value;
        if (cache.TryGetValue(name, out var ready)) return ready;
        var fresh = synthesize(name);
        if (fresh != null) cache[name] = fresh;
        return fresh;
    }

    /// <summary>
    /// Synthesizes every clip on worker threads (the music beds take a sixth of a second each) and hands them to the
    /// running runtime's cache on its main thread, so no first play stalls a frame. A clip asked for before its turn
    /// is simply made where it is asked; the later copy is dropped.
    /// </summary>
    public static Task prepareAllInBackground()
    {
        var runtime = Runtime.current;
        var all = names.ToArray();
        return Task.Run(() => Parallel.ForEach(all, name =>
        {
            AudioClip? fresh;
            try { fresh = recipes.TryGetValue(name, out var make) ? make(name) : null; }
            catch (Exception ex)
            {
                runtime.mainThread.post(() => Log.exception(ex, $"synthesizing {name}"));
                return;
            }
            if (fresh == null) return;
            runtime.mainThread.post(() =>
            {
                var cache = made.value;
                cache.TryAdd(name, fresh);
            });
        }));
    }

    /// <summary>Whether the clip of that name is made already for the running runtime.</summary>
    public static bool isMade(string name) => made.value.ContainsKey(name);

    /// <summary>A new rendering of the clip, bypassing the cache (the same samples every time).</summary>
    public static AudioClip? synthesize(string name)
    {
        if (recipes.TryGetValue(name, out var make)) return make(name);
        Log.warning($"no game sound named \"{name}\"");
        return null;
    }
}
