/*
 * Plays short battles on the test clock and checks HP, results and events against hand-worked
 * numbers. A test builds a hero with chosen stats, sets up an arena for it, starts the fight and
 * advances the host, then reads the fighters. Chance draws answer 0.5, so a stat of 1 makes
 * evasion, a critical or a counter certain and an unset one leaves it out. Wins and losses are
 * followed along two channels, the arena's onBattleEnded callback and OnEndBattleEvent, which do
 * not fire in all the same cases. Listeners have to be attached before the fight starts.
 */
namespace Rokalt.Game.Tests.Battle.Arena;

/// <summary>One exchange of blows on the run clock: the hero (at 50 of 100 HP) and one enemy (100 HP, defense 2, attack 5) both strike on the first frame.</summary>
public class BattleRulesTests : BattleTest
{
    /// <summary>
    /// A stat given here replaces the hero's base value, so Damage 1 means 1 and not 21. Critical:
    /// 20 x 1.5 = 30, less 2 is 28, leaving 72. True damage: 18 + 3 = 21, leaving 79. Lifesteal: 50
    /// - 5 + 10 = 55, where 10 is half of the 20 before defense. Counter: the enemy loses 18 to the
    /// hit and 5 - 2 = 3 to its own blow, leaving 79.
    /// </summary>
    public static TheoryData<string, (SpellStatType, float)[], long, float> exchanges => new()
    {
        // hero stats on top of 20 damage, enemy HP after, hero HP after
        { "plain hit: 20 less defense 2", [], 82, 45 },
        { "critical: x 1.5", [(SpellStatType.CritRate, 1), (SpellStatType.CritDamage, 0.5f)], 72, 45 },
        { "true damage after defense", [(SpellStatType.TrueDamage, 3)], 79, 45 },
        { "lifesteal of the dealt damage", [(SpellStatType.Lifesteal, 0.5f)], 82, 55 },
        { "hero defense lowers the blow", [(SpellStatType.Defense, 3)], 82, 48 },
        { "hero defense above the attack: 0, not a heal", [(SpellStatType.Defense, 10)], 82, 50 },
        { "a hit weaker than the enemy's defense: 0, not a heal", [(SpellStatType.Damage, 1)], 100, 45 },
        { "evaded: no change", [(SpellStatType.Eva, 1)], 82, 50 },
        { "countered: the enemy's 5 less its defense 2 on itself", [(SpellStatType.CounterAttack, 1)], 79, 50 },
    };

    [Theory]
    [MemberData(nameof(exchanges))]
    public void oneExchangeChangesHpAsTheFormulasSay(string name, (SpellStatType, float)[] stats, long enemyHp, float heroHp)
    {
        Assert.NotEmpty(name);
        var p = player(hero(stats: stats));
        // updateHp adds its argument, so the hero drops from 100 to 50. Starting below full leaves
        // room for healing to show.
        status(p).updateHp(-50);
        var arena = battle(p);
        var enemy = arena.listEnemy[0];

        // 0.3 s is long enough for both first blows to land and well short of the one-second
        // cooldowns, so there is exactly one exchange.
        fight(arena, 0.3);

        Assert.Equal(enemyHp, enemy.hp);
        Assert.Equal(heroHp, status(p).currentHp, 3);
        Assert.True(arena.isFighting);
    }

    [Fact]
    public void evadeAndCounterShowTheirTexts()
    {
        var p = player(hero(stats: (SpellStatType.Eva, 1)));
        fight(battle(p), 0.3);
        Assert.Equal(BattleWording.evade, DamageNumberDirector.instance!.lastShown!.label!.text);

        // The first battle is still running, but its next blows are not due within these 0.3 s, so
        // the last text shown belongs to this second one.
        var q = player(hero(stats: (SpellStatType.CounterAttack, 1)), name: "Q");
        fight(battle(q), 0.3);
        Assert.Equal(BattleWording.counterAttack, DamageNumberDirector.instance!.lastShown!.label!.text);
    }

    [Fact]
    public void regenerationTicksAfterEachWholeSecondAccumulated()
    {
        // Evasion keeps the enemy's blows off the HP, and damage 1 against defense 2 does nothing,
        // so the enemy lives and regeneration alone moves the number.
        var p = player(hero(stats: [(SpellStatType.HpRegen, 5), (SpellStatType.Eva, 1), (SpellStatType.Damage, 1)]));
        status(p).updateHp(-50);
        var arena = battle(p);

        fight(arena, 0.99);
        Assert.Equal(50f, status(p).currentHp);
        // Run time is now about 1.04 s, giving one tick of 5. The next advance takes it to about
        // 2.54 s, which adds a second tick and not a half one.
        host.advance(0.05);
        Assert.Equal(55f, status(p).currentHp);
        host.advance(1.5);
        Assert.Equal(60f, status(p).currentHp);
    }

    [Fact]
    public void aKillHealsTheKillRecoveryWinsOnceAndTheDeadEnemysBlowInFlightNeverLands()
    {
        var p = player(hero(stats: [(SpellStatType.Damage, 200), (SpellStatType.KillRecovery, 7)]));
        status(p).updateHp(-50);
        var arena = battle(p);
        var ended = new Heard<OnEndBattleEvent>();
        var results = new List<GameResult>();
        arena.onBattleEnded = results.Add;

        fight(arena, 2);

        // 200 - 2 kills the 100 HP enemy at once, and 50 + 7 = 57. Had the enemy's blow still
        // landed, this would read 52.
        Assert.Equal(57f, status(p).currentHp);
        Assert.Equal([GameResult.Win], ended.events.Select(e => e.result));
        Assert.Equal([GameResult.Win], results);
        Assert.Empty(arena.listEnemy);
        Assert.False(arena.listPlayerAttacking[0].isFighting);
    }

    /// <summary>
    /// The ways the last enemy can die; each reaches its death by a different call, and all must
    /// end in the same single win.
    /// </summary>
    public enum LastBlow { heroHit, counterAttack, effectOverTime, spellKill }

    [Theory]
    [InlineData(LastBlow.heroHit)]
    // the hang of a stage-1 run: the enemy's own blow, countered, killed it and nothing declared the win
    [InlineData(LastBlow.counterAttack)]
    [InlineData(LastBlow.effectOverTime)]
    [InlineData(LastBlow.spellKill)]
    public void theDeathOfTheLastEnemyWinsTheBattleOnceWhateverKilledIt(LastBlow blow)
    {
        var stats = blow switch
        {
            LastBlow.heroHit => new[] { (SpellStatType.Eva, 1f) },
            // a hero that never lands a blow of its own: only the counter can kill
            LastBlow.counterAttack => [(SpellStatType.CounterAttack, 1f), (SpellStatType.Damage, 0f)],
            _ => [(SpellStatType.Eva, 1f), (SpellStatType.Damage, 0f)],
        };
        var p = player(hero(stats: stats));
        var arena = battle(p, TileEvent.Battle2);
        var ended = new Heard<OnEndBattleEvent>();
        var inEnd = new Heard<OnPlayerInEndPopupBattle>();
        var results = new List<GameResult>();
        arena.onBattleEnded = results.Add;
        var (first, last) = (arena.listEnemy[0], arena.listEnemy[1]);
        fight(arena, 0.1);
        // Kills the first of the two enemies by hand, since a battle with one enemy left must go
        // on.
        first.die(p);
        Assert.True(arena.isFighting);

        switch (blow)
        {
            case LastBlow.heroHit:
                // Adding 19 - hp sets the HP to 19 whatever it was, which spares the test from
                // tracking earlier hits.
                last.updateHp(19 - last.hp);
                host.advance(1.2);
                break;
            case LastBlow.counterAttack:
                // the enemy's 5 countered onto itself, less its defense of 2
                last.updateHp(3 - last.hp);
                host.advance(1.2);
                break;
            case LastBlow.effectOverTime:
                // No attacker is passed, and the extra 10 more than covers the defense. This case
                // and the next advance no time, so the win must be declared within the call
                // itself.
                last.takeDamage(null, DamageData.make(last.hp + 10));
                break;
            case LastBlow.spellKill:
                last.die(null);
                break;
        }

        Assert.False(last.isAlive);
        Assert.Equal([GameResult.Win], ended.events.Select(e => e.result));
        Assert.Equal([p], inEnd.events.Select(e => e.player));
        Assert.Equal([GameResult.Win], results);
        Assert.False(arena.listPlayerAttacking[0].isFighting);
        // Two more seconds of frames, in which a later blow or check could have declared the win
        // again.
        host.advance(2);
        Assert.Equal(1, ended.count);
    }

    [Fact]
    public void theMainHerosDeathLosesItsBattleWithoutRaisingTheBattleEnd()
    {
        var p = player(hero(stats: (SpellStatType.Damage, 1)));
        // Leaves 3 HP, less than the enemy's blow of 5, while damage 1 cannot get through defense
        // 2, so only the hero can fall.
        status(p).updateHp(-97);
        var arena = battle(p);
        var ended = new Heard<OnEndBattleEvent>();
        var results = new List<GameResult>();
        arena.onBattleEnded = results.Add;

        fight(arena, 2);

        // The main hero's loss arrives through the callback alone. A bot's death, tested further
        // down, does raise the event.
        Assert.Equal([GameResult.Lose], results);
        Assert.Equal(0, ended.count);
        Assert.False(arena.listEnemy[0].isFighting);
    }

    [Fact]
    public void massAttackHitsEveryEnemyAndTheFrontOneTwice()
    {
        // The booster's own value is 0, so the mass hit is the hero's stat of 10 and nothing more.
        booster(BoosterType.MassAttack, 99, 0f);
        var p = player(hero(stats: (SpellStatType.MassAttack, 10)));
        p.inventory!.purchasedBooster(BoosterType.MassAttack, 1);
        var arena = battle(p, TileEvent.Battle2);
        var (front, back) = (arena.listEnemy[0], arena.listEnemy[1]);

        fight(arena, 0.3);

        // Each enemy takes 10 - 2 = 8 from the mass hit, and the front one also takes the normal
        // 20 - 2 = 18: 100 - 26 = 74 and 100 - 8 = 92.
        Assert.Equal((74L, 92L), (front.hp, back.hp));
    }

    [Fact]
    public void aMassAttackThatKillsTheLastEnemyWinsExactlyOnce()
    {
        booster(BoosterType.MassAttack, 99, 0f);
        // The mass hit and the normal hit are each strong enough to kill, so both could try to
        // declare the win in the same strike.
        var p = player(hero(stats: [(SpellStatType.Damage, 200), (SpellStatType.MassAttack, 200)]));
        p.inventory!.purchasedBooster(BoosterType.MassAttack, 1);
        var arena = battle(p, TileEvent.Battle3);
        var ended = new Heard<OnEndBattleEvent>();

        fight(arena, 0.3);

        Assert.Equal(1, ended.count);
        Assert.Equal(GameResult.Win, arena.result);
        Assert.Equal(100f, status(p).currentHp);
    }

    [Fact]
    // at round 20 the enemy hits for about 347, which would kill either hero if its blow in flight landed
    public void atRoundTwentyEveryPlayerFightsWithItsOwnHeroAndLateHitsAndEventsChangeNothing()
    {
        var main = player(hero(1, stats: (SpellStatType.Damage, 100_000)), name: "Main");
        var bot = player(hero(2, stats: (SpellStatType.Damage, 100_000)), main: false, name: "Bot");
        // The battle is set up for the bot, yet at this round both run players fight, in the order
        // they are passed here.
        var arena = battle(bot, TileEvent.Battle1, BattleArena.allHeroesRound, main, bot);
        var results = new List<GameResult>();
        arena.onBattleEnded = results.Add;

        Assert.Equal([main, bot], arena.listPlayerAttacking.Select(f => f.player));
        Assert.Equal(["Fighter 1", "Fighter 2"], arena.listPlayerAttacking.Select(f => f.name));
        fight(arena, 0.5);
        // A loss raised after the battle is won must leave its result as it is.
        OnEndBattleEvent.trigger(GameResult.Lose);
        host.advance(2);

        Assert.Equal([GameResult.Win], results);
        Assert.Equal(GameResult.Win, arena.result);
        Assert.Equal((100f, 100f), (status(main).currentHp, status(bot).currentHp));
        Assert.All(arena.listPlayerAttacking, f => Assert.False(f.isFighting));
    }

    [Fact]
    public void aBotKilledInBattleEndsItLostOnce()
    {
        var bot = player(hero(stats: (SpellStatType.Damage, 1)), main: false);
        // Leaves 4 HP, so the enemy's first blow of 5 kills the bot.
        status(bot).updateHp(-96);
        var arena = battle(bot);
        var ended = new Heard<OnEndBattleEvent>();

        fight(arena, 3);

        Assert.Equal([GameResult.Lose], ended.events.Select(e => e.result));
        Assert.Equal(GameResult.Lose, arena.result);
        Assert.False(arena.listEnemy[0].isFighting);
    }

    [Fact]
    public void theHeroAttacksOnTheFirstFrameThenEachCooldownAndFasterAtAHigherTimeScale()
    {
        var hits = new Heard<OnEnemyTakeDamageEvent>();
        // Damage 6 less the boss's defense 5 takes 1 of its 1000 HP per hit, and evasion keeps the
        // hero alive, so neither side ends the count early.
        var p = player(hero(cooldown: 1.2f, stats: [(SpellStatType.Eva, 1), (SpellStatType.Damage, 6)]));
        var arena = battle(p, TileEvent.Boss);
        fight(arena, 1.3);
        // The second attack is due at 1.2 s, but its hit is expected only between 1.3 and 1.6 s,
        // so the checks leave time for the blow to land.
        Assert.Equal(1, hits.count);
        host.advance(0.3);
        Assert.Equal(2, hits.count);

        clock.scale = 2;
        // At scale 2 these 1.2 s of engine time are 2.4 s of run time, two cooldowns, hence two
        // more hits.
        host.advance(1.2);
        Assert.Equal(4, hits.count);
    }

    [Fact]
    public void aPausedRunClockHoldsTheBattle()
    {
        var p = player(hero(stats: (SpellStatType.Eva, 1)));
        var arena = battle(p, TileEvent.Boss);
        var boss = arena.listEnemy[0];
        fight(arena, 0.3);
        var hp = boss.hp;

        // While paused the clock adds no time and runs no battle frame, though the engine's frames
        // go on. HP was read after the opening hit, so any later blow would show.
        clock.paused = true;
        host.advance(3);

        Assert.Equal(hp, boss.hp);
    }
}
