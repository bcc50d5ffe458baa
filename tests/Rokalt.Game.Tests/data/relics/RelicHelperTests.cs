/*
 * Covers the relic formation, the buff built from it, upgrade prices and the random draw. A test
 * puts its relic assets in place, calls startModules where stored state matters, then sets levels
 * and fills the formation. buildRelicBuff joins the two: a placed relic counts only if it is
 * owned, at its current level, and once.
 */
using Rokalt.Game.Tests.Data.Heroes;

namespace Rokalt.Game.Tests.Data.Relics;

public sealed class RelicHelperTests : HeroDataTest
{
    const string formationKey = "1_CurrentPick_RelicHelperFormationHelper";

    /// <summary>
    /// Builds a relic with a single buff. incrementInterval stays at its default, which steps once
    /// per level, so 100 with increment 50 gives 200 at level 3.
    /// </summary>
    static RelicAsset relic(int id, BuffType buffType = BuffType.HeroAttackValue, float value = 0, float increment = 0) => new()
    {
        id = id,
        listBuffFormation = [new BuffIncrement { buffType = buffType, buffValue = new ValueIncrement { value = value, incrementValue = increment } }],
    };

    /// <summary>
    /// Gives ids 1 to 8, more than the six slots, so tests can run out of slots. Tests that need
    /// real buff values replace the list before startModules.
    /// </summary>
    public RelicHelperTests() => assets.listRelic = Enumerable.Range(1, 8).Select(id => relic(id)).ToList();

    static FormationHelper<RelicHelper, RelicAsset> formation => RelicHelper.relicFormation;

    [Fact]
    public void aFreshInstallOwnsNoRelicAndPlacesNone()
    {
        startModules();
        Assert.All(assets.listRelic, r => Assert.False(RelicHelper.relicLevels.isOwned(r.id)));
        Assert.Empty(formation.listCurrentAsset);
        Assert.Empty(PrefsArrays.GetIntArray(formationKey));
        Assert.True(Prefs.hasKey("Default_CurrentPick_RelicHelperFormationHelper"));
    }

    [Fact]
    public void sixRelicsFillTheSlotsInOrderAndASeventhFindsNoSlot()
    {
        startModules();
        for (var slot = 0; slot < 6; slot++) Assert.Equal(slot, formation.addToEmptySlot(RelicHelper.getRelicAsset(slot + 1)));

        Assert.Equal(-1, formation.addToEmptySlot(RelicHelper.getRelicAsset(7)));
        Assert.Equal([1, 2, 3, 4, 5, 6], PrefsArrays.GetIntArray(formationKey));

        // The argument is a slot index, not a relic id: slot 2 held relic 3, and relic 8 then
        // takes the same slot without moving the others.
        formation.remove(2);
        Assert.Equal(2, formation.addToEmptySlot(RelicHelper.getRelicAsset(8)));
        Assert.Equal([1, 2, 8, 4, 5, 6], PrefsArrays.GetIntArray(formationKey));
    }

    [Fact]
    public void aStoredFormationIsReadBackAtStartAndAnUnknownRelicLeavesItsSlotEmpty()
    {
        // an earlier start wrote the defaults, then the player placed relics
        PrefsArrays.SetBool("Default_CurrentPick_RelicHelperFormationHelper", true);
        // The array holds relic ids by slot, with 0 for an empty one. No asset has id 42, so it
        // reads as null and the slot positions stay intact.
        PrefsArrays.SetIntArray(formationKey, [3, 0, 42]);
        startModules();
        Assert.Equal([RelicHelper.getRelicAsset(3), null, null], formation.listCurrentAsset);
    }

    [Fact]
    public void theRelicBuffTakesEachPlacedRelicAtItsLevel()
    {
        assets.listRelic = [relic(1, BuffType.HeroAttackValue, 10, 5), relic(2, BuffType.StartGold, 100, 50), relic(3, BuffType.HeroAttackValue, 1000)];
        startModules();
        Assert.Equal(0f, RelicHelper.buildRelicBuff().heroAttack.value);

        RelicHelper.relicLevels.setLevel(1, 1);
        RelicHelper.relicLevels.setLevel(2, 3);
        // The empty slot is skipped. Relic 1 at level 1 adds its base 10, relic 2 at level 3 adds
        // 100 + 2 * 50 = 200, and relic 3 is not placed, so its 1000 must not appear.
        formation.save([RelicHelper.getRelicAsset(1), null, RelicHelper.getRelicAsset(2)]);
        var buff = RelicHelper.buildRelicBuff();

        Assert.Equal(10f, buff.heroAttack.value);
        Assert.Equal(200, buff.coinBuff.value);
    }

    [Fact]
    public void aRelicPlacedTwiceOrNotOwnedAddsNothingMore()
    {
        assets.listRelic = [relic(1, BuffType.HeroAttackValue, 10), relic(3, BuffType.HeroAttackValue, 1000)];
        startModules();
        RelicHelper.relicLevels.setLevel(1, 1);
        // Counting the repeat would give 20, and counting relic 3, which has no level, would add
        // 1000.
        formation.save([RelicHelper.getRelicAsset(1), RelicHelper.getRelicAsset(1), RelicHelper.getRelicAsset(3)]);

        Assert.Equal(10f, RelicHelper.buildRelicBuff().heroAttack.value);
        Assert.True(host.log.contains("relic 1 in the formation is placed twice", LogLevel.Warning));
        Assert.True(host.log.contains("relic 3 in the formation is not owned", LogLevel.Warning));
    }

    [Fact]
    public void aRelicCardPriceIsItsLevelAndItsGoldFollowsTheLevelBands()
    {
        startModules();
        RelicHelper.relicLevels.setLevel(4, 3);
        Assert.Equal(3, RelicHelper.getUpgradeCardCost(RelicHelper.getRelicAsset(4)));
        Assert.Equal(6000, RelicHelper.getUpgradeGoldCostByLevel(3));
        Assert.Equal(10000, RelicHelper.getUpgradeGoldCost(Grade.Legendary, 4));
    }

    [Theory]
    [InlineData(1, 1, 1f, 2f)]
    [InlineData(4, 2, 1f, 3f)]
    [InlineData(4, 2, 2f, 6f)]
    [InlineData(9, 0, 1f, 2f)]
    public void aValueIncrementStepsEveryIntervalFromLevelOne(int level, int interval, float multiplier, float expected)
    {
        var increment = new ValueIncrement { value = 2, incrementValue = 1, incrementInterval = interval };
        // The result is (value + (level - 1) / interval * increment) * multiplier with
        // whole-number division: level 4 and interval 2 give one step, so 3, or 6 when doubled. An
        // interval of 0 means no steps and avoids a division by zero.
        Assert.Equal(expected, RelicHelper.getValueIncrement(increment, level, multiplier));
    }

    [Fact]
    public void aRandomRelicIsDrawnUniformlyAndNoRelicsGiveIdZero()
    {
        var random = new ScriptedRandom(5);
        host.runtime.random = random;
        Assert.Equal(6, RelicHelper.getRandomRelicId());
        // The draw spans 0 to the asset count of 8 and picks a list index, so a drawn 5 gives the
        // sixth relic, id 6.
        Assert.Equal((0d, 8d), (random.draws[0].min, random.draws[0].max));

        assets.listRelic = [];
        Assert.Equal(0, RelicHelper.getRandomRelicId());
        Assert.True(host.log.contains("no relic assets", LogLevel.Error));
    }
}
