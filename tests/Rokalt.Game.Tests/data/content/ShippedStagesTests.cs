/*
 * Checks that the shipped stages, enemies, skills and tiles fit together and stay playable. Each
 * test walks ids or enum values, looks up the asset for each and adds what is wrong to the
 * inherited problem list, which it asserts empty at the end. A missing asset is noted and skipped,
 * so the rest of the walk still runs. Enemy ids carry meaning: the roster, picker and skill tests
 * all rely on the same number bands for normal, elite and boss.
 */
namespace Rokalt.Game.Tests;

public sealed class ShippedStagesTests : ShippedContentTest
{
    [Fact]
    public void theShippedSetLoadsWithoutAProblem()
    {
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
        Assert.NotNull(hero(1));
        // With the separate test that finds an asset for each booster type, the equal count rules
        // out duplicates.
        Assert.Equal(Enum.GetValues<BoosterType>().Length, assets.listBoosterAsset.Count);
    }

    [Fact]
    public void everyStageHasItsBoardRosterAndRewards()
    {
        var skins = listedSkins();
        // Dungeon stages obey the same board and roster rules as campaign stages, but level assets
        // are required only for campaign ids, in the loop further down.
        var stageIds = Enumerable.Range(1, campaignStageCount).Concat(dungeonStageIds());
        foreach (var id in stageIds)
        {
            var stage = AssetPaths.getStageAsset(id);
            if (stage == null)
            {
                problems.Add($"stage {id}: no stage asset");
                continue;
            }
            if (stage.playerCount is < 1 or > 4) problems.Add($"stage {id}: {stage.playerCount} players");
            // The values are counts per event, so their sum is the number of tiles taken. Fewer
            // events than normal tiles is accepted, more is not.
            var placed = stage.mapTileEvent.Values.Sum();
            if (placed > normalTileCount) problems.Add($"stage {id}: {placed} tile events on {normalTileCount} tiles");
            foreach (var (tileEvent, count) in stage.mapTileEvent)
            {
                // corner events belong to the four corners, which the board fills by itself
                if (tileEvent is TileEvent.None or >= TileEvent.LockCorner) problems.Add($"stage {id}: {tileEvent} on a normal tile");
                if (count < 1) problems.Add($"stage {id}: {tileEvent} x {count}");
            }
            // A buff is added to 1 before it multiplies the enemy's value, so 0 leaves the enemy
            // as it is and -0.2 would leave it at 80%.
            if (stage.attackBuff < 0 || stage.hpBuff < 0) problems.Add($"stage {id}: enemies weaker than their assets");
            checkRoster(id, stage.listEnemy);
            checkLines($"stage {id} reward", stage.reward, skins);
        }
        for (var id = 1; id <= campaignStageCount; id++)
        {
            var level = AssetPaths.getLevelAsset(id);
            if (level == null) problems.Add($"level {id}: no level asset");
            else checkLine($"level {id} reward", level.reward, skins);
        }

        Assert.Empty(problems);
    }

    // Battles raise their tiles up to Elite and the twentieth round turns every tile into a boss, so every stage
    // needs all three ranks whatever its board starts with. The rank of an enemy is read from its id.
    void checkRoster(int stageId, EnemyInStage roster)
    {
        // Existence and rank are checked separately, so one bad id can give two problems. An empty
        // list passes unnoticed, hence the count checks after the calls.
        void rank(IEnumerable<int> ids, EnemyRank expected, string list)
        {
            foreach (var enemyId in ids)
            {
                if (!assets.listEnemy.Exists(e => e.id == enemyId)) problems.Add($"stage {stageId} {list}: enemy {enemyId} missing");
                if (rankOf(enemyId) != expected) problems.Add($"stage {stageId} {list}: enemy {enemyId} is ranked {rankOf(enemyId)}");
            }
        }
        rank([roster.boss], EnemyRank.Boss, "boss");
        rank(roster.listEnemyElite, EnemyRank.Elite, "elites");
        rank(roster.listEnemyNormal, EnemyRank.Normal, "normals");
        if (roster.listEnemyElite.Count == 0) problems.Add($"stage {stageId}: no elite");
        if (roster.listEnemyNormal.Count == 0) problems.Add($"stage {stageId}: no normal enemy");
    }

    /// <summary>
    /// The bounds are exclusive: 100 is still normal, 101 to 1000 are elites, and bosses start at
    /// 1001.
    /// </summary>
    static EnemyRank rankOf(int id) => id > 1000 ? EnemyRank.Boss : id > 100 ? EnemyRank.Elite : EnemyRank.Normal;

    [Fact]
    public void laterStagesAreHarder()
    {
        // enemies never get weaker from one stage to the next; the last stage of each map is a step above the
        // stages around it and fields one more elite than the stage before it
        var mapFinals = new HashSet<int>();
        var sum = 0;
        // The running sum turns stages per map into the id of each map's last stage: counts of 3
        // and 4 would give 3 and 7.
        foreach (var count in mapStageCounts) mapFinals.Add(sum += count);
        // Starting below zero lets a first stage with buffs of 0 pass the strict comparison.
        var lastRegular = (atk: -1f, hp: -1f);
        for (var id = 1; id <= campaignStageCount; id++)
        {
            var stage = AssetPaths.getStageAsset(id)!;
            var now = (atk: stage.attackBuff, hp: stage.hpBuff);
            // Both buffs must rise. The comparison is with the last stage that did not end a map,
            // so after buffs of 0.2 and a map final of 0.5, a next stage at 0.3 passes.
            if (now.atk <= lastRegular.atk || now.hp <= lastRegular.hp) problems.Add($"stage {id}: {now} after {lastRegular}");
            if (!mapFinals.Contains(id))
            {
                lastRegular = now;
                continue;
            }
            var elites = stage.mapTileEvent.GetValueOrDefault(TileEvent.Elite);
            // This needs a stage before each map final, so the first map must have at least two
            // stages.
            var before = AssetPaths.getStageAsset(id - 1)!.mapTileEvent.GetValueOrDefault(TileEvent.Elite);
            if (elites <= before) problems.Add($"stage {id}: {elites} elites, {before} on the stage before");
        }
        var last = AssetPaths.getStageAsset(campaignStageCount)!;
        // As buffs are added to 1, these bounds mean more than six times the hp and more than four
        // times the attack.
        Assert.True(last.hpBuff > 5 && last.attackBuff > 3, $"the last stage only multiplies enemies by {1 + last.hpBuff} hp, {1 + last.attackBuff} attack");

        Assert.Empty(problems);
    }

    /// <summary>
    /// Both ends are included. The three ranges lie in the normal, elite and boss bands in that
    /// order, and must follow the ids the pickers draw.
    /// </summary>
    public static TheoryData<int, int> pickerRanges => new() { { 1, 16 }, { 101, 106 }, { 1001, 1004 } };

    [Theory]
    [MemberData(nameof(pickerRanges))]
    public void everyEnemyThePickersDrawCanFightAndBeBeaten(int firstId, int lastId)
    {
        var starterDamage = hero(1)!.mapBaseStat[SpellStatType.Damage];
        for (var id = firstId; id <= lastId; id++)
        {
            var enemy = assets.listEnemy.Find(e => e.id == id);
            if (enemy == null)
            {
                problems.Add($"enemy {id}: missing");
                continue;
            }
            // attacks per second divide by the cooldown; a hit weaker than the defense heals the enemy
            if (enemy.attackCooldown <= 0) problems.Add($"enemy {id}: attack cooldown {enemy.attackCooldown}");
            if (enemy.hp < 1 || enemy.attack < 1) problems.Add($"enemy {id}: {enemy.hp} hp, {enemy.attack} attack");
            // The limit leaves the starter more than two thirds of its damage: with 30 damage, a
            // defense of 10 is already reported.
            if (enemy.defense < 0 || enemy.defense >= starterDamage / 3) problems.Add($"enemy {id}: defense {enemy.defense} against a starter hit of {starterDamage}");
            if (string.IsNullOrWhiteSpace(enemy.displayName) || string.IsNullOrWhiteSpace(enemy.description)) problems.Add($"enemy {id}: no name or description");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void elitesAndBossesShowSkillsThatExist()
    {
        var skills = folder<EnemySkillAsset>("data/enemyskills").Select(s => s.asset.skillType).ToHashSet();
        // The comparison works both ways: a skill type without an asset fails, and so does an
        // asset of type None.
        Assert.Equal(Enum.GetValues<EnemySkillType>().Where(t => t != EnemySkillType.None), skills.Order());
        foreach (var enemy in assets.listEnemy.Where(e => e.id > 100))
        {
            // The skill list is read from the enemy's JSON, where skills are numbers that are cast
            // to the enum. An absent list and an empty one are both reported.
            var listed = tree($"data/enemies/{enemy.id}")["listSkillType"]?.AsArray();
            if (listed == null || listed.Count == 0) problems.Add($"enemy {enemy.id}: no skill to show");
            else foreach (var skill in listed)
                    if (!skills.Contains((EnemySkillType)(int)skill!)) problems.Add($"enemy {enemy.id}: skill {skill} has no asset");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void everyTileEventHasItsTileAsset()
    {
        foreach (var tileEvent in Enum.GetValues<TileEvent>())
        {
            var matches = assets.listTileAsset.FindAll(t => t.tileEvent == tileEvent);
            // The >= binds tighter than the !=, so the flag is compared with whether the event is
            // LockCorner or later in the enum. New corner events must therefore come after
            // LockCorner.
            if (matches.Count != 1) problems.Add($"{tileEvent}: {matches.Count} tile assets");
            else if (matches[0].isEventCorner != tileEvent >= TileEvent.LockCorner) problems.Add($"{tileEvent}: corner flag {matches[0].isEventCorner}");
        }

        Assert.Empty(problems);
    }
}
