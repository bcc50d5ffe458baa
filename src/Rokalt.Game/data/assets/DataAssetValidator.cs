using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// The checks of loaded data. Every problem is one error line naming the asset's path and the field at fault,
/// with the file as its context. What a check drops, it drops from the loaded lists, never from the files.
/// </summary>
internal sealed partial class DataAssetValidator
{
    readonly string assetRoot;
    readonly HashSet<int> heroIds = new();
    readonly HashSet<int> enemyIds = new();
    readonly HashSet<int> relicIds = new();
    readonly HashSet<int> stageIds = new();

    public int problemCount { get; private set; }

    public DataAssetValidator(string assetRoot) => this.assetRoot = assetRoot;

    public void report(string path, string field, string problem) => report(path, field, problem, onDisk(path) + ".json");

    /// <summary>A problem no one file has, such as an id missing from a whole folder: the folder is its context.</summary>
    public void reportFolder(string folder, string field, string problem) => report(folder, field, problem, onDisk(folder));

    void report(string path, string field, string problem, string context)
    {
        problemCount++;
        Log.error($"data asset {path}: {field}: {problem}", context);
    }

    string onDisk(string path) => Path.Combine(assetRoot, path.Replace('/', Path.DirectorySeparatorChar));

    public void know(List<HeroAsset> heroes, List<EnemyAsset> enemies, List<RelicAsset> relics)
    {
        heroes.ForEach(h => heroIds.Add(h.id));
        enemies.ForEach(e => enemyIds.Add(e.id));
        relics.ForEach(r => relicIds.Add(r.id));
    }

    /// <summary>Ids must be unique: lookups take the first, so a later asset with the same id is dropped.</summary>
    public List<T> uniqueIds<T>(List<LoadedAsset<T>> loaded, string kind) where T : IdAsset =>
        uniqueBy(loaded, a => a.id, "id", kind);

    /// <summary>One asset per key: lookups take the first, so later ones are dropped.</summary>
    public List<T> uniqueBy<T, TKey>(List<LoadedAsset<T>> loaded, Func<T, TKey> key, string field, string? kind = null) where TKey : notnull
    {
        var seen = new Dictionary<TKey, string>();
        var kept = new List<T>(loaded.Count);
        foreach (var (path, asset) in loaded)
        {
            var k = key(asset);
            if (seen.TryGetValue(k, out var first))
            {
                report(path, field, $"{kind ?? typeof(T).Name} {k} is already given by {first}; this one is left out");
                continue;
            }
            seen[k] = path;
            kept.Add(asset);
        }
        return kept;
    }

    public List<ProductPackageAsset> packages(List<LoadedAsset<ProductPackageAsset>> loaded)
    {
        var unique = uniqueBy(loaded, p => p.packageType, "packageType", "package");
        foreach (var (path, package) in loaded)
        {
            if (!unique.Contains(package)) continue;
            package.listPackage ??= new List<PackageItem>();
            package.packagePricing ??= new PackagePricing();
            checkLines(path, "listPackage", package.listPackage);
        }
        return unique;
    }

    public List<LuckySpinAsset> luckySpin(List<LoadedAsset<LuckySpinAsset>> loaded)
    {
        // segments are positions on the wheel: a bad line is reported but keeps its place
        foreach (var (path, spin) in loaded) checkLine(path, "reward", spin.reward);
        return loaded.ConvertAll(l => l.asset);
    }

    public Dictionary<SpellStatType, HeroUpgradeAsset> heroUpgrades(string path, Dictionary<SpellStatType, HeroUpgradeAsset> map)
    {
        var kept = new Dictionary<SpellStatType, HeroUpgradeAsset>();
        foreach (var (stat, upgrade) in map)
        {
            if (upgrade == null) report(path, $"mapHeroUpgradeAsset.{stat}", "no upgrade record; the stat is left out");
            else kept[stat] = upgrade;
        }
        return kept;
    }

    /// <summary>
    /// A quest needs an id of its own among the daily or weekly quest ids, a FixedHour row, and at least one step
    /// before its claim (a limit of 2 or more). A quest that breaks any of these is left out.
    /// </summary>
    public List<QuestAsset> quests(List<LoadedAsset<QuestAsset>> loaded)
    {
        var kept = new List<QuestAsset>();
        var seen = new Dictionary<TimedRewardId, string>();
        foreach (var (path, quest) in loaded)
        {
            var info = quest.timedInfo;
            var problem = info switch
            {
                null => ("timedInfo", "missing"),
                _ when !isQuestId(info.rewardId) => ("timedInfo.rewardId", $"{info.rewardId} is not a daily or weekly quest id"),
                _ when seen.TryGetValue(info.rewardId, out var first) => ("timedInfo.rewardId", $"{info.rewardId} is already the quest of {first}"),
                { timedStyle: not TimedStyle.FixedHour } => ("timedInfo.timedStyle", $"{info.timedStyle}: quests count uses per period (FixedHour)"),
                { stepLimit: < 2 } => ("timedInfo.stepLimit", $"{info.stepLimit}: a quest needs 2 or more (its steps plus the claim)"),
                { timedHourEachStep: < 0 or >= 24 } => ("timedInfo.timedHourEachStep", $"{info.timedHourEachStep} is not an hour of the day"),
                _ => ((string, string)?)null,
            };
            if (problem is var (field, text))
            {
                report(path, field, text + "; the quest is left out");
                continue;
            }
            seen[info!.rewardId] = path;
            kept.Add(quest);
        }
        return kept;
    }

    static bool isQuestId(TimedRewardId id)
    {
        if (!Enum.IsDefined(id)) return false;
        var name = id.ToString();
        return name.StartsWith("Qd", StringComparison.Ordinal) || name.StartsWith("Qw", StringComparison.Ordinal);
    }

    /// <summary>A reward line that would grant something that does not exist. Lists drop such lines; single lines are only reported.</summary>
    public bool checkLine(string path, string field, PackageItem? line)
    {
        var problem = line switch
        {
            null => "no reward line",
            { randomAmount: true } when line.rangedAmount.min > line.rangedAmount.max =>
                $"rangedAmount {line.rangedAmount.min}..{line.rangedAmount.max} is empty",
            { rewardType: RewardType.Hero } when !heroIds.Contains(line.itemId) => $"hero {line.itemId} is not in the hero list",
            { rewardType: RewardType.Artifact } when !relicIds.Contains(line.itemId) => $"relic {line.itemId} is not in the relic list",
            // a skin is packed as hero id x 10 + skin number
            { rewardType: RewardType.HeroSkin } when !heroIds.Contains(line.itemId / 10) || line.itemId % 10 == 0 =>
                $"skin {line.itemId} names no skin of a known hero",
            _ => null,
        };
        if (problem == null) return true;
        report(path, field, problem);
        return false;
    }

    public void checkLines(string path, string field, List<PackageItem>? lines)
    {
        if (lines == null) return;
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            if (!checkLine(path, $"{field}[{i}]", lines[i])) lines.RemoveAt(i);
        }
    }

    static bool tryStageId(string path, out int id) =>
        int.TryParse(Path.GetFileName(path), NumberStyles.None, CultureInfo.InvariantCulture, out id);
}
