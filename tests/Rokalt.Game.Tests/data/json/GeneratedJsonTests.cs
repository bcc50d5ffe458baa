/*
 * Reads the shipped data twice, once with the game's options and once by reflection, and compares
 * the two results as text. Further tests check that the table types resolve to the compiled
 * context, that a type outside it still reads but logs a warning, and that a stored record
 * survives writing and reading. The constructor points the resources at the shipped assets and
 * registers the shared sprites before each test. The host's log is part of the result, since a
 * fallback to reflection shows up there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

/// <summary>
/// The game reads its JSON through compiled serializers (the published program cannot use reflection). They must
/// read every shipped file to the value reflection reads, or a field the compiled code misses would quietly fall to
/// its default.
/// </summary>
public sealed class GeneratedJsonTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 7);

    /// <summary>
    /// Both the file comparison and the serializer check walk this list, so a new data folder is
    /// covered only once it is added here. Types read from a single file are appended in the tests.
    /// </summary>
    static readonly (string folder, Type type)[] tables =
    [
        (AssetPaths.heroDataFolder, typeof(HeroAsset)),
        (AssetPaths.enemyDataFolder, typeof(EnemyAsset)),
        (AssetPaths.relicDataFolder, typeof(RelicAsset)),
        (AssetPaths.tileDataFolder, typeof(TileAsset)),
        (AssetPaths.gemDataFolder, typeof(GemAsset)),
        (AssetPaths.gemAttributeDataFolder, typeof(GemAttributeAsset)),
        (AssetPaths.boosterDataFolder, typeof(BoosterAsset)),
        (AssetPaths.luckyItemDataFolder, typeof(LuckyItemIngameAsset)),
        (AssetPaths.packageDataFolder, typeof(PPA_DailyReward)),
        (AssetPaths.dailyRewardDataFolder, typeof(PairPackageItemAsset)),
        (AssetPaths.questDataFolder, typeof(QuestAsset)),
        (AssetPaths.achievementDataFolder, typeof(AchievementAsset)),
        (AssetPaths.luckySpinDataFolder, typeof(LuckySpinAsset)),
        (AssetPaths.talentDataFolder, typeof(TalentAsset)),
        (AssetPaths.researchDataFolder, typeof(ResearchAsset)),
        (AssetPaths.lobbyStairDataFolder, typeof(LobbyStairAsset)),
        (AssetPaths.stageFolder, typeof(StageAsset)),
        (AssetPaths.levelFolder, typeof(LevelAsset)),
        (AssetPaths.dungeonRaidFolder, typeof(DungeonRaidAsset)),
    ];

    public GeneratedJsonTests()
    {
        host.runtime.resources.assetRoot = ShippedSprites.assetRoot;
        // sprite names are compared too: the files' sprites must resolve
        ShippedSprites.registerShared();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void everyShippedFileReadsAsReflectionReadsIt()
    {
        // Both values are written out with these same options, so a difference in the text can
        // only come from the reading.
        var reflection = Json.byReflection();
        var files = tables.SelectMany(t => Directory.GetFiles(Path.Combine(ShippedSprites.assetRoot, t.folder), "*.json").Select(f => (f, t.type)))
            .Append((Path.Combine(ShippedSprites.assetRoot, AssetPaths.persistenceMapsPath + ".json"), typeof(PersistenceMaps)))
            .Append((Path.Combine(ShippedSprites.assetRoot, "text", "strings.json"), typeof(Dictionary<string, JsonElement>)))
            .ToList();
        // With no files the loop would find no difference and the test would pass without checking
        // anything.
        Assert.True(files.Count > 100, "the shipped data was not found next to the tests");
        var differ = new List<string>();
        var read = new Dictionary<string, string>();
        foreach (var (file, type) in files)
        {
            var text = File.ReadAllText(file);
            var generated = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, Json.options), type, reflection);
            var reflected = JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, reflection), type, reflection);
            // Forward slashes make the lookups by name below work on Windows too.
            var name = Path.GetRelativePath(ShippedSprites.assetRoot, file).Replace('\\', '/');
            read[name] = generated;
            // Names are gathered instead of failing at once, so one run reports all the files that
            // differ.
            if (generated != reflected) differ.Add(name);
        }
        Assert.Empty(differ);
        // what was compared holds the data: fields, nested lists, and sprites by name
        Assert.Contains("\"preview\":\"", read["data/heroes/1.json"]);
        // Equal texts alone would also pass if both readers dropped the same field, so known
        // content is looked for as well.
        Assert.Contains("\"listSkin\":[{", read["data/heroes/1.json"]);
        // A type read through the reflection fallback logs a warning, so this also shows that the
        // compiled path was really taken.
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }

    /// <summary>
    /// The originating resolver tells which source supplied the type's metadata; anything but
    /// GameJsonContext means the compiled context does not cover the type.
    /// </summary>
    [Fact]
    public void everyTableTypeHasACompiledSerializer()
    {
        foreach (var type in tables.Select(t => t.type).Append(typeof(PersistenceMaps)))
            Assert.True(Json.options.GetTypeInfo(type).OriginatingResolver is GameJsonContext, $"{type.Name} is read by reflection");
    }

    [Fact]
    public void aTypeWithoutACompiledSerializerIsReadWithAWarning()
    {
        var back = Json.tryParse<Unlisted>("""{ "n": 3 }""");

        Assert.True(back.ok, back.error);
        Assert.Equal(3, back.value!.n);
        Assert.Contains(host.log.all, e => e.level == LogLevel.Warning && e.message.Contains("Unlisted has no compiled serializer"));
    }

    /// <summary>
    /// Has to stay out of GameJsonContext, and keep its name, because the test expects the warning
    /// that names it.
    /// </summary>
    public sealed class Unlisted
    {
        public int n;
    }

    [Fact]
    public void aStoredRecordRoundTripsThroughTheCompiledSerializers()
    {
        var cache = new BlackMarketPackageCache { listPackage = [new BlackMarketPackageItem(RewardType.Gold, 500, 0) { priceCurrency = PriceCurrency.Diamond, price = 20 }] };

        var text = Json.serialize(cache);
        var back = Json.tryParse<BlackMarketPackageCache>(text);

        Assert.True(back.ok, back.error);
        // The first comparison checks the compiled writer against reflection, the second the
        // compiled reader: a field lost in reading would be missing when the value is written
        // again.
        Assert.Equal(JsonSerializer.Serialize(cache, Json.byReflection()), text);
        Assert.Equal(text, Json.serialize(back.value));
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }
}
