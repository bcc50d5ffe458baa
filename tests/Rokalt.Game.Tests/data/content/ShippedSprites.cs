using System.Text.Json.Nodes;

namespace Rokalt.Game.Tests;

/// <summary>
/// The sprites the shipped data names. The content tests that read numbers share one bake of them per test run,
/// registered over the lazy catalogue, instead of baking every figure preview again in each test's host.
/// </summary>
public static class ShippedSprites
{
    public static readonly string assetRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    static readonly Lazy<IReadOnlyList<Sprite>> baked = new(bakeOnOwnThread);

    /// <summary>Every text in the data files that names a sprite: the file (under assets/), its JSON path, the sprite path.</summary>
    public static List<(string file, string field, string path)> references()
    {
        var found = new List<(string, string, string)>();
        var data = Path.Combine(assetRoot, "data");
        foreach (var file in Directory.GetFiles(data, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(assetRoot, file).Replace('\\', '/');
            walk(JsonNode.Parse(File.ReadAllText(file)), name, found);
        }
        return found;
    }

    static void walk(JsonNode? node, string file, List<(string, string, string)> found)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (_, child) in o) walk(child, file, found);
                break;
            case JsonArray a:
                foreach (var child in a) walk(child, file, found);
                break;
            case JsonValue v when v.TryGetValue<string>(out var text) && text.StartsWith(GameArt.root + "/", StringComparison.Ordinal):
                found.Add((file, v.GetPath(), text));
                break;
        }
    }

    // a host made on a test's thread would take that thread's current runtime (and a waited task may run inline)
    static IReadOnlyList<Sprite> bakeOnOwnThread()
    {
        IReadOnlyList<Sprite> sprites = [];
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { sprites = bake(); }
            catch (Exception ex) { failure = ex; }
        });
        thread.Start();
        thread.Join();
        if (failure != null) throw new InvalidOperationException("baking the shipped sprites failed", failure);
        return sprites;
    }

    static IReadOnlyList<Sprite> bake()
    {
        using var host = new HeadlessHost(seed: 7);
        GameArt.registerAll();
        return references().Select(r => r.path).Distinct().Select(GameArt.load).OfType<Sprite>().ToList();
    }

    /// <summary>Registers the catalogue with the current runtime, the shared baked sprites in place of their factories.</summary>
    public static void registerShared()
    {
        GameArt.registerAll();
        foreach (var sprite in baked.Value) Engine.Resources.register(sprite.name, sprite);
    }
}
