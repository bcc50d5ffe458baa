/*
 * Checks how DataAssetLoader reads the JSON data folder into PersistenceAsset and reports what is
 * wrong with it. Most tests write or delete files in their private copy of the fixture set, call
 * load, then look at the resulting lists and at the log. The rule throughout is that a fault costs
 * only the broken file, entry or reference, and the rest still loads. An error's message names the
 * asset and field, and its context names the file.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

public sealed class DataAssetLoaderTests : AssetDataTest
{
    [Fact]
    public void theFixtureDataSetLoadsWithoutAProblem()
    {
        // Reads the fixture folder itself instead of the copy. Nothing is written in this test, so
        // the shared files stay unchanged.
        host.runtime.resources.assetRoot = fixtureRoot;

        var assets = DataAssetLoader.load();

        // Warnings count as problems too, which makes this the baseline for the tests that expect
        // a single error.
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
        Assert.Same(assets, PersistenceAsset.instance);
        Assert.True(assets.sceneObject.survivesSceneLoads);
        Assert.Equal([1, 2], assets.listHero.Select(h => h.id));
        Assert.Equal([101, 102, 201, 301], assets.listEnemy.Select(e => e.id));
        Assert.Equal(12f, assets.listHero[0].mapBaseStat[SpellStatType.Damage]);
        Assert.Equal([SpellStatType.Damage, SpellStatType.MaxHp], assets.mapHeroUpgradeAsset.Keys);
        Assert.Equal(3, assets.listQuestAsset.Count);
        Assert.Equal(1, assets.listQuestAsset[0].questValue);
        Assert.Equal([TileEvent.Battle1, TileEvent.Elite, TileEvent.Boss, TileEvent.Lucky], AssetPaths.getStageAsset(1)!.mapTileEvent.Keys);
        Assert.Equal(1, AssetPaths.getLevelAsset(1)!.id);
        // A second load in the same host hands back the object already built.
        Assert.Same(assets, DataAssetLoader.load());
    }

    [Fact]
    public void listsFollowTheirFileNamesWithNumbersByValue()
    {
        write("data/luckyspin/10", """{ "reward": { "rewardType": 0, "amount": 10 } }""");
        write("data/luckyspin/2", """{ "reward": { "rewardType": 0, "amount": 2 } }""");

        var assets = DataAssetLoader.load();

        // The first two amounts come from the fixture files. Of the files written here, 2 comes
        // before 10, which plain text order would reverse.
        Assert.Equal([20, 500, 2, 10], assets.listLuckySpinAsset.Select(s => s.reward.amount));
    }

    /// <summary>
    /// Each row breaks one rule and gives the field to be blamed. List positions count from zero,
    /// so listEnemyNormal[1] is the unknown enemy 999 after the valid 101. Other rows refuse a hero
    /// id already taken, Elite tiles with no elite enemy to place, and a random amount whose min of
    /// 9 exceeds its max of 1.
    /// </summary>
    [Theory]
    [InlineData("data/heroes/9", """{ "id": 1, "displayName": "Copy" }""", "id")]
    [InlineData("data/stages/1", """{ "playerCount": 4, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101, 999 ] } }""", "listEnemy.listEnemyNormal[1]")]
    [InlineData("data/stages/2", """{ "playerCount": 2, "listEnemy": { "boss": 404, "listEnemyNormal": [ 101 ] } }""", "listEnemy.boss")]
    [InlineData("data/stages/3", """{ "playerCount": 2, "mapTileEvent": { "Elite": 2 }, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101 ] } }""", "listEnemy.listEnemyElite")]
    [InlineData("data/stages/4", """{ "playerCount": 0, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101 ] } }""", "playerCount")]
    [InlineData("data/stages/5", """{ "playerCount": 50, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101 ] } }""", "playerCount")]
    [InlineData("data/stages/6", """{ "playerCount": 5, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101 ] } }""", "playerCount")]
    [InlineData("data/stages/7", """{ "playerCount": 2, "mapTileEvent": { "Battle1": 30, "Lucky": 7 }, "listEnemy": { "boss": 301, "listEnemyNormal": [ 101 ] } }""", "mapTileEvent")]
    [InlineData("data/packages/1", """{ "packageType": 1, "listPackage": [ { "rewardType": 0, "amount": 5 }, { "rewardType": 11, "itemId": 77 } ] }""", "listPackage[1]")]
    [InlineData("data/packages/3", """{ "packageType": 31 }""", "packageType")]
    [InlineData("data/quests/4", """{ "timedInfo": { "rewardId": 35, "stepLimit": 1 } }""", "timedInfo.stepLimit")]
    [InlineData("data/quests/5", """{ "timedInfo": { "rewardId": 26, "stepLimit": 3 } }""", "timedInfo.rewardId")]
    [InlineData("data/quests/6", """{ "timedInfo": { "rewardId": 31, "stepLimit": 3 } }""", "timedInfo.rewardId")]
    [InlineData("data/levels/3", """{ "id": 4 }""", "id")]
    [InlineData("data/levels/8", """{ "id": 8 }""", "id")]
    [InlineData("data/luckyspin/2", """{ "reward": { "rewardType": 13, "itemId": 31 } }""", "reward")]
    [InlineData("data/luckyspin/3", """{ "reward": { "rewardType": 1, "randomAmount": true, "rangedAmount": { "min": 9, "max": 1 } } }""", "reward")]
    public void aBrokenFileIsReportedWithItsPathAndField(string path, string json, string field)
    {
        write(path, json);

        DataAssetLoader.load();

        // Exactly one error: a fault must not be reported twice or set off follow-up errors
        // elsewhere.
        var line = Assert.Single(host.log.all, e => e.level == LogLevel.Error);
        Assert.StartsWith($"data asset {path}: {field}: ", line.message);
        // The message keeps the asset path with forward slashes, while the context is a file path
        // with the platform's separator, hence the split and combine.
        Assert.EndsWith(Path.Combine(path.Split('/')) + ".json", line.context);
    }

    /// <summary>
    /// The last value is how the error points at the spot: a line number for broken syntax, a JSON
    /// path for a wrong type, the offending key for an unknown enum name.
    /// </summary>
    [Theory]
    [InlineData("data/heroes/3", "{ \"id\": 3,\n \"displayName\": }", "line 2")]
    [InlineData("data/enemies/500", """{ "id": "five" }""", "$.id")]
    [InlineData("data/PersistenceAsset", """{ "mapFrameTextGrade": { "Mythic": "sprites/x" } }""", "Mythic")]
    public void aFileThatDoesNotParseIsLeftOutWithItsPositionAndTheRestLoads(string path, string json, string where)
    {
        write(path, json);

        var assets = DataAssetLoader.load();

        var line = Assert.Single(host.log.all, e => e.level == LogLevel.Error);
        Assert.Contains(where, line.message);
        Assert.Contains(Path.GetFileName(path) + ".json", line.context);
        // These are the fixture's own counts, so the unreadable file cost nothing but itself, even
        // when it was PersistenceAsset.
        Assert.Equal(2, assets.listHero.Count);
        Assert.Equal(4, assets.listEnemy.Count);
        Assert.Equal(3, assets.listQuestAsset.Count);
    }

    [Fact]
    public void whatIsBrokenIsLeftOutAndTheRestStays()
    {
        write("data/heroes/9", """{ "id": 1, "displayName": "Copy" }""");
        // Several faults in one stage: an unknown elite enemy, unknown enemies on both sides of a
        // valid one, and a null reward list.
        write("data/stages/1", """{ "playerCount": 4, "listEnemy": { "boss": 301, "listEnemyElite": [ 5 ], "listEnemyNormal": [ 999, 101, 998 ] }, "reward": null }""");
        write("data/packages/1", """{ "packageType": 1, "listPackage": [ { "rewardType": 12, "itemId": 8 }, { "rewardType": 0, "amount": 5 }, { "rewardType": 13, "itemId": 21 } ] }""");
        write("data/quests/4", """{ "timedInfo": { "rewardId": 35, "stepLimit": 1 } }""");

        var assets = DataAssetLoader.load();
        // Called after the load, so that the reward lookup at the end reflects what loading kept.
        TimedRewardTracker.lateInit();

        // Hero file 9 reuses id 1. The file that sorts first keeps the id, so Miner stays and Copy
        // is dropped.
        Assert.Equal(["Miner", "Tinker"], assets.listHero.Select(h => h.displayName));
        var stage = AssetPaths.getStageAsset(1)!;
        Assert.Equal([101], stage.listEnemy.listEnemyNormal);
        Assert.Empty(stage.listEnemy.listEnemyElite);
        // A null list in the file becomes an empty one, so readers can loop over it without a null
        // check.
        Assert.Empty(stage.reward);
        // Only the refused first line is gone. The two that follow keep their order and move up.
        Assert.Equal([(RewardType.Diamond, 0), (RewardType.HeroSkin, 21)], assets.listProductPackage[0].listPackage.Select(l => (l.rewardType, l.itemId)));
        Assert.Null(TimedRewardTracker.getRewardInfo(TimedRewardId.QdWatchAds));
    }

    [Fact]
    public void spritesAreNamedByTheirResourcePath()
    {
        var preview = sprite("hero-1");
        var frame = sprite("frame-rare");
        Engine.Resources.register("sprites/heroes/1", preview);
        Engine.Resources.register("sprites/frames/rare", frame);
        write("data/heroes/1", """{ "id": 1, "displayName": "Miner", "preview": "sprites/heroes/1" }""");
        write("data/heroes/2", """{ "id": 2, "displayName": "Tinker", "preview": "sprites/heroes/none" }""");
        write("data/PersistenceAsset", """{ "mapFrameTextGrade": { "Rare": "sprites/frames/rare", "Epic": null } }""");

        var assets = DataAssetLoader.load();

        Assert.Same(preview, assets.listHero[0].preview);
        // A sprite path that leads nowhere is only a warning: the hero stays and its preview is
        // null.
        Assert.Null(assets.listHero[1].preview);
        Assert.True(host.log.contains("sprites/heroes/none", LogLevel.Warning));
        Assert.Same(frame, assets.mapFrameTextGrade[Grade.Rare]);
        // An explicit null keeps its key in the map. Reading a missing key would throw here.
        Assert.Null(assets.mapFrameTextGrade[Grade.Epic]);
    }

    [Fact]
    public void withoutAnyDataTheGameGetsEmptyListsAndHearsThatNothingCanBePlayed()
    {
        host.runtime.resources.assetRoot = Path.Combine(root, "nowhere");

        var assets = DataAssetLoader.load();

        Assert.Empty(assets.listHero);
        Assert.Empty(assets.listQuestAsset);
        // A missing folder does not throw. Exactly two errors come out, in this order: no starting
        // hero, then no first stage.
        Assert.Collection(host.log.all.Where(e => e.level == LogLevel.Error),
            e => Assert.StartsWith("data asset data/heroes: id: no hero has id 1,", e.message),
            e => Assert.StartsWith("data asset data/stages/1: (file): missing", e.message));
    }

    /// <summary>
    /// Each row holds the file to delete, the full messages in the order they are logged, and for
    /// each message its context path below the data folder.
    /// </summary>
    public static TheoryData<string, string[], string[]> missingNamedIds => new()
    {
        // the hero every player starts with: only its folder can say it is not there
        {
            "data/heroes/1",
            ["data asset data/heroes: id: no hero has id 1, the hero every player starts with; no run can place the player's token"],
            ["heroes"]
        },
        // the lobby's first stage, which level 1 names as well
        {
            "data/stages/1",
            [
                "data asset data/levels/1: id: stage 1 has no stage file; the map would show a stage nothing can play",
                "data asset data/stages/1: (file): missing: stage 1 is the campaign's first stage, which the lobby's Play enters",
            ],
            [Path.Combine("levels", "1.json"), Path.Combine("stages", "1.json")]
        },
    };

    [Theory]
    [MemberData(nameof(missingNamedIds))]
    public void anIdTheCodeOrAnotherTableNamesIsReportedWhenItsFileIsMissing(string path, string[] messages, string[] files)
    {
        File.Delete(Path.Combine(root, path + ".json"));

        DataAssetLoader.load();

        var errors = host.log.all.Where(e => e.level == LogLevel.Error).ToList();
        Assert.Equal(messages, errors.Select(e => e.message));
        // Contexts are matched to messages by position, so both arrays of a row must keep the same
        // order.
        Assert.Equal(files.Select(f => Path.Combine(root, "data", f)), errors.Select(e => e.context));
        // The closing info line counts the errors and picks the noun to match: "; 1 problem" or ";
        // 2 problems".
        Assert.True(host.log.contains($"; {messages.Length} {(messages.Length == 1 ? "problem" : "problems")}", LogLevel.Info));
    }
}
