/*
 * Checks the numbers that pop up in a fight: their text, style, colour, movement and lifetime. Two
 * tests run a real battle for 0.27 seconds, enough for the first blow, and look for the number
 * under the director's instance. The third makes a director of its own and calls it directly,
 * which leaves lifetime and reuse as the only things that vary.
 */
namespace Rokalt.Game.Tests.Battle.Numbers;

public class DamageNumberTests : BattleTest
{
    [Fact]
    public void aCriticalHitShowsItsDamageInTheCriticalStyleFollowingTheEnemy()
    {
        // A critical rate of 1 makes the blow critical for certain, and an evasion of 1 keeps the
        // enemy from hurting the hero in the meantime.
        var p = player(hero(stats: [(SpellStatType.CritRate, 1), (SpellStatType.CritDamage, 0.5f), (SpellStatType.Eva, 1)]));
        var arena = battle(p);
        var enemy = arena.listEnemy[0];
        fight(arena, 0.27);

        // the enemy's evaded blow lands in the same frame and shows its text too
        var shown = Assert.Single(DamageNumberDirector.instance!.getComponentsInChildren<DamageNumber>(), n => n.label!.text == "30");
        Assert.Equal(DamageNumberStyles.critical.getComponentOnPrototype<WorldText>()!.fontSize, shown.label!.fontSize);

        // The enemy moves 3 to the right after the number has appeared. A number that stayed where
        // it was born could not pass 2.5 one frame later.
        enemy.transform.position += new Vector3(3, 0, 0);
        host.step();
        Assert.True(shown.transform.position.X > 2.5f);
    }

    [Fact]
    public void aKillRecoveryShowsAGreenNumberAtTheFighter()
    {
        var p = player(hero(stats: [(SpellStatType.Damage, 500), (SpellStatType.KillRecovery, 30), (SpellStatType.Eva, 1)]));
        // The 50 missing HP leave room for the whole recovery of 30, so the number reads +30 and
        // is not cut by the maximum.
        status(p).updateHp(-50);
        fight(battle(p), 0.27);

        var shown = DamageNumberDirector.instance!.lastShown!;
        Assert.Equal("+30", shown.label!.text);
        Assert.Equal(new Color(0, 1, 0, 1), shown.color);
    }

    /// <summary>
    /// The life is 0.8 divided by the time scale, so a scale of 2 gives 0.4. A scale of 0 cannot be
    /// divided by and counts as 1, which keeps the number from staying up for good.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.8)]
    [InlineData(2f, 0.4)]
    [InlineData(0f, 0.8)]
    public void aNumberLivesPointEightSecondsOverTheTimeScaleAndIsThenReused(float timeScale, double life)
    {
        var director = make<DamageNumberDirector>("Numbers");
        var at = new SceneObject("Anchor").transform;
        GameContext.setTimeScale(timeScale);

        director.showDamageTaken(DamageData.make(12), at);
        var first = director.lastShown!;
        // The two waits enclose the end: 0.05 seconds before it the number is still active, 0.05
        // after it the object is off.
        host.advance(life - 0.05);
        Assert.True(first.sceneObject.activeSelf);
        host.advance(0.1);
        Assert.False(first.sceneObject.activeSelf);

        director.showDamageTaken(DamageData.make(13), at);
        // The second number is the same object as the first, so its text has to be set anew on
        // each show.
        Assert.Same(first, director.lastShown);
        Assert.Equal("13", first.label!.text);
    }
}
