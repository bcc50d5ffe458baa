/*
 * Loads the shipped data in a fresh host and checks the sprites it links against the art
 * catalogue. xUnit builds a new instance for each test, so the constructor's load, its log and the
 * problem list are not shared between tests. One test starts from the sprite paths written in the
 * JSON files, the other from the loaded assets and the path the art code gives for each. Both
 * collect mismatches in the problem list and assert it empty near the end, so one run reports them
 * together.
 */
namespace Rokalt.Game.Tests;

/// <summary>
/// The shipped data loaded as start-up loads it: the art catalogue registered first, each sprite baked when the data
/// names it. Every sprite link must resolve, and each must be the picture of what the asset is.
/// </summary>
public sealed class ShippedSpriteTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);
    readonly PersistenceAsset assets;
    readonly List<string> problems = new();

    public ShippedSpriteTests()
    {
        // The root and the catalogue must be in place before the load, because loading the data
        // resolves its sprite links through them.
        host.runtime.resources.assetRoot = ShippedSprites.assetRoot;
        GameArt.registerAll();
        assets = DataAssetLoader.load();
    }

    /// <summary>Whether the catalogue draws the path.</summary>
    bool drawn(string path) => host.runtime.resources.has(path);

    /// <summary>
    /// An undrawn path is expected to have no linked sprite, so a missing picture passes here when
    /// the catalogue lacks it too. That is why the hero previews get a separate not-null check.
    /// </summary>
    void expect(string what, Sprite? linked, string path)
    {
        var expected = drawn(path) ? path : null;
        if (linked?.name != expected) problems.Add($"{what}: shows {linked?.name ?? "nothing"}, not {expected ?? "nothing"}");
    }

    [Fact]
    public void everySpriteTheDataNamesIsDrawnAndLoadsWithTheData()
    {
        var references = ShippedSprites.references();
        foreach (var (file, field, path) in references)
        {
            if (!drawn(path)) problems.Add($"{file} {field}: {path} is not in the art catalogue");
            else if (GameArt.load(path)?.name != path) problems.Add($"{file} {field}: {path} does not load as that sprite");
        }

        Assert.Empty(problems);
        // The host's log also holds what the constructor's load wrote, so a warning from start-up
        // fails this test as well.
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
        // Repeated links count too. The minimum keeps the loop above from passing because it found
        // next to nothing.
        Assert.True(references.Count > 60, $"{references.Count} sprite links");
    }

    [Fact]
    public void eachAssetShowsThePictureOfWhatItIs()
    {
        foreach (var h in assets.listHero) expect($"hero {h.id}", h.preview, GameArt.heroPreview(h.id));
        foreach (var e in assets.listEnemy) expect($"enemy {e.id}", e.preview, GameArt.enemyPreview(e.id));
        foreach (var t in assets.listTileAsset)
        {
            if (t.tileEvent == TileEvent.None && t.icon != null) problems.Add("the None tile shows a marker");
            else if (t.tileEvent != TileEvent.None) expect($"tile {t.tileEvent}", t.icon, GameArt.marker(t.tileEvent));
        }
        foreach (var g in assets.listGemAsset) expect($"gem {g.nameGem}", g.icon, GameArt.gem(g.grade));
        // A grade missing from the map becomes null and is reported as showing nothing, instead of
        // throwing.
        foreach (var grade in Enum.GetValues<Grade>()) expect($"grade frame {grade}", assets.mapFrameTextGrade.GetValueOrDefault(grade), GameArt.frame(grade));
        foreach (var r in assets.listRelic) expect($"relic {r.id}", r.icon, GameArt.icon(RewardType.Artifact));
        foreach (var b in assets.listBoosterAsset) expect($"booster {b.boosterType}", b.icon, BoosterArt.path(b.boosterType));
        foreach (var c in Enum.GetValues<BoosterClass>()) expect($"booster class {c}", assets.mapIconBoosterClass.GetValueOrDefault(c), BoosterArt.classPath(c));
        foreach (var l in assets.listLuckyItemIngameAsset)
            if (l.icon == null) problems.Add($"lucky item {l.type}: no icon");
        if (assets.defaultAvatar == null) problems.Add("no default avatar");

        Assert.Empty(problems);
        // every hero the game sells has its figure drawn
        Assert.All(assets.listHero, h => Assert.NotNull(h.preview));
    }

    public void Dispose() => host.Dispose();
}
