/*
 * Checks how reward gems enter and leave the three reward slots. They come in through
 * `spawnGemItemReward`, either placed at once or flying in from a point, and also when an enemy
 * hit by a player dies. They leave by sale, through `removeAllGemItemReward` or the end of the
 * game. `GemItem.payCoinsWithEffect` is a static hook that takes over the payment when a sale has
 * an effect, so some tests set it to observe or intercept coins.
 */
namespace Rokalt.Game.Tests.Board.Gems;

/// <summary>Reward gems in the run's three reward slots.</summary>
public sealed class GemSpawnerTests : GemTest
{
    readonly Player main;

    public GemSpawnerTests()
    {
        camera();
        main = mainPlayer();
        inventoryRow();
    }

    /// <summary>
    /// Picks between the two overloads: one leaves the grade to the spawner, the other is given
    /// Legendary.
    /// </summary>
    GemItem? reward(bool drawnGrade, Action onComplete, bool isImmediately = true, Vector3 pos = default) => drawnGrade
        ? spawner().spawnGemItemReward(main, onComplete, isImmediately, pos)
        : spawner().spawnGemItemReward(main, Grade.Legendary, onComplete, isImmediately, pos);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void withEveryRewardSlotTakenNoGemIsMadeAndTheCompletionNeverRuns(bool drawnGrade)
    {
        var completions = 0;
        for (var i = 0; i < 3; i++) Assert.NotNull(reward(drawnGrade, () => completions++));
        // Immediate placement runs the completion inside the call, so three are counted without
        // advancing time.
        Assert.Equal(3, completions);
        Assert.All(rewardSlots(), s => Assert.False(s.isEmpty()));

        Assert.Null(reward(drawnGrade, () => completions++));
        Assert.Null(reward(drawnGrade, () => completions++, isImmediately: false, pos: new Vector3(4, 4, 0)));
        // A refused flight could still complete late, so a second passes before the count is
        // checked again.
        host.advance(1);

        Assert.Equal(3, completions);
        Assert.Equal(3, spawner().listGemItemReward.Count);
        Assert.Null(spawner().getSlotEmpty());
    }

    /// <summary>
    /// A zero position counts as no position given, and the gem then starts from (-10, -10, -10).
    /// </summary>
    public static TheoryData<Vector3, Vector3> startPoints => new()
    {
        { new Vector3(3, 5, 0), new Vector3(3, 5, 0) },
        { Vector3.Zero, new Vector3(-10, -10, -10) },
    };

    [Theory]
    [MemberData(nameof(startPoints))]
    public void aRewardGemNotPlacedAtOnceFliesInFromItsPointAndCompletesOnArrival(Vector3 pos, Vector3 start)
    {
        var completions = 0;

        var gem = reward(false, () => completions++, isImmediately: false, pos: pos)!;

        Assert.Equal(start, gem.transform.position);
        Assert.True(gem.isMoving);
        Assert.Equal(Grade.Legendary, gem.grade);
        Assert.Same(main, gem.player);
        Assert.Contains(gem, spawner().listGemItemReward);
        // The gem already belongs to its slot and the reward list while in flight, but completion
        // waits for the landing.
        Assert.Equal(0, completions);
        host.advance(1);
        Assert.Equal(1, completions);
        Assert.Same(gem, gem.slot!.currentGemItem);
        Assert.Equal(Vector3.Zero, gem.transform.localPosition);
        Assert.True(gem.canDrag());
    }

    /// <summary>
    /// A socket is hidden if its image is disabled, its object is inactive or its alpha is zero, so
    /// the three are checked together.
    /// </summary>
    static bool[] socketsDrawn(IEnumerable<GemSlotReward> slots) =>
        slots.Select(s => s.socket!.enabled && s.socket.sceneObject.activeInHierarchy && s.socket.alpha > 0).ToArray();

    [Fact]
    public void aRewardSocketIsDrawnOnlyWhileItsSlotHoldsAGemFromTheFlightInUntilTheSale()
    {
        var slots = rewardSlots();
        Assert.Equal([false, false, false], socketsDrawn(slots));

        var gem = reward(false, () => { }, isImmediately: false, pos: new Vector3(3, 5, 0))!;
        // Derived from the slot the gem was given, so the test doesn't depend on which slot the
        // spawner fills first.
        var held = slots.Select(s => s == gem.slot).ToArray();
        // the socket marks where the flying gem will land
        Assert.Equal(held, socketsDrawn(slots));
        host.advance(1);
        Assert.Equal(held, socketsDrawn(slots));

        spawner().removeAllGemItemReward(false);
        Assert.Equal([false, false, false], socketsDrawn(slots));
    }

    [Fact]
    public void atTheGameEndEveryRewardGemIsSoldAtOnceWithoutItsEffect()
    {
        var opponent = bot();
        var flights = 0;
        // Counts effect payments. It must stay at 0, since the game-end sale pays directly.
        GemItem.payCoinsWithEffect = (_, _, _) => flights++;
        var rare = spawner().spawnGemItemReward(main, Grade.Rare, null, true, default)!;
        var epic = spawner().spawnGemItemReward(opponent, Grade.Epic, null, true, default)!;

        OnGameEnd.trigger(GameResult.Lose);

        Assert.False(rare.isAlive());
        Assert.False(epic.isAlive());
        Assert.All(rewardSlots(), s => Assert.True(s.isEmpty()));
        Assert.Empty(spawner().listGemItemReward);
        // Each owner gets the price of their own gem: 2 for Rare and 4 for Epic.
        Assert.Equal((2, 4), (main.currencyCoinInt, opponent.currencyCoinInt));
        Assert.Equal(0, flights);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void anEnemyDeathDropsAGemForThePlayerThatHitItFlyingFromItsCentre(bool byMain, bool byOpponent)
    {
        var opponent = bot();
        var enemy = (EnemyManager.instance ?? make<EnemyManager>("Enemies")).spawnEnemy(stage, 1, 1, new Vector3(2, 3, 0))!;
        // Read before the enemy dies, with the enemy's own position as a fallback if it has no
        // centre point.
        var centre = enemy.centerPoint?.position ?? enemy.transform.position;

        // The hit of 500 is meant to kill. Without a hit the enemy is told to die with no killer,
        // and then no gem may drop.
        if (byMain || byOpponent) enemy.takeDamage(byMain ? main : opponent, DamageData.make(500));
        else enemy.die(null);

        var gem = spawner().listGemItemReward.SingleOrDefault();
        if (!byMain && !byOpponent)
        {
            Assert.Null(gem);
            return;
        }
        Assert.Same(byMain ? main : opponent, gem!.player);
        Assert.Equal(centre, gem.transform.position);
        Assert.True(gem.isMoving);
        host.advance(1);
        Assert.Same(gem, gem.slot!.currentGemItem);
        // The drop lands in a reward slot and is not equipped directly.
        Assert.IsType<GemSlotReward>(gem.slot);
    }

    /// <summary>
    /// Without the hook the main player's 2 coins are added at once. With it the balance stays at 0
    /// and the hook receives the 2 coins instead.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void aSaleWithEffectPaysTheMainPlayerThroughTheCoinHookAndNobodyElse(bool hooked, int paidAtOnce)
    {
        var opponent = bot();
        var paid = new List<(Player, int, Vector3)>();
        if (hooked) GemItem.payCoinsWithEffect = (p, coins, from) => paid.Add((p, coins, from));
        var mine = spawner().spawnGemItemReward(main, Grade.Rare, null, true, default)!;
        var theirs = spawner().spawnGemItemReward(opponent, Grade.Rare, null, true, default)!;
        // The gem is destroyed by the sale, so the point the coins should start from is saved
        // first.
        var where = mine.transform.position;

        spawner().removeAllGemItemReward(true);

        Assert.False(mine.isAlive());
        Assert.False(theirs.isAlive());
        Assert.Equal(paidAtOnce, main.currencyCoinInt);
        // The opponent's gem is sold too, but a sale with effect brings it no coins and, as the
        // next check shows, no call to the hook.
        Assert.Equal(0, opponent.currencyCoinInt);
        if (hooked) Assert.Equal([(main, 2, where)], paid);
    }
}
