namespace Rokalt.Game.Tests.Board.Players;

/// <summary>The boosters that act on the player's own roll, on a quiet one-player run whose hero has 100 HP.</summary>
public sealed class PlayerDiceBoosterTests : BoardTest
{
    const float healingShare = 0.3f;

    readonly GcRokalt run;
    readonly Player player;
    readonly PlayerStatus status;

    public PlayerDiceBoosterTests()
    {
        foreach (var hero in PersistenceAsset.instance!.listHero) hero.mapBaseStat[SpellStatType.MaxHp] = 100;
        run = quietRun();
        player = run.listPlayer[0];
        status = player.playerStatus!;
    }

    void own(BoosterType type, params float[] values)
    {
        var asset = new BoosterAsset { boosterType = type, amountLimit = 99 };
        foreach (var v in values) asset.formation.listValue.Add(new ValueFormation(v, true));
        PersistenceAsset.instance!.listBoosterAsset.Add(asset);
        player.inventory.purchasedBooster(type, 1);
    }

    /// <summary>Rolls a forced sum whose split into faces is scripted: first die <paramref name="first"/>, second the rest.</summary>
    void rollFaces(int first, int second)
    {
        var seeded = host.runtime.random;
        // the two face draws of the split, then the two picks that keep their order
        host.runtime.random = new ScriptedRandom(first, second, 0, 0);
        player.rollingDice(first + second);
        host.runtime.random = seeded;
    }

    [Theory]
    [InlineData(true, 2, 2, false, 80f)]
    // the same sum without a double heals nothing
    [InlineData(true, 1, 3, false, 50f)]
    [InlineData(false, 2, 2, false, 50f)]
    // the heal comes before the prison check: a double in prison heals, then escapes
    [InlineData(true, 3, 3, true, 80f)]
    public void aDoubleWithTheHealingDiceHealsItsShareOfMaxHp(bool owned, int first, int second, bool inPrison, float hpAfter)
    {
        if (owned) own(BoosterType.HealingDice, healingShare);
        if (inPrison)
        {
            player.setLock(true);
            player.setItemLock(BoardArt.makeLock(player));
        }
        status.updateHp(-50);
        var start = player.transform.position;

        rollFaces(first, second);
        until(() => inPrison ? !player.isLock : player.transform.position != start);

        Assert.Equal([first, second], UiRollingDice.instance!.listDiceValue);
        Assert.Equal(hpAfter, status.currentHp, 3);
    }

    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(true, 11, 1)]
    [InlineData(true, 12, 1)]
    [InlineData(false, 12, 0)]
    public void aRollOfElevenOrTwelveWithTheDiceOfRechargeGivesOnePotionCharge(bool owned, int roll, int gained)
    {
        if (owned) own(BoosterType.DiceOfRecharge);
        // one charge used, so a recharge has room under the capacity
        status.updatePotionRecharge(-1);
        var potions = hear<OnPlayerUpdatePotionEvent>();
        var before = status.currentPotionRecharge;
        var start = player.transform.position;

        player.rollingDice(roll);
        until(() => player.transform.position != start);

        Assert.Equal(before + gained, status.currentPotionRecharge);
        Assert.Equal(gained, potions.count);
    }
}
