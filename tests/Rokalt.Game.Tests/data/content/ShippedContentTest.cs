using System.Text.Json.Nodes;

namespace Rokalt.Game.Tests;

/// <summary>
/// Loads the data set the game ships (assets/data, as copied next to the test binaries) into a fresh host. Checks
/// collect every problem they find, so one failing test lists all the faults at once.
/// </summary>
public abstract class ShippedContentTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);
    protected readonly PersistenceAsset assets;
    protected readonly List<string> problems = new();

    // the stage layout the campaign runs on: eight maps, 100 stages
    protected static readonly int[] mapStageCounts = [15, 13, 8, 12, 14, 10, 15, 13];
    protected const int campaignStageCount = 100;
    // dungeon stage ids: type x 1000 + 1001 + index; gold and soul have ten stages, time one
    protected static readonly (DungeonType type, int count)[] dungeonLayouts = [(DungeonType.Gold, 10), (DungeonType.Soul, 10), (DungeonType.Time, 1)];
    protected const int normalTileCount = 36;

    protected ShippedContentTest()
    {
        host.runtime.resources.assetRoot = ShippedSprites.assetRoot;
        // the data names sprites, which must be registered before it loads (as start-up does)
        ShippedSprites.registerShared();
        assets = DataAssetLoader.load();
    }

    protected static IEnumerable<int> dungeonStageIds() =>
        dungeonLayouts.SelectMany(d => Enumerable.Range((int)d.type * 1000 + 1001, d.count));

    /// <summary>The assets of a data folder that the start-up loader does not read yet, in file order.</summary>
    protected static List<(string path, T asset)> folder<T>(string path) where T : class
    {
        var names = Runtime.current.resources.listAssets(path);
        names.Sort(DataAssetLoader.compareNames);
        return names.Select(n => (n, Engine.Resources.load<T>(n)!)).Where(p => p.Item2 != null).ToList();
    }

    /// <summary>A data file as a plain tree, for the fields the asset types do not have yet.</summary>
    protected JsonObject tree(string path) =>
        Json.parseObject(File.ReadAllText(Path.Combine(host.runtime.resources.assetRoot, path + ".json")));

    protected HeroAsset? hero(int id) => assets.listHero.Find(h => h.id == id);

    /// <summary>The skin ids each hero's file lists (hero id x 10 + skin number).</summary>
    protected HashSet<int> listedSkins()
    {
        var skins = new HashSet<int>();
        foreach (var h in assets.listHero)
            foreach (var skin in tree($"data/heroes/{h.id}")["listSkin"]?.AsArray() ?? [])
                skins.Add(h.id * 10 + (int)skin!["skinId"]!);
        return skins;
    }

    /// <summary>A reward line must grant something that exists, a positive amount, and name an item only where one is meant.</summary>
    protected void checkLine(string where, PackageItem? line, HashSet<int> skins)
    {
        if (line == null)
        {
            problems.Add($"{where}: no reward line");
            return;
        }
        if (!Enum.IsDefined(line.rewardType)) problems.Add($"{where}: reward type {(int)line.rewardType} does not exist");
        var lowest = line.randomAmount ? line.rangedAmount.min : line.amount;
        var highest = line.randomAmount ? line.rangedAmount.max : line.amount;
        if (lowest < 1 || highest < lowest) problems.Add($"{where}: amount {lowest}..{highest}");
        var item = line.itemId;
        var named = line.rewardType switch
        {
            RewardType.Hero => hero(item) != null,
            RewardType.Artifact => assets.listRelic.Exists(r => r.id == item),
            RewardType.HeroSkin => skins.Contains(item) && item % 10 != 1,
            _ => item == 0,
        };
        if (!named) problems.Add($"{where}: {line.rewardType} names item {item}, which is not there to grant");
        // a random line draws its id, and a random skin draw is not defined
        if (line.randomAmount && line.rewardType is RewardType.Hero or RewardType.Artifact or RewardType.HeroSkin)
            problems.Add($"{where}: a random {line.rewardType} line would draw its id");
    }

    protected void checkLines(string where, IEnumerable<PackageItem>? lines, HashSet<int> skins)
    {
        var i = 0;
        foreach (var line in lines ?? []) checkLine($"{where}[{i++}]", line, skins);
        if (i == 0) problems.Add($"{where}: no reward line");
    }

    public virtual void Dispose() => host.Dispose();
}
