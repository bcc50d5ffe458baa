namespace Rokalt.Game.Tests.Play;

/// <summary>
/// Runs with the meta-game between them, from a first launch: after each result the scripted player upgrades its
/// hero, trains, claims, takes the daily reward and buys in the shop through the real screens (the store's sheet and
/// the test ad included), then plays again. A seed replays the same game, and nothing it does logs an error or stalls.
/// </summary>
public sealed class MetaRoundPlayTests : IDisposable
{
    readonly List<string> dataDirs = new();

    sealed record Played(List<string> moves, List<string> metaDone, int metaRounds, int runs, long gold, long diamonds, long tickets, long paidGold, long paidDiamonds, long paidTickets);

    Played play(int seed, int runs)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "rokalt-meta-" + Guid.NewGuid().ToString("N"));
        dataDirs.Add(dataDir);
        Directory.CreateDirectory(dataDir);
        using var host = new HeadlessHost(seed: seed, step: 1.0 / 60, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 2000));
        // a player some weeks in: enough gold, diamonds, tickets and cards of its hero for the meta-game to offer things
        CoinResource.setValue(20_000, true);
        DiamondResource.setValue(500, true);
        UpgradeTicketResource.setValue(40, true);
        HeroHelper.heroCards.updateReservedCard(HeroHelper.heroPick.currentId, 50);

        var player = new ScriptedPlayer(host, seed) { playsMetaRounds = true };
        var paid = new Dictionary<RewardType, long>();
        player.paid += (currency, amount) => paid[currency] = paid.GetValueOrDefault(currency) + amount;
        var seen = new HashSet<GcRokalt>(ReferenceEqualityComparer.Instance);
        player.playUntil(() =>
        {
            if (GcRokalt.instance is { } run) seen.Add(run);
            // the next run's first turn: the meta round before it is over
            return seen.Count > runs && player.turnsSeen > 0;
        }, 3000 * runs);
        var played = new Played(player.history.ToList(), player.metaDone.ToList(), player.metaRoundsPlayed, seen.Count,
            CoinResource.value, DiamondResource.value, UpgradeTicketResource.value,
            paid.GetValueOrDefault(RewardType.Gold), paid.GetValueOrDefault(RewardType.Diamond), paid.GetValueOrDefault(RewardType.UpgradeTicket));
        host.quit();
        return played;
    }

    [Fact]
    public void between_runs_it_plays_the_meta_game_through_its_screens_and_a_seed_replays_it()
    {
        var first = play(24, 3);
        var again = play(24, 3);

        var shown = string.Join("\n", first.moves.Where(m => !m.EndsWith(" roll")).TakeLast(200));
        Assert.True(first.metaRounds >= 3, $"{first.metaRounds} meta rounds; moves:\n{shown}");
        foreach (var step in new[] { "hero upgrade", "training: ", "quests", "daily reward", "shop: ", "stages: enter" })
            Assert.True(first.metaDone.Any(d => d.StartsWith(step, StringComparison.Ordinal)), $"no {step.TrimEnd(' ', ':')} in {string.Join(", ", first.metaDone)}; moves:\n{shown}");
        Assert.Contains(first.moves, m => m.EndsWith("hero: upgrade"));
        Assert.True(first.paidGold > 0 && first.paidTickets > 0, $"paid gold {first.paidGold}, tickets {first.paidTickets}");
        Assert.Equal(first.moves, again.moves);
        Assert.Equal((first.gold, first.diamonds, first.tickets), (again.gold, again.diamonds, again.tickets));
    }

    public void Dispose()
    {
        foreach (var dir in dataDirs)
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }
}
