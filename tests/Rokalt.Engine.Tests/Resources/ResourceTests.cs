/*
 * Checks what can be loaded by path: JSON data files below an asset root, objects and templates
 * registered in memory, and the joining of path segments. Tests that read files first point the
 * runtime's asset root at a temp folder with a fresh GUID in its name, so that no test sees
 * another's files. Dispose closes the host first and then removes that folder.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Resources;

public sealed class SampleAsset
{
    public int id;
    public string name = "";
    public float rate = 1f;
    public long big;
    public SampleKind kind;
    public List<int> values = new();
}

public enum SampleKind { None, First, Second }

public sealed class ResourceTests : HostTest
{
    readonly string root = Path.Combine(Path.GetTempPath(), "rokalt-assets-" + Guid.NewGuid().ToString("N"));

    void write(string path, string json)
    {
        var file = Path.Combine(root, path + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    [Fact]
    public void dataAssetsReadPublicFieldsByExactNameAndKeepDefaults()
    {
        host.runtime.resources.assetRoot = root;
        // 9007199254740993 is 2^53 + 1, the first whole number a double cannot hold, so a reader
        // that went through floating point would answer ...992. "extra" matches no field and
        // "Name" differs from name only in case, so both must be passed over without failing the
        // load.
        write("stage/1", """{ "id": 3, "kind": 2, "big": 9007199254740993, "values": [1,2], "extra": true, "Name": "ignored" }""");
        var asset = Engine.Resources.load<SampleAsset>("stage/1");
        Assert.NotNull(asset);
        Assert.Equal(3, asset!.id);
        Assert.Equal(SampleKind.Second, asset.kind);
        Assert.Equal(9007199254740993L, asset.big);
        Assert.Equal([1, 2], asset.values);
        Assert.Equal("", asset.name);
        Assert.Equal(1f, asset.rate);
        Assert.Same(asset, Engine.Resources.load<SampleAsset>("stage/1"));
    }

    [Fact]
    public void aBrokenFileIsReportedWithItsPathAndPosition()
    {
        host.runtime.resources.assetRoot = root;
        // The line break after the first comma puts the bad word on the second line, which is the
        // position the log has to give.
        write("stage/bad", "{ \"id\": 3,\n  \"values\": [1, oops] }");
        Assert.Null(Engine.Resources.load<SampleAsset>("stage/bad"));
        Assert.True(host.log.contains("line 2", LogLevel.Error));
        Assert.True(host.log.contains("bad.json", LogLevel.Error));
    }

    [Theory]
    [InlineData("missing/asset")]
    [InlineData("../etc/passwd")]
    [InlineData("/abs/path")]
    [InlineData("a//b")]
    [InlineData("")]
    public void missingOrUnsafePathsAnswerNull(string path)
    {
        host.runtime.resources.assetRoot = root;
        Assert.Null(Engine.Resources.load<SampleAsset>(path));
    }

    [Fact]
    public void registeredObjectsAndTemplatesByPath()
    {
        Engine.Resources.register("sprites/coin", "coin-sprite");
        Assert.Equal("coin-sprite", Engine.Resources.load<string>("sprites/coin"));
        Assert.Null(Engine.Resources.load<SampleAsset>("sprites/coin"));
        Assert.True(host.log.contains("not a SampleAsset", LogLevel.Error));

        var built = 0;
        // The counter ends at 2: one run makes the prototype that getComponentOnPrototype looks
        // into, the other makes the instance. The prototype must not show up among the scene's
        // root objects.
        Engine.Resources.registerTemplate("popups/Shop", () => { built++; var o = new SceneObject("Shop"); o.addComponent<Marker>(); return o; });
        var template = Engine.Resources.loadTemplate("popups/Shop")!;
        Assert.NotNull(template.getComponentOnPrototype<Marker>());
        Assert.DoesNotContain(host.runtime.rootObjects, o => o.name == "Shop");
        var marker = template.instantiate<Marker>();
        Assert.NotNull(marker);
        Assert.True(marker!.isActiveAndEnabled);
        Assert.Equal(2, built);

        // asked again under its path, the first template stays: copies made earlier and later are of one kind
        var again = host.runtime.resources.templateOrRegister("popups/Shop", () => new SceneObject("Other"));
        Assert.Same(template, again);
        Assert.Equal("Other", host.runtime.resources.templateOrRegister("popups/Other", () => new SceneObject("Other")).instantiate().name);
    }

    [Fact]
    public void pathsJoinEnumsByNameAndRefuseSeparators()
    {
        // An enum joins by its name, not its number, and one segment holding a separator turns the
        // whole result into null.
        Assert.Equal("tiles/First/3", ResourcePath.join("tiles", SampleKind.First, 3));
        Assert.Null(ResourcePath.join("tiles", "../x"));
        Assert.Null(ResourcePath.join("tiles", "a/b"));
    }

    public override void Dispose()
    {
        base.Dispose();
        // A test that wrote nothing has no folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }
}
