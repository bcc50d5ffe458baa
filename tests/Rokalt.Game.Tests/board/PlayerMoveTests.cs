/*
 * Plays single moves of one player's token and checks the hops, the facing, the camera, and the
 * order of landing, new round, shop and next turn. The constructor brings the run to its first
 * turn with nobody rolling; a test then places the token if it needs to, rolls a forced sum and
 * steps until a condition holds. With one player in the run, each turn comes back to the same
 * token. Listeners and the history of shown screens record the order in which things happen.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class PlayerMoveTests : BoardTest
{
    readonly GcRokalt run;
    readonly StageMap board;
    readonly Player player;

    public PlayerMoveTests()
    {
        run = quietRun();
        board = run.stageMap!;
        player = run.listPlayer[0];
    }

    Tile tile(int index) => board.listTile[index];

    /// <summary>
    /// Read anew on each use, and empty while no HeadlessScreens exists.
    /// </summary>
    List<string> shown => HeadlessScreens.instance?.history ?? new List<string>();

    /// <summary>Puts the token on a tile as the start of its next roll.</summary>
    void placeOn(int index)
    {
        player.transform.position = tile(index).transform.position;
        player.setTargetTile(tile(index));
        // Called for its effect and not its result: the tiles ahead depend on the target tile, so
        // it must come after setTargetTile.
        player.getListTileRollable();
    }

    bool standsOn(int index) => Vector3.Distance(player.transform.position, tile(index).transform.position) < 1e-3f;

    [Fact]
    public void twelvePipsFromTheStartLandOnTwelveTurningRoundAtTen()
    {
        var doubles = hear<OnRollingDoubleEvent>();
        var turns = new List<(FaceSide face, bool atTen)>();
        var model = player.heroAnimation!;
        Assert.Equal(FaceSide.Left, model.currentFaceDirection);

        player.rollingDice(12);
        var last = model.currentFaceDirection;
        // The condition runs each frame and doubles as a recorder, noting every change of facing
        // and whether the token stood on tile 10 at that moment.
        until(() =>
        {
            if (model.currentFaceDirection != last)
            {
                last = model.currentFaceDirection;
                turns.Add((last, standsOn(10)));
            }
            return player.currentTargetTile == tile(12) && standsOn(12);
        });

        Assert.Equal([(FaceSide.Right, true)], turns);
        // Twelve can be thrown only as 6 and 6, so this roll is also a double.
        Assert.Equal(1, doubles.count);
        Assert.Equal([6, 6], UiRollingDice.instance!.listDiceValue);
    }

    [Fact]
    public void theLastHopLastsLongerAndJumpsHigher()
    {
        var jumper = player.heroAnimation!.flipXTransform!;
        var start = player.transform.position;
        player.rollingDice(2);
        until(() => player.transform.position != start);
        // The change is seen one frame after the hop began, so one tick is taken off to get its
        // start.
        var moved = host.time.time - tick;

        var peaks = new float[2];
        var arrivedAt = 0.0;
        until(() =>
        {
            // The half tick puts a frame that falls exactly on the end of the first hop with that
            // hop, whatever the rounding.
            var hop = host.time.time - moved <= Player.MOVE_DURATION + tick / 2 ? 0 : 1;
            peaks[hop] = Math.Max(peaks[hop], jumper.localPosition.Y);
            if (standsOn(2) && arrivedAt == 0) arrivedAt = host.time.time;
            // The token can reach its tile before the jump height is back at zero, so the wait
            // goes on after the arrival time is noted.
            return arrivedAt > 0 && jumper.localPosition.Y == 0;
        });

        Assert.Equal(Player.uphillArc * Player.JUMP_HEIGHT, peaks[0], 2);
        Assert.Equal(Player.lastHopFactor * Player.uphillArc * Player.JUMP_HEIGHT, peaks[1], 2);
        // Both hops together last 0.64 s, give or take two frames.
        Assert.InRange(arrivedAt - moved, 0.64 - 2 * tick, 0.64 + 2 * tick);
    }

    [Fact]
    public void passingTheStartBeginsARoundBeforeTheHopsGoOn()
    {
        var order = new List<string>();
        var rounds = new EventListener<OnPlayerReachedNewRound>(e => order.Add($"round {e.player.round} on {(standsOn(0) ? 0 : -1)}"));
        var landings = new EventListener<OnPlayerReachedTile>(e => order.Add($"landed {e.tile.index}"));
        placeOn(35);

        // 35 + 7 = 42, which is tile 2 one lap on, so the start is passed on the fifth hop and the
        // round must begin while the token stands there.
        player.rollingDice(7);
        until(() => order.Count == 2);

        Assert.Equal(["round 2 on 0", "landed 2"], order);
        Assert.Equal(2, run.highestRound);
        Assert.Equal(["Round 2"], shown);
        GC.KeepAlive((rounds, landings));
    }

    [Fact]
    public void endingOnTheStartLandsFirstThenBeginsTheRoundThenPassesTheTurn()
    {
        var order = new List<string>();
        var rounds = new EventListener<OnPlayerReachedNewRound>(_ => order.Add("round"));
        var landings = new EventListener<OnPlayerReachedTile>(e => order.Add($"landed {e.tile.index}"));
        var turns = new EventListener<OnChangedPlayerRollDice>(_ => order.Add("turn"));
        placeOn(30);

        // 30 + 10 ends exactly on tile 0, where the landing comes before the round; a token
        // passing through has the round first.
        player.rollingDice(10);
        until(() => order.Contains("turn"));

        Assert.Equal(["landed 0", "round", "turn"], order);
        var model = (CharacterSpineModel)player.heroAnimation!;
        Assert.Equal(FigureNames.idle, model.skeletonAnimation!.state.getCurrent(0)!.animationName);
        GC.KeepAlive((rounds, landings, turns));
    }

    [Fact]
    public void theShopOpensBeforeTheNewRoundOnRoundsFourAndSeven()
    {
        // Each new turn rolls another twelve, which keeps the run going by itself. Seven laps are
        // 280 pips, so round 8 takes 24 such rolls if nothing else moves the token.
        var rolls = new EventListener<OnChangedPlayerRollDice>(e => e.player.rollingDice(12));
        player.rollingDice(12);

        until(() => player.round >= 8, 200_000);

        var rounds = shown.Where(s => s.StartsWith("Round")).ToList();
        Assert.Equal(Enumerable.Range(2, 7).Select(r => $"Round {r}"), rounds);
        foreach (var r in Enumerable.Range(2, 7))
        {
            var at = shown.IndexOf($"Round {r}");
            // The shop has to be the entry directly before its round; the check on at keeps a
            // round that opens the history from reading index -1.
            Assert.Equal(r is 4 or 7, at > 0 && shown[at - 1] == "Shop");
        }
        GC.KeepAlive(rolls);
    }

    [Fact]
    public void aMoveWhoseFirstTileIsTheStartHoldsTheCameraWhileTheNewRoundShowsThenFollows()
    {
        // From 39 the very first hop reaches the start, so the round interrupts the move before
        // the camera has begun to follow; 39 + 6 then ends on tile 5.
        placeOn(39);
        var camera = CameraController.instance!.transform;
        var before = camera.position;
        var roundShown = false;
        var movedDuringRound = false;

        player.rollingDice(6);
        until(() =>
        {
            var showing = HeadlessScreens.instance?.isShowing == true;
            if (showing)
            {
                roundShown = true;
                // Once set the flag stays set, so a single frame of camera movement under the
                // round screen fails the test.
                movedDuringRound |= camera.position != before;
            }
            return roundShown && !showing && standsOn(5) && CameraController.instance!.runnerQueueCamera.count == 0;
        });

        Assert.Equal(["Round 2"], shown);
        Assert.False(movedDuringRound);
        // afterwards it follows along the move, from the start tile toward the landing
        var moved = camera.position - before;
        // A positive dot product means the camera went broadly the way of the move; its exact
        // place is left open.
        Assert.True(Vector3.Dot(moved, tile(5).transform.position - tile(0).transform.position) > 0);
    }

    /// <summary>
    /// Fractions are kept between calls: 7.5 twice gives 15, where cutting each amount would give
    /// 14. The cut comes on reading, so 0.8 reads as 0 and 7.5 as 7, and the balance may go below
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { -15f }, -15)]
    [InlineData(new[] { 7.5f, 7.5f }, 15)]
    [InlineData(new[] { 0.4f, 0.4f }, 0)]
    [InlineData(new[] { 10f, -2.5f }, 7)]
    public void coinsAddUpAndTruncateTowardZero(float[] amounts, int coins)
    {
        var heard = hear<UpdateUiIngameCoinEvent>();
        foreach (var a in amounts) player.updateCoin(a);

        Assert.Equal(coins, player.currencyCoinInt);
        // Each call raises the event, even one such as 0.4 that leaves the whole number unchanged.
        Assert.Equal(amounts.Length, heard.count);
    }
}
