using System.Diagnostics;
using System.Text.RegularExpressions;
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Ui;

namespace Rokalt.Bench;

/// <summary>
/// Long seeded games of the scripted player on the headless host, each from a first launch on a new data folder:
/// the lobby's Play, runs to their results, back to the lobby, the next run, until it has seen T turns. Prints turns
/// per second of wall time, the turns that took over a minute of run clock, the logged errors and warnings by kind,
/// memory at the start and end, and the saved currencies against what the results granted and the runs cost.
/// Exits 1 on a stall, an error line or a ledger mismatch.
/// <code>dotnet run --project bench/Rokalt.Bench -c Release -- soak [--games N] [--turns T] [--seed S] [--fps F]</code>
/// </summary>
public static class Soak
{
    sealed class Options
    {
        public int games = 3;
        public int turns = 1000;
        public int seed = 7;
        public double step = 1.0 / 60;
    }

    /// <summary>Run seconds between two turns past which the later turn counts as a stall.</summary>
    const double stallTurnSeconds = 60;

    /// <summary>The currencies kept in the store, each with how it reads after a relaunch and which rewards grant it.</summary>
    static readonly (string name, Func<int> read, RewardType[] grantedBy)[] currencies =
    [
        ("gold", () => CoinResource.value, [RewardType.Gold]),
        ("diamonds", () => DiamondResource.value, [RewardType.Diamond]),
        ("golden keys", () => GoldenKeyResource.value, [RewardType.GoldenKey]),
        ("upgrade tickets", () => UpgradeTicketResource.value, [RewardType.UpgradeTicket, RewardType.MagicRune]),
        ("red beans", () => RedBeanResource.value, [RewardType.RedBean]),
        ("stamina", () => Stamina.stamina, [RewardType.Stamina]),
    ];

    sealed class Game
    {
        public int seed;
        public int turns;
        public int runs;
        public int matchesPaid;
        public int results;
        public int doubled;
        public int waits;
        public long refilled;
        public double heapAfterMb;
        public readonly List<(int turn, double seconds)> stalls = new();
        public string? failure;
        public readonly Dictionary<RewardType, long> granted = new();
        public readonly Dictionary<RewardType, long> spent = new();
        public int rewardLists;
        public int metaRounds;
        public readonly List<string> metaDone = new();
        public int[] start = [];
        public int[] stored = [];
        public readonly List<string> mismatches = new();
        public IReadOnlyList<LogEntry> log = [];
        public double wallSeconds;
    }

    public static int main(string[] args)
    {
        var o = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--games": o.games = int.Parse(args[++i]); break;
                case "--turns": o.turns = int.Parse(args[++i]); break;
                case "--seed": o.seed = int.Parse(args[++i]); break;
                case "--fps": o.step = 1.0 / int.Parse(args[++i]); break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        var (heapStart, rssStart) = memory();
        var games = new List<Game>();
        for (var g = 0; g < o.games; g++)
        {
            var game = play(o.seed + g, o.turns, o.step);
            games.Add(game);
            Console.WriteLine(FormattableString.Invariant(
                $"game {g + 1}/{o.games}: seed {game.seed}, {game.turns} turns in {game.runs} runs ({game.results} results, {game.doubled} doubled, {game.waits} waits for stamina), {game.metaRounds} meta rounds ({game.metaDone.Count} steps, {game.rewardLists} reward screens), {game.wallSeconds:0.0} s, heap after {game.heapAfterMb:0.0} MB, {game.stalls.Count} stalls, {game.mismatches.Count} ledger mismatches{(game.failure != null ? ", stopped: " + game.failure : "")}"));
        }
        var (heapEnd, rssEnd) = memory();
        return report(games, heapStart, rssStart, heapEnd, rssEnd);
    }

    static Game play(int seed, int turnCount, double step)
    {
        var game = new Game { seed = seed };
        var dataDir = Path.Combine(Path.GetTempPath(), "rokalt-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var wall = Stopwatch.StartNew();
        try
        {
            var memoryOfRun = new List<int>();
            // the device clock is seeded too: it starts at a fixed date and moves with the engine's time
            var t0 = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Local);
            var clock = new ManualLocalClock(t0);
            var waited = TimeSpan.Zero;
            using (var host = launch(seed, step, dataDir, clock))
            {
                game.start = currencies.Select(c => c.read()).ToArray();
                // the scripted player's own stall check is the backstop; a slow turn is counted here instead
                var player = new ScriptedPlayer(host, seed) { stallSeconds = 600, playsMetaRounds = true };
                player.paid += (currency, amount) => game.spent[currency] = game.spent.GetValueOrDefault(currency) + amount;
                var listsCounted = new HashSet<Popup>(ReferenceEqualityComparer.Instance);
                var lastTurnAt = 0f;
                GcRokalt? lastRun = null;
                var heard = new Rokalt.Game.Tests.Board.EventListener<OnChangedPlayerRollDice>(_ =>
                {
                    game.turns++;
                    var run = GcRokalt.instance;
                    var now = run?.time ?? 0;
                    if (ReferenceEquals(run, lastRun) && now - lastTurnAt > stallTurnSeconds) game.stalls.Add((game.turns, now - lastTurnAt));
                    (lastRun, lastTurnAt) = (run, now);
                });
                var staminaHeard = watchStamina(game);
                PopupResult? counted = null;
                double nextWaitAt = 0;
                var waitsInARow = 0;
                var doubledCounted = false;
                GcRokalt? runSeen = null;
                var matchFound = false;
                bool observe()
                {
                    clock.now = t0 + TimeSpan.FromSeconds(host.time.unscaledTime) + waited;
                    // out of stamina in the lobby, the player puts the game away and comes back when the next refill
                    // is due: paused, the clock moved on by one refill step, resumed (one step at a time, some seconds apart)
                    if (Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning && Stamina.stamina < Stamina.staminaCostForStage
                        && CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupFindMatch>() == null
                        && host.time.unscaledTime >= nextWaitAt)
                    {
                        if (++waitsInARow > 4) throw new Xunit.Sdk.XunitException($"stamina {Stamina.stamina} never refilled over {waitsInARow - 1} waits of 30 min");
                        nextWaitAt = host.time.unscaledTime + 5;
                        waited += TimeSpan.FromMinutes(30);
                        game.waits++;
                        host.pause(true);
                        clock.now = t0 + TimeSpan.FromSeconds(host.time.unscaledTime) + waited;
                        host.pause(false);
                    }
                    // a found match is where a run's stamina is paid
                    var found = CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupFindMatch>() is { isFound: true };
                    if (found && !matchFound) game.matchesPaid++;
                    matchFound = found;
                    if (GcRokalt.instance is { } run && !ReferenceEquals(run, runSeen))
                    {
                        waitsInARow = 0;
                        runSeen = run;
                        game.runs++;
                    }
                    // every reward list and claim shown is a grant: the results' and the meta-game's alike
                    foreach (var shownPopup in CanvasGlobal.instance?.sceneObject.getComponentsInChildren<Popup>() ?? [])
                    {
                        if (shownPopup is not (PopupListPackageReward or PopupClaimReward) || !listsCounted.Add(shownPopup)) continue;
                        game.rewardLists++;
                        var items = shownPopup is PopupListPackageReward list ? list.listReward : claimed((PopupClaimReward)shownPopup);
                        grant(game, items);
                        // the lobby's stamina watch took the rise this grant made for a refill
                        if (Scenes.activeSceneName == GameScenes.lobby) game.refilled -= items.Where(r => r.rewardType == RewardType.Stamina).Sum(r => (long)r.amount);
                    }
                    if (CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupResult>() is { isRewardShown: true } result)
                    {
                        if (!ReferenceEquals(result, counted))
                        {
                            (counted, doubledCounted) = (result, false);
                            game.results++;
                            // it takes the x2 of every result, so the ad's second grant is in the ledger each time
                            player.takesDoubleReward = true;
                            grant(game, result.listReward);
                        }
                        if (result.isDoubled && !doubledCounted)
                        {
                            doubledCounted = true;
                            game.doubled++;
                            grant(game, result.listReward);
                        }
                    }
                    return false;
                }
                try
                {
                    player.playUntil(() => observe() || game.turns >= turnCount && !InRunPopups.isShowingTileEvent, turnCount * 120.0 + 600);
                }
                catch (Xunit.Sdk.XunitException e)
                {
                    game.failure = e.Message + "; " + describeScreen() + "; before: " + string.Join(" | ", player.history.SkipLast(12).TakeLast(24));
                }
                // a run still going is left for the lobby through the pause screen, so its result is granted and saved
                if (game.failure == null)
                {
                    try
                    {
                        player.leaveAfterTurns = 0;
                        player.playUntil(() => observe() || Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning
                            && CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupFindMatch>() == null, 600);
                    }
                    catch (Xunit.Sdk.XunitException e)
                    {
                        game.failure = e.Message + "; " + describeScreen() + "; before: " + string.Join(" | ", player.history.SkipLast(12).TakeLast(24));
                    }
                }
                game.metaRounds = player.metaRoundsPlayed;
                game.metaDone.AddRange(player.metaDone);
                GC.KeepAlive(heard);
                GC.KeepAlive(staminaHeard);
                game.log = host.log.all.Where(e => e.level >= LogLevel.Warning).ToList();
                host.quit();
            }
            // what a relaunch reads from the store
            // what a relaunch reads from the store; its lobby pays out the refill steps the clock accrued meanwhile
            Rokalt.Game.Tests.Board.EventListener<StaminaUpdatedEvent>? relaunchHeard = null;
            using (var host = launch(seed + 1_000_000, step, dataDir, clock, () => relaunchHeard = watchStamina(game)))
            {
                game.stored = currencies.Select(c => c.read()).ToArray();
                game.log = game.log.Concat(host.log.all.Where(e => e.level >= LogLevel.Warning)).ToList();
                host.quit();
            }
            GC.KeepAlive(relaunchHeard);
            checkLedger(game);
            game.heapAfterMb = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        }
        finally
        {
            game.wallSeconds = wall.Elapsed.TotalSeconds;
            try { Directory.Delete(dataDir, recursive: true); }
            catch (IOException) { }
        }
        return game;
    }

    static HeadlessHost launch(int seed, double step, string dataDir, ILocalClock clock, Action? beforeLoading = null)
    {
        var host = new HeadlessHost(seed: seed, step: step, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), clock: clock, dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        beforeLoading?.Invoke();
        host.runtime.scenes.loadNow(GameScenes.loading);
        if (!host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 20_000))
            throw new InvalidOperationException("the lobby never came up");
        return host;
    }

    /// <summary>Adds every rise of stamina while the lobby is up to the game's refills; runs are paid and results granted elsewhere.</summary>
    static Rokalt.Game.Tests.Board.EventListener<StaminaUpdatedEvent> watchStamina(Game game)
    {
        var seen = Stamina.stamina;
        return new Rokalt.Game.Tests.Board.EventListener<StaminaUpdatedEvent>(_ =>
        {
            var delta = Stamina.stamina - seen;
            seen = Stamina.stamina;
            if (delta > 0 && Scenes.activeSceneName == GameScenes.lobby) game.refilled += delta;
        });
    }

    /// <summary>What was on screen when a game stopped: the scene, the run's turn, the roll button and the open popups.</summary>
    static string describeScreen()
    {
        var run = GcRokalt.instance;
        var roll = ButtonRollDice.instance;
        var popups = CanvasGlobal.instance?.sceneObject.getComponentsInChildren<Popup>()
            .Where(p => p.isAlive() && p.sceneObject.activeInHierarchy).Select(p => p.GetType().Name + (p.isClosing ? " (closing)" : "")) ?? [];
        return $"scene {Scenes.activeSceneName}, run ended {run?.isEnded}, turn of {run?.currentPlayerRollDice?.sceneObject.name} (main {run?.currentPlayerRollDice?.isMain}), "
            + $"roll button {roll?.state} active {roll?.isActiveAndEnabled} rollable {roll?.isRollable}, bound exit {PopupLocal.boundExit?.GetType().Name}, "
            + $"tile event showing {InRunPopups.isShowingTileEvent}, popups [{string.Join(", ", popups)}]";
    }

    /// <summary>What a claim popup shows, as reward lines; a kind no currency of the ledger counts gives none.</summary>
    static List<PackageItem> claimed(PopupClaimReward claim) => claim.rewardType switch
    {
        ClaimRewardType.Diamond => [new PackageItem(RewardType.Diamond, claim.amount, 0)],
        ClaimRewardType.Energy => [new PackageItem(RewardType.Stamina, claim.amount, 0)],
        _ => [],
    };

    static void grant(Game game, List<PackageItem> rewards)
    {
        foreach (var r in rewards)
            game.granted[r.rewardType] = game.granted.GetValueOrDefault(r.rewardType) + r.amount;
    }

    /// <summary>
    /// What was stored against what the screens showed: the rewards granted, less the prices the player paid, and for
    /// stamina the refills less a stage's cost for every match found.
    /// </summary>
    static void checkLedger(Game game)
    {
        for (var i = 0; i < currencies.Length; i++)
        {
            var (name, _, grantedBy) = currencies[i];
            long expected = game.start[i] + grantedBy.Sum(t => game.granted.GetValueOrDefault(t) - game.spent.GetValueOrDefault(t));
            if (name == "stamina") expected += game.refilled - (long)game.matchesPaid * Stamina.staminaCostForStage;
            if (expected != game.stored[i])
                game.mismatches.Add(FormattableString.Invariant($"{name}: started {game.start[i]}, expected {expected}, stored {game.stored[i]}"));
        }
    }

    static (long heap, long rss) memory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return (heap, self.WorkingSet64);
    }

    static readonly Regex numbers = new(@"\d+(\.\d+)?", RegexOptions.Compiled);

    static int report(List<Game> games, long heapStart, long rssStart, long heapEnd, long rssEnd)
    {
        var turns = games.Sum(g => g.turns);
        var wall = games.Sum(g => g.wallSeconds);
        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant($"turns: {turns} in {games.Sum(g => g.runs)} runs over {games.Count} games, {wall:0.0} s of wall time, {turns / Math.Max(wall, 1e-9):0.0} turns/s"));

        var stalls = games.SelectMany(g => g.stalls.Select(s => (g.seed, s.turn, s.seconds))).ToList();
        Console.WriteLine($"stalls: {stalls.Count} turns over {stallTurnSeconds:0} s of run clock, {games.Count(g => g.failure != null)} games stopped by the scripted player's checks");
        foreach (var (seed, turn, seconds) in stalls.Take(20))
            Console.WriteLine(FormattableString.Invariant($"  seed {seed} turn {turn}: {seconds:0.0} s"));
        foreach (var g in games.Where(g => g.failure != null))
            Console.WriteLine($"  seed {g.seed} stopped: {g.failure}");

        // by kind: the level and the message with its numbers blanked
        var kinds = games.SelectMany(g => g.log).Where(e => e.level >= LogLevel.Warning)
            .GroupBy(e => (e.level, text: numbers.Replace(e.message, "#")))
            .OrderByDescending(k => k.Key.level).ThenByDescending(k => k.Count()).ToList();
        var errors = kinds.Where(k => k.Key.level >= LogLevel.Error).Sum(k => k.Count());
        Console.WriteLine($"log: {errors} errors, {kinds.Where(k => k.Key.level == LogLevel.Warning).Sum(k => k.Count())} warnings");
        foreach (var k in kinds)
            Console.WriteLine($"  {k.Count(),6} {k.Key.level.ToString().ToLowerInvariant(),-9} {k.Key.text}");

        Console.WriteLine(FormattableString.Invariant(
            $"memory: managed heap {heapStart / 1048576.0:0.0} MB -> {heapEnd / 1048576.0:0.0} MB, resident {rssStart / 1048576.0:0.0} MB -> {rssEnd / 1048576.0:0.0} MB"));

        var steps = games.SelectMany(g => g.metaDone).GroupBy(d => d.StartsWith("shop: ", StringComparison.Ordinal) ? "shop" : d.Split(':')[0])
            .OrderByDescending(k => k.Count()).Select(k => $"{k.Key} {k.Count()}");
        Console.WriteLine($"meta: {games.Sum(g => g.metaRounds)} rounds between runs; steps taken: {string.Join(", ", steps)}");

        var mismatches = games.SelectMany(g => g.mismatches.Select(m => $"seed {g.seed} {m}")).ToList();
        Console.WriteLine($"ledger: {currencies.Length} currencies over {games.Count} games, {mismatches.Count} mismatches");
        foreach (var g in games)
            Console.WriteLine("  seed " + g.seed + ": " + string.Join(", ", currencies.Select((c, i) => $"{c.name} {g.start[i]} -> {g.stored[i]}")));
        foreach (var m in mismatches) Console.WriteLine("  " + m);

        var failed = stalls.Count > 0 || errors > 0 || mismatches.Count > 0 || games.Any(g => g.failure != null);
        Console.WriteLine(failed ? "soak: FAILED" : "soak: passed");
        return failed ? 1 : 0;
    }
}
