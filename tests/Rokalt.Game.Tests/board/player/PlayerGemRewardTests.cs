using Rokalt.Game.Tests.Board.Gems;

namespace Rokalt.Game.Tests.Board.Players;

/// <summary>How each kind of player collects the reward gems left in the reward slots when its reward phase ends.</summary>
public sealed class PlayerGemRewardTests : GemTest
{
    public PlayerGemRewardTests()
    {
        camera();
        inventoryRow();
    }

    /// <summary>A run controller with no board: only its clock matters here; it ticks from 1.1 s.</summary>
    GcRokalt bareRun()
    {
        var run = make<GcRokalt>("GcRokalt", r =>
        {
            r.testMap = true;
            r.mapForTest = 1_000_000;
        });
        host.advance(GcRokalt.setUpDelay + GcRokalt.clockWarmUp);
        host.runUntil(() => run.time > 0, 10);
        return run;
    }

    [Fact]
    public void theMainPlayerWithNoRewardGemCompletesAtOnce()
    {
        var main = mainPlayer();
        var completions = 0;

        main.getGemItemReward(() => completions++);

        Assert.Equal(1, completions);
        host.advance(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void theMainPlayersLeftoverRewardGemsAreSoldAndTheCompletionFollowsOneSecondOfRunClockLater()
    {
        var main = mainPlayer();
        var run = bareRun();
        var left = spawner().spawnGemItemReward(main, Grade.Rare, null, true, default)!;
        var completions = 0;
        var start = run.time;
        double? completedAt = null;

        main.getGemItemReward(() =>
        {
            completions++;
            completedAt = run.time;
        });

        Assert.False(left.isAlive());
        Assert.All(rewardSlots(), s => Assert.True(s.isEmpty()));
        Assert.Empty(spawner().listGemItemReward);
        Assert.Equal(2, main.currencyCoinInt);
        // paused, the run clock stands still and so does the completion
        run.pause();
        host.advance(3);
        Assert.Equal(0, completions);
        run.resume();
        Assert.True(host.runUntil(() => completions > 0, 400));
        Assert.InRange(completedAt!.Value - start, 1, 1.05);
        host.advance(2);
        Assert.Equal(1, completions);
    }

    public static TheoryData<string, float[]?, Grade, bool, int> botChoices => new()
    {
        // the empty starting gem has no attribute: any gem beats it, and it sells for nothing
        { "over the empty starting gem", null, Grade.Common, true, 0 },
        // as many attributes, but the reward's first (4) is larger: the Epic held is sold for 4
        { "a larger first attribute", [1, 1, 1], Grade.Rare, true, 4 },
        // the held gem's first attribute is larger: the Common reward is sold for 1
        { "a smaller first attribute", [99], Grade.Common, false, 1 },
    };

    [Theory]
    [MemberData(nameof(botChoices))]
    public void aComputerOpponentKeepsTheBetterGemAndSellsTheOther(string name, float[]? held, Grade grade, bool takes, int coins)
    {
        Assert.NotEmpty(name);
        mainPlayer();
        var opponent = bot();
        var heldInfo = held == null
            ? opponent.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage)
            : info(SpellStatType.Damage, Grade.Epic, held);
        opponent.inventory.addGemInfo(heldInfo);
        var gem = spawner().spawnGemItem(opponent, asset(SpellStatType.Damage, grade), rewardSlots()[0])!;
        spawner().listGemItemReward.Add(gem);
        var rebuilt = new Heard<OnPlayerUpdateBuffStatEvent>();
        var completions = 0;

        opponent.getGemItemReward(() => completions++);

        // decided at once, before the gem arrives
        Assert.Equal(coins, opponent.currencyCoinInt);
        Assert.True(gem.isMoving);
        Assert.Equal(0, completions);
        host.advance(1);

        Assert.Equal(1, completions);
        Assert.False(gem.isAlive());
        Assert.Equal(coins, opponent.currencyCoinInt);
        Assert.Same(takes ? gem.gemInfo : heldInfo, opponent.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage));
        Assert.Same(opponent, rebuilt.events.Single().player);
        Assert.Empty(spawner().listGemItemReward);
    }

    [Fact]
    public void aComputerOpponentWithThreeRewardGemsCompletesOnceWhenTheLastListedArrives()
    {
        mainPlayer();
        var opponent = bot();
        opponent.transform.position = new Vector3(-4, 6, 0);
        var gems = Enumerable.Range(0, 3).Select(_ => spawner().spawnGemItemReward(opponent, Grade.Rare, null, true, default)!).ToList();
        var lastGoneAtCompletion = new List<bool>();

        opponent.getGemItemReward(() => lastGoneAtCompletion.Add(!gems[2].isAlive()));

        Assert.All(gems, g => Assert.True(g.isMoving));
        host.advance(1.5);
        Assert.Equal([true], lastGoneAtCompletion);
        Assert.All(gems, g => Assert.False(g.isAlive()));
        Assert.All(rewardSlots(), s => Assert.True(s.isEmpty()));
    }

    [Fact]
    public void aComputerOpponentWithNoRewardGemCompletesAtOnce()
    {
        mainPlayer();
        var opponent = bot();
        var completions = 0;

        opponent.getGemItemReward(() => completions++);

        Assert.Equal(1, completions);
    }
}
