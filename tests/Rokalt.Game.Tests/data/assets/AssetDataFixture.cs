using Rokalt.Engine;

namespace Rokalt.Game.Tests;

/// <summary>A copy of the shipped data set in a folder of its own, so a test can break files without touching the others.</summary>
public abstract class AssetDataTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);
    protected readonly string root = Path.Combine(Path.GetTempPath(), "rokalt-data-" + Guid.NewGuid().ToString("N"));

    protected AssetDataTest()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(shipped, file));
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
