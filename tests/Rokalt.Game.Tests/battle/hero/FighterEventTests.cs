/*
 * Checks that a fighter in battle reacts to the HP and potion events of its own player alone, and
 * that lookups no longer find it once destroyed.
 */
namespace Rokalt.Game.Tests.Battle.Hero;

public class FighterEventTests : BattleTest
{
    [Fact]
    public void aFighterAnswersOnlyItsOwnPlayersHpAndPotionEvents()
    {
        var p = player(hero(), name: "Mine");
        var other = player(hero(), name: "Other");
        var fighter = battle(p).listPlayerAttacking[0];
        var effects = fighter.effectHero!;
        // Remembered so that a damage number shown for the other player would be noticed.
        var shownBefore = DamageNumberDirector.instance?.lastShown;

        status(other).updateHp(-40);
        status(other).updatePotionRecharge(1);
        status(other).updateHp(20);

        Assert.False(effects.isEffectActivating(HeroEffectType.Health));
        Assert.Equal(1f, fighter.uiHpBar!.value);
        Assert.Same(shownBefore, DamageNumberDirector.instance?.lastShown);

        status(p).updateHp(-40);
        // 100 − 40 leaves 0.6 of the bar. The 10 gained next brings it to 0.7 and also starts the
        // Health effect, which the loss did not.
        Assert.Equal(0.6f, fighter.uiHpBar.value, 4);
        status(p).updateHp(10);
        Assert.True(effects.isEffectActivating(HeroEffectType.Health));
        Assert.Equal(0.7f, fighter.uiHpBar.value, 4);
    }

    [Fact]
    public void aDestroyedFighterReadsAsAbsent()
    {
        var p = player(hero());
        var fighter = battle(p).listPlayerAttacking[0];
        Assert.Same(fighter, PlayerAttackingBattle.instance);

        fighter.sceneObject.destroy();

        // Both the shared instance and the search by player must answer null rather than a
        // destroyed object.
        Assert.Null(PlayerAttackingBattle.instance);
        Assert.Null(PlayerAttackingBattle.findFighter(p));
    }
}
