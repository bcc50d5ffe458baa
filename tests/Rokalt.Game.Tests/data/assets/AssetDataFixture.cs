using Rokalt.Engine;

namespace Rokalt.Game.Tests;

/// <summary>
/// A copy of the small fixture data set (not the shipped content, which changes as the game grows) in a folder of
/// its own, so a test can break files without touching the others.
/// </summary>
public abstract class AssetDataTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);
    protected readonly string root = Path.Combine(Path.GetTempPath(), "rokalt-data-" + Guid.NewGuid().ToString("N"));

    /// <summary>The fixture set as copied next to the test binaries.</summary>
    public static readonly string fixtureRoot = Path.Combine(AppContext.BaseDirectory, "fixtures");

    protected AssetDataTest()
    {
        foreach (var file in Directory.GetFiles(fixtureRoot, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(fixtureRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        host.runtime.resources.assetRoot = root;
    }

    protected void write(string path, string json)
    {
        var file = Path.Combine(root, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    protected static Sprite sprite(string name) => new(name, new Texture(name, 2, 2));

    public virtual void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }
}
