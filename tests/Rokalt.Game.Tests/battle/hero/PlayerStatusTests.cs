/*
 * Tests PlayerStatus, which combines the stats of hero, outer buffs and gems and keeps current HP
 * and potion charges within their limits. Changes go in as differences through the update methods
 * and come out as events, which Heard collects from the moment it is created. Hence each test
 * places its Heard before or after the setup, depending on whether setup events should count. Stat
 * changes made on the sources take effect only after a rebuild, called directly or triggered by an
 * event.
 */
namespace Rokalt.Game.Tests.Battle.Hero;

public class PlayerStatusTests : BattleTest
{
    [Fact]
    public void aStartedHeroHasFullHpTwoChargesTwoSlotsAndRecoveryTwentyFive()
    {
        // Created before the player, so that the two potion events raised while the hero starts
        // are counted.
        var heard = new Heard<OnPlayerUpdatePotionEvent>();
        var p = player(hero());
        var s = status(p);

        Assert.Equal((100f, 1f, 100f), (s.currentHp, s.hpPercent, s.previousMaxHp));
        Assert.Equal((2, 2, 25f), (s.currentPotionRecharge, s.currentPotionCapacity, s.currentPotionRecovery));
        Assert.Equal(2, heard.count);
        // Charges already equal the capacity, so there is no room to buy another.
        Assert.False(s.canPurchasePotionRecharge());
    }

    public static TheoryData<SpellStatType, float, float, float, float> layers => new()
    {
        // stat, hero base, outer-buff base, gem base, booster buff fraction -> (bases) x (1 + buff)
        { SpellStatType.Damage, 20, 5, 5, 0.5f },
        { SpellStatType.Eva, 0.1f, 0, 0.1f, 0 },
        { SpellStatType.HpRegen, 0, 0, 4, 0.25f },
        { SpellStatType.Lifesteal, 0.02f, 0.01f, 0, 1 },
        { SpellStatType.Defense, 3, 0, 2, 0 },
        { SpellStatType.TrueDamage, 1, 1, 1, 0 },
        { SpellStatType.CounterAttack, 0.05f, 0, 0, 1 },
        { SpellStatType.Accuracy, 0.2f, 0, 0, 0 },
        { SpellStatType.KillRecovery, 0, 0, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(layers))]
    public void everyStatIsTheSumOfItsBasesTimesOnePlusItsBuffs(SpellStatType type, float heroBase, float outerBase, float gemBase, float buff)
    {
        var gemAttribute = new GemAttributeAsset { isBasicAttribute = false, statType = type };
        var p = player(hero(stats: (type, heroBase)));
        p.outterBuff!.spellStat.stat.updateBaseValueStatBuilderStatType(type, outerBase);
        p.outterBuff!.spellStat.stat.updateBuffValueStatBuilderStatType(type, buff);
        p.inventory!.addGemInfo(new GemInfo(new GemAsset { basicStatType = type }, 1, new() { [gemAttribute] = gemBase }));

        // The rebuild must come after all three sources are filled, because it gathers their bases
        // and buffs into spellStatBuff.
        status(p).buildMapStatBuilder();

        // For the Damage row this is (20 + 5 + 5) × 1.5 = 45; the KillRecovery row shows that a
        // buff without any base stays 0.
        var expected = (heroBase + outerBase + gemBase) * (1 + buff);
        Assert.Equal(expected, status(p).spellStatBuff.stat.getValueStat(type), 4);
        // The last arm serves KillRecovery. A new row with another stat needs its own arm here, or
        // it would be compared with the wrong property.
        var read = type switch
        {
            SpellStatType.Damage => status(p).damage,
            SpellStatType.Eva => status(p).evade,
            SpellStatType.HpRegen => status(p).hpRegen,
            SpellStatType.Lifesteal => status(p).lifesteal,
            SpellStatType.Defense => status(p).defense,
            SpellStatType.TrueDamage => status(p).trueDamage,
            SpellStatType.CounterAttack => status(p).counterAttack,
            SpellStatType.Accuracy => status(p).accuracy,
            _ => status(p).killRecovery,
        };
        Assert.Equal(expected, read, 4);
    }

    [Theory]
    [InlineData(2, 3, 3, 3)]
    [InlineData(0, 2, 1, 1)]
    [InlineData(2, 2, 1, 2)]
    [InlineData(1, 5, 3, 4)]
    [InlineData(1, 2, -3, 0)]
    public void aRefillNeverTakesTheChargesPastTheCapacityAndUseNeverBelowZero(int charges, int capacity, int amount, int after)
    {
        var s = status(player(hero()));
        // Both methods take changes, not targets, hence the subtraction. Capacity goes first
        // because it caps the charges: a row with more than two would otherwise be cut to the
        // starting capacity.
        s.updatePotionCapacity(capacity - s.currentPotionCapacity);
        s.updatePotionRecharge(charges - s.currentPotionRecharge);
        var heard = new Heard<OnPlayerUpdatePotionEvent>();

        // chargesAfter only predicts, and the update below must land on the same number: 1 + 3
        // under a capacity of 5 gives 4, 2 + 3 under 3 gives 3, and 1 − 3 stops at 0.
        Assert.Equal(after, s.chargesAfter(amount));
        s.updatePotionRecharge(amount);

        Assert.Equal(after, s.currentPotionRecharge);
        Assert.Single(heard.events);
    }

    [Theory]
    [InlineData(90f, 100f, 25f, 1)]
    [InlineData(99.999f, 100f, 25f, 1)]
    [InlineData(100f, 100f, 0f, 2)]
    public void aPotionHealsUpToTheMaximumAndIsRefusedAtFullHp(float hpBefore, float hpAfter, float reported, int chargesLeft)
    {
        var p = player(hero());
        var s = status(p);
        // HP starts at 100, so this lands on hpBefore; the Heard below is created afterwards to
        // leave this change out.
        s.updateHp(hpBefore - 100f);
        var heard = new Heard<OnPlayerUpdateHpEvent>();

        s.onUsePotion();

        Assert.Equal(hpAfter, s.currentHp, 3);
        Assert.Equal(chargesLeft, s.currentPotionRecharge);
        // The event carries the full 25 of the potion even when only 10 fit below the maximum. A
        // refused potion raises no HP event.
        Assert.Equal(reported == 0 ? [] : [reported], heard.events.Select(e => e.hp));
        Assert.Equal(chargesLeft == 2, host.log.contains(BattleWording.hpFull));
        // Only a potion that was really drunk counts as used.
        Assert.Equal(2 - chargesLeft, p.inventory!.usedPotionCount);
    }

    [Fact]
    public void withoutAChargeThePotionShowsItsToastAndChangesNothing()
    {
        var s = status(player(hero()));
        s.updateHp(-50);
        // Use stops at zero, so −5 empties the two charges without leaving a debt.
        s.updatePotionRecharge(-5);

        s.onUsePotion();

        Assert.Equal((50f, 0), (s.currentHp, s.currentPotionRecharge));
        Assert.True(host.log.contains(BattleWording.noPotionLeft));
    }

    [Fact]
    public void theGamblerAddsItsShareWhenTheDrawIsAtMostItsChanceAndTheShieldGoesToThePlayersOwnFighter()
    {
        booster(BoosterType.GamblerOfPotion, 99, 0.5f, 1f);
        booster(BoosterType.PotionOfDefense, 99, 1f);
        var p = player(hero(), name: "Drinker");
        var other = player(hero(), name: "Other");
        p.inventory!.purchasedBooster(BoosterType.GamblerOfPotion, 1);
        p.inventory!.purchasedBooster(BoosterType.PotionOfDefense, 1);
        // Both battles must exist before the drink: the shield needs a fighter to land on, and the
        // second fighter would reveal a shield given to the wrong one.
        battle(p);
        var otherArena = battle(other);
        status(p).updateHp(-80);

        status(p).onUsePotion();

        // Losing 80 leaves 20. The potion gives its 25 and the gambler's share another 25, making
        // 70.
        Assert.Equal(70f, status(p).currentHp);
        Assert.True(PlayerAttackingBattle.findFighter(p)!.effectHero!.isEffectActivating(HeroEffectType.Shield));
        Assert.False(otherArena.listPlayerAttacking[0].effectHero!.isEffectActivating(HeroEffectType.Shield));
    }

    [Fact]
    public void aRiseOfMaxHpHealsByTheRiseAndAFallOnlyClamps()
    {
        var p = player(hero());
        var s = status(p);
        s.updateHp(-30);
        var gem = new GemAttributeAsset { statType = SpellStatType.MaxHp };

        p.inventory!.addGemInfo(new GemInfo(new GemAsset { basicStatType = SpellStatType.MaxHp }, 1, new() { [gem] = 50 }));
        OnPlayerUpdateBuffStatEvent.trigger(p);
        // 100 − 30 = 70 before the gem; the maximum rises by 50 and current HP rises with it to
        // 120.
        Assert.Equal((150f, 120f), (s.maxHp, s.currentHp));

        p.inventory!.addGemInfo(new GemInfo(new GemAsset { basicStatType = SpellStatType.MaxHp }, 1, new() { [gem] = -90 }));
        OnPlayerUpdateBuffStatEvent.trigger(p);
        // 100 − 90 = 10: the second gem replaced the first, as adding both would give 60. Current
        // HP drops from 120 only because it may not exceed the maximum.
        Assert.Equal((10f, 10f, 1f), (s.maxHp, s.currentHp, s.hpPercent));

        OnPlayerUpdateBuffStatEvent.trigger(player(hero(), name: "Someone else"));
        Assert.Equal(10f, s.maxHp);
    }

    [Fact]
    public void aBotDiesOnceWhenItsHpCrossesToZeroAndEndsTheBattleLost()
    {
        var bot = player(hero(), main: false);
        var died = new Heard<OnPlayerDie>();
        var ended = new Heard<OnEndBattleEvent>();
        var s = status(bot);

        // Each call takes 60 of 100: the first leaves 40, the second crosses to zero and kills.
        // The two updates after it start at zero, so they must not report another death.
        s.updateHpPercent(-0.6f);
        s.updateHpPercent(-0.6f);
        s.updateHp(-10);
        s.updateHp(0);

        Assert.Equal(0f, s.currentHp);
        Assert.Equal(1, died.count);
        Assert.Equal([GameResult.Lose], ended.events.Select(e => e.result));
    }

    [Fact]
    public void theMainHerosDeathEndsNoBattle()
    {
        var ended = new Heard<OnEndBattleEvent>();
        var died = new Heard<OnPlayerDie>();
        status(player(hero())).updateHp(-1000);
        // The death itself is still reported; only the end of the battle is left out for the main
        // hero.
        Assert.Equal((0, 1), (ended.count, died.count));
    }

    [Fact]
    public void heroDataWithoutMaxHpOrAttackSpeedIsGuarded()
    {
        // Without stats, maximum HP and attack speed are both 0, and each is a divisor: of current
        // HP for the percentage and of the asset's cooldown for the attack pace.
        var broken = new HeroAsset { id = 9, cooldown = 1.2f };
        var s = status(player(broken));

        s.updateHp(-5);

        Assert.Equal((0f, 0f), (s.currentHp, s.hpPercent));
        Assert.Equal(PlayerStatus.fallbackCooldown, s.cooldown);
        // With an attack speed present the cooldown is divided by it: 1.2 / 1.5 = 0.8.
        Assert.Equal(1.2f / 1.5f, status(player(hero(cooldown: 1.2f, stats: (SpellStatType.AttackSpeed, 1.5f)))).cooldown, 5);
        Assert.True(host.log.contains("no max HP"));
    }
}
