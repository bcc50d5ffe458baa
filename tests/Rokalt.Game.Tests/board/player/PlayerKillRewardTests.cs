/*
 * Reports enemy deaths to a player through onEnemyDied and checks the Epic gems and potion charges
 * earned on every tenth kill. The constructor sets up the camera and the inventory row, whose
 * template places the reward slots the gems fly to. Each case then gives the killer its boosters,
 * empties its potion charges and counts the kills.
 */
using Rokalt.Game.Tests.Board.Gems;

namespace Rokalt.Game.Tests.Board.Players;

/// <summary>The boosters that reward every tenth kill of a player, with the run's reward slots in place.</summary>
public sealed class PlayerKillRewardTests : GemTest
{
    /// <summary>
    /// Away from the origin, so a gem starting at a default position, or at the enemy's own
    /// transform, fails the check.
    /// </summary>
    static readonly Vector3 enemyCentre = new(3, -2, 0);

    public PlayerKillRewardTests()
    {
        camera();
        inventoryRow();
    }

    Enemy enemy()
    {
        var e = make<Enemy>("Enemy");
        var centre = new SceneObject("Centre", e.sceneObject);
        centre.transform.position = enemyCentre;
        e.centerPoint = centre.transform;
        return e;
    }

    /// <summary>
    /// Nine kills give nothing, ten give one reward and twenty give two; without a booster the
    /// tenth kill gives nothing. Both main player and bot are covered.
    /// </summary>
    [Theory]
    [InlineData("", 10, true, 0, 0)]
    [InlineData("QualityOverQuantity", 9, true, 0, 0)]
    [InlineData("QualityOverQuantity", 10, true, 1, 0)]
    [InlineData("QualityOverQuantity", 20, false, 2, 0)]
    [InlineData("PotionPlunder", 9, true, 0, 0)]
    [InlineData("PotionPlunder", 10, false, 0, 1)]
    [InlineData("PotionPlunder", 20, true, 0, 2)]
    [InlineData("QualityOverQuantity,PotionPlunder", 10, true, 1, 1)]
    public void everyTenthKillGivesAnEpicGemAndAPotionChargeForTheBoostersOwned(string boosters, int kills, bool main, int epicGems, int potions)
    {
        var killer = main ? mainPlayer() : bot();
        // Removing empty entries turns "" into no boosters; Enum.Parse would throw on an empty
        // name.
        foreach (var name in boosters.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var type = Enum.Parse<BoosterType>(name);
            // The asset must exist before the purchase, which would otherwise not be recorded.
            booster(type);
            killer.inventory.purchasedBooster(type, 1);
        }
        // every charge used, so the kill streaks' charges have room under the capacity
        status(killer).updatePotionRecharge(-status(killer).currentPotionRecharge);
        var before = status(killer).currentPotionRecharge;
        var killed = enemy();
        var killEvents = new Heard<OnMainPlayerKilledEnemy>();

        // The same enemy is reported each time: kills are counted per call, not per distinct
        // enemy.
        for (var i = 0; i < kills; i++) killer.onEnemyDied(killed);

        var gems = spawner().listGemItemReward;
        Assert.Equal(epicGems, gems.Count);
        Assert.All(gems, g =>
        {
            Assert.Equal(Grade.Epic, g.grade);
            Assert.Same(killer, g.player);
            // each flies in from the enemy's centre point
            Assert.Equal(enemyCentre, g.transform.position);
            Assert.True(g.isMoving);
        });
        Assert.Equal(before + potions, status(killer).currentPotionRecharge);
        Assert.Equal(kills, killer.enemyKilledCount);
        // Despite its name, the event is expected once per kill in the bot cases too.
        Assert.Equal(kills, killEvents.count);
        // The start positions are checked before the clock moves; two seconds are enough for the
        // flights to end.
        host.advance(2);
        Assert.All(gems, g => Assert.False(g.isMoving));
    }
}
