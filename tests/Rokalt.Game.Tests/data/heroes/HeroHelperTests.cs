/*
 * Checks the hero helper against a small asset list that the constructor fills with two heroes, of
 * pick rates 1 and 3. Tests that read owned heroes, skins, the pick or upgrade levels call
 * startModules first, since that start seeds the defaults; the draw, stat, sort and unused-card
 * tests call the helper without it. Results are read back through the helper, through the raw
 * Prefs keys, or in the host's log when a bad input is refused or corrected. Prefs keys written
 * before startModules stand for an earlier session.
 */
namespace Rokalt.Game.Tests.Data.Heroes;

public sealed class HeroHelperTests : HeroDataTest
{
    public HeroHelperTests() => assets.listHero = [hero(1), hero(2, pickRate: 3)];

    [Fact]
    public void aFirstStartOwnsAndPicksHeroOneAndTheFirstSkinOfEveryHero()
    {
        startModules();

        Assert.Equal(1, HeroHelper.getHeroLevel(HeroHelper.getHeroAsset(1)));
        Assert.False(HeroHelper.heroLevels.isOwned(2));
        Assert.True(HeroHelper.heroPick.isPickedUp(1));
        foreach (var id in new[] { 1, 2 })
        {
            Assert.True(HeroHelper.isSkinUnlocked(id, 1));
            Assert.False(HeroHelper.isSkinUnlocked(id, 2));
            Assert.True(HeroHelper.isSkinPickedUp(id, 1));
        }
        Assert.Equal(1, Prefs.getInt("LevelHelper_HeroHelper_1"));
        // Skin ids pack as hero x 10 + skin, so 21 is skin 1 of hero 2.
        Assert.Equal(1, Prefs.getInt("LevelHelper_HeroSkin_21"));
        Assert.Null(HeroHelper.getHeroAsset(9));
    }

    /// <summary>
    /// Skin 11 already has a level, so a start that tested just that id before seeding would pass
    /// over hero 2. Skin 12, unlocked earlier, must survive the start as well.
    /// </summary>
    [Fact]
    public void aHeroAddedAfterTheFirstStartStillOwnsItsFirstSkin()
    {
        // the first start happened with one hero only
        Prefs.setInt("LevelHelper_HeroSkin_11", 1);
        Prefs.setInt("LevelHelper_HeroSkin_12", 1);
        startModules();

        Assert.True(HeroHelper.isSkinUnlocked(2, 1));
        Assert.True(HeroHelper.isSkinUnlocked(1, 2));
    }

    /// <summary>
    /// Renaming a key would orphan what players have stored, so the literal names are pinned here.
    /// The double underscore in the card key is an empty scope part and belongs to the name.
    /// </summary>
    [Theory]
    [InlineData("picked skin", "HeroHelper_PickedSkin_7")]
    [InlineData("unused cards", "HeroHelper_UnusedCard_7")]
    [InlineData("hero talent", "HeroHelper_TalentUnlocked_6")]
    [InlineData("stat upgrade", "LevelHelper_HeroUpgrade_16")]
    [InlineData("skin", "LevelHelper_HeroSkin_73")]
    [InlineData("hero card", "ReservedCard__2")]
    [InlineData("picked hero", "CurrentPick_HeroHelper")]
    public void heroEntriesAreStoredUnderTheirFixedKeys(string entry, string key)
    {
        startModules();
        Action write = entry switch
        {
            "picked skin" => () => HeroHelper.setPickedUpSkin(7, 3),
            "unused cards" => () => HeroHelper.updateUnusedCard(7, 2),
            "hero talent" => () => HeroHelper.setHeroTalentUnlock(6),
            "stat upgrade" => () => HeroHelper.increaseUpgradeLevel(SpellStatType.Damage),
            "skin" => () => HeroHelper.setSkinUnlocked(73),
            "hero card" => () => HeroHelper.heroCards.updateReservedCard(2, 3),
            _ => () => HeroHelper.heroPick.setId(2),
        };
        // Proves that the start did not write the key, so the check after write() can only pass
        // through that one call. This is why the rows use ids the start leaves alone, and why the
        // pick goes to 2: picking the default 1 again would store nothing.
        Assert.False(Prefs.hasKey(key));
        write();
        Assert.True(Prefs.hasKey(key));
    }

    [Fact]
    public void skinsPackBelowTheHeroIdAndAnIdOfTwoDigitsIsRefused()
    {
        startModules();
        var info = HeroHelper.extractSkinInfo(HeroHelper.buildSkinLevelId(7, 3));
        Assert.Equal((7, 3), (info.value1, info.value2));

        HeroHelper.setSkinUnlocked(73);
        Assert.True(HeroHelper.isSkinUnlocked(7, 3));

        // 8 x 10 + 12 would be skin 2 of hero 9
        HeroHelper.setSkinUnlocked(8, 12);
        Assert.False(HeroHelper.isSkinUnlocked(9, 2));
        Assert.True(host.log.contains("skin 12 of hero 8", LogLevel.Error));
    }

    /// <summary>
    /// 3 - 1 leaves 2; taking 5 more would give -3, which is held at 0 and logged as a warning.
    /// </summary>
    [Fact]
    public void unusedCardsAddUpAndNeverGoBelowZero()
    {
        HeroHelper.updateUnusedCard(4, 3);
        HeroHelper.updateUnusedCard(4, -1);
        Assert.Equal(2, HeroHelper.getUnusedCardCount(4));
        HeroHelper.updateUnusedCard(4, -5);
        Assert.Equal(0, HeroHelper.getUnusedCardCount(4));
        Assert.True(host.log.contains("unused cards of hero 4", LogLevel.Warning));
    }

    [Fact]
    public void switchingTheSortTwiceComesBackToGrade()
    {
        Assert.Equal(HeroSortMode.Grade, HeroHelper.sorting);
        HeroHelper.switchSorting();
        Assert.Equal(HeroSortMode.Level, HeroHelper.sorting);
        HeroHelper.switchSorting();
        Assert.Equal(HeroSortMode.Grade, HeroHelper.sorting);
    }

    /// <summary>
    /// Rates 1 and 3 add up to a draw range of 4: hero 1 takes draws up to and including 1, hero 2
    /// the rest up to 4. The upper end must still give a hero, as the 4f row shows.
    /// </summary>
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.01f, 2)]
    [InlineData(4f, 2)]
    public void aRandomHeroIsDrawnByPickRate(float draw, int id)
    {
        var random = new ScriptedRandom(draw);
        host.runtime.random = random;
        Assert.Equal(id, HeroHelper.getRandomPlayerId());
        // Single also fails if the helper draws more than once for one pick.
        Assert.Equal(4f, random.draws.Single().max, 5);
    }

    /// <summary>
    /// Hero id 0 means no hero here, so a caller has to handle it before looking up an asset.
    /// </summary>
    [Fact]
    public void withoutHeroAssetsTheDrawIsLoggedAndGivesNoHero()
    {
        assets.listHero = [];
        Assert.Equal(0, HeroHelper.getRandomPlayerId());
        Assert.True(host.log.contains("no hero assets", LogLevel.Error));
    }

    [Theory]
    [InlineData(Grade.Rare, 1, 0.05f, 0.4f, 150f)]
    [InlineData(Grade.Epic, 2, 0.062f, 0.47f, 193f)]
    [InlineData(Grade.Legendary, 3, 0.074f, 1f, 240f)]
    [InlineData(Grade.Common, 5, 0f, 0f, 0f)]
    public void heroStatsGrowFromTheGradeRowPerLevel(Grade grade, int level, float critRate, float critDamage, float startCoin)
    {
        var stat = HeroHelper.getHeroStat(grade, level);
        Assert.Equal(critRate, stat.critRate, 5);
        Assert.Equal(critDamage, stat.critDamage, 5);
        Assert.Equal(startCoin, stat.startCoin, 5);
        // Two calls with the same arguments give separate objects, so changing one result cannot
        // alter a later one.
        Assert.NotSame(stat, HeroHelper.getHeroStat(grade, level));
    }

    [Fact]
    public void theHeroBuffTakesEachUpgradeCurveAtItsLevelAndNothingElse()
    {
        // Damage at level 2 gives 5 + 2 x 2 = 9, and MaxHp at level 0 gives its bare value 10.
        // CritRate is upgraded below but has no asset here, so it must not show up in the buff.
        assets.mapHeroUpgradeAsset = new()
        {
            [SpellStatType.Damage] = new HeroUpgradeAsset { benefitValue = new ValueIncrement { value = 5, incrementValue = 2 } },
            [SpellStatType.MaxHp] = new HeroUpgradeAsset { benefitValue = new ValueIncrement { value = 10, incrementValue = 4 } },
        };
        startModules();
        HeroHelper.increaseUpgradeLevel(SpellStatType.Damage);
        HeroHelper.increaseUpgradeLevel(SpellStatType.Damage);
        HeroHelper.increaseUpgradeLevel(SpellStatType.CritRate);

        var built = HeroHelper.buildHeroBuff().spellStat.stat.mapSpellStatValue;

        Assert.Equal([SpellStatType.Damage, SpellStatType.MaxHp], built.Keys);
        Assert.Equal(9f, built[SpellStatType.Damage].baseValue);
        Assert.Equal(10f, built[SpellStatType.MaxHp].baseValue);
        Assert.Equal(2, HeroHelper.getUpgradeLevel(SpellStatType.Damage));
    }
}
