/*
 * Checks the timing, release and cancelling of icon flights started by
 * TransitionPresets.doTransition, both from a pool and with a single icon. The constructor spawns
 * InitScript before any flight, then builds a template and a pool from it. Tests describe a flight
 * with record, start it with fly or a direct call, and step the host. The spawn hook fills the
 * spawned list and complete notes the count and time of completions, which the checks compare with
 * the clock.
 */
namespace Rokalt.Game.Tests.Ui.Transitions;

/// <summary>
/// Icon flights on a host stepping 1/128 s (sums of ticks are exact): a pool of plain icons under a pool object, the
/// start-up component for the releases, and a log of what each flight did and when.
/// </summary>
public sealed class TransitionPresetsTests : IDisposable
{
    /// <summary>
    /// Waits such as 0.05 s are 6.4 ticks and end on the first frame past them, so the checks allow
    /// a few ticks above the exact time.
    /// </summary>
    const double tick = 1.0 / 128;
    static readonly Vector3 from = new(100, 200, 0);
    static readonly Vector3 to = new(700, 1500, 0);

    readonly HeadlessHost host = new(seed: 7, step: tick);
    readonly ObjectPooler pool;
    /// <summary>
    /// Filled only through a record's onIconSpawned hook, so a flight with a null record leaves it
    /// empty unless the shared record is given a hook.
    /// </summary>
    readonly List<(double time, ItemCurveTransition icon)> spawned = new();
    /// <summary>
    /// Null until a flight completes; the runUntil calls wait on that change.
    /// </summary>
    double? completedAt;
    int completions;

    public TransitionPresetsTests()
    {
        host.spawn<InitScript>();
        // The layers are nested as icon, jump, picture. Travel is read from the icon's own
        // position and the hop from the jump layer's local height, so the two can be checked
        // apart.
        var template = new Template("test/icon", () =>
        {
            var obj = new SceneObject("Icon");
            var icon = obj.addComponent<ItemCurveTransition>();
            icon.jumpLayer = new SceneObject("Jump", obj).transform;
            icon.iconLayer = new SceneObject("Picture", icon.jumpLayer.sceneObject).transform;
            return obj;
        });
        pool = host.runtime.build(() =>
        {
            var p = new SceneObject("Pool").addComponent<ObjectPooler>();
            p.initSize = 2;
            p.template = template;
            return p;
        });
    }

    double now => Time.time;

    /// <summary>
    /// The tilt follows the jump: a record without a hop gets a tilt of 0 and one with a hop gets
    /// 90.
    /// </summary>
    TransitionOption record(int count, float interval, float duration, float releaseDelay = 0.1f, float jump = 0, float iconScale = 1) => new()
    {
        spawnCount = count,
        spawnInterval = interval,
        duration = duration,
        releaseDelay = releaseDelay,
        jumpHeight = jump,
        maxTilt = jump == 0 ? 0 : 90,
        iconScale = iconScale,
        onIconSpawned = icon => spawned.Add((now, icon)),
    };

    void fly(TransitionOption? option) => TransitionPresets.doTransition(pool, from, to, option, complete);

    void complete()
    {
        completions++;
        completedAt = now;
    }

    /// <summary>
    /// Counts active children of the pool object, so a single icon built outside the pool is not
    /// included.
    /// </summary>
    int flying => pool.sceneObject.getChildren().Count(c => c.activeSelf);

    [Theory]
    [InlineData(1, 0.05f, 1f)]
    [InlineData(4, 0.25f, 0.5f)]
    [InlineData(3, 0f, 1.2f)]
    public void iconsSpawnAtTheirIntervalAndTheFlightCompletesOnceWhenTheLastLands(int count, float interval, float duration)
    {
        host.step();
        var start = now;
        fly(record(count, interval, duration));

        // Four icons at 0.25 s that fly for 0.5 s need 0.75 + 0.5 = 1.25 s, and 0.05 s is added
        // for frame rounding.
        host.advance((count - 1) * interval + duration + 0.05);

        Assert.Equal(count, spawned.Count);
        for (var i = 0; i < count; i++)
        {
            var delay = spawned[i].time - start;
            // Icon 3 of the 0.25 s case is due at 0.75 s and may come up to two ticks, about 0.016
            // s, later.
            Assert.InRange(delay, i * interval, i * interval + 2 * tick);
        }
        Assert.Equal(1, completions);
        var lastSpawn = spawned[^1].time;
        // Measuring from the actual last spawn keeps the lateness of that spawn out of the flight
        // time.
        Assert.InRange(completedAt!.Value - lastSpawn, duration, duration + 2 * tick);
        Assert.All(spawned, s => Assert.Equal(to, s.icon.transform.position));
    }

    /// <summary>
    /// A null record: one icon, in-quad over 1 s, no hop, no tilt, released 0.1 s after landing. The pooled form
    /// spawns its first icon on the next frame (icon i waits i x 0.05 s); the single form waits the interval once.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 7)]
    public void aNullRecordFliesOnePlainIconForASecondAndReleasesIt0Point1SecondsAfterItLands(bool pooled, int spawnFrame)
    {
        var single = host.runtime.build(() => pool.template!.instantiate()).getComponent<ItemCurveTransition>()!;
        host.step();
        var start = now;
        if (pooled) fly(null);
        else TransitionPresets.doTransition(single, from, to, null, complete);
        var icon = pooled ? null : single.sceneObject;
        var startPos = single.transform.position;

        // Steps to the frame before the spawn, where nothing may have moved yet. The single form
        // waits 0.05 s, or 6.4 ticks, and so starts on frame 7; the pooled form starts on frame 1,
        // so no step is made here.
        host.step(spawnFrame - 1);
        Assert.Equal(0, flying);
        Assert.Equal(startPos, single.transform.position);
        host.step();
        icon ??= pool.sceneObject.getChildren().Single(c => c.activeSelf);
        Assert.Equal(from, icon.transform.position);
        var spawnedAt = now;

        Assert.True(host.runUntil(() => completedAt != null, 300));
        Assert.InRange(completedAt!.Value - spawnedAt, 1, 1 + 2 * tick);
        Assert.Equal(to, icon.transform.position);
        Assert.Equal((0f, 0f), (icon.transform.localRotationZ, icon.getComponent<ItemCurveTransition>()!.jumpLayer!.localPosition.Y));

        // The release delay of 0.1 s is 12.8 ticks, so the icon is still there after 12 frames and
        // gone after 14.
        host.step(12);
        Assert.True(icon.isAlive() && icon.activeSelf);
        host.step(2);
        if (pooled) Assert.Contains(icon, pool.pooledObjects);
        // A pooled icon is switched off and kept for reuse, while a single one is destroyed.
        Assert.False(pooled ? icon.activeSelf : icon.isAlive());
        Assert.InRange(spawnedAt - start, (spawnFrame - 1) * tick, spawnFrame * tick);
    }

    [Fact]
    public void aCountOfZeroStillStartsButShowsNothingAndNeverCompletes()
    {
        var starts = 0;
        var option = record(0, 0.05f, 0.5f);
        option.onStart = () => starts++;

        fly(option);
        host.advance(2);

        // The completion comes with the landing of the last icon, and with a count of zero none
        // lands. A caller that waits for the callback must therefore not pass zero.
        Assert.Equal((1, 0, 0, 0), (starts, spawned.Count, flying, completions));
    }

    [Fact]
    public void theSharedRecordRetunedByCloneFliesThatManyIconsForThatLongWithTheDefaultHopAndEachEngineHasItsOwn()
    {
        // Despite its name, cloneTransition changes the shared default record and returns that
        // same object, so later flights with a null record use the new values.
        var option = TransitionPresets.cloneTransition(2, 0.8f);
        Assert.Same(TransitionPresets.defaultOption, option);
        var counter = host.runtime.build(() =>
        {
            var c = new SceneObject("Coins").addComponent<UiIngameCoin>();
            c.iconPoint = new SceneObject("Icon", c.sceneObject).transform;
            c.iconPoint.position = to;
            c.poolerIct = pool;
            return c;
        });
        var hops = new List<float>();
        option.onIconSpawned = icon => spawned.Add((now, icon));
        host.step();
        var start = now;

        // The null record selects the shared default, now set to 2 icons and 0.8 s.
        counter.showEffectGetCoinVisually(from, null, complete);
        host.advance(0.4);
        // At 0.4 s the icons are about half way through their 0.8 s, where the hop is high enough
        // for the range below.
        hops.AddRange(spawned.Select(s => s.icon.jumpLayer!.localPosition.Y));
        host.runUntil(() => completedAt != null, 300);

        Assert.Equal(2, spawned.Count);
        Assert.InRange(completedAt!.Value - start, 0.8, 0.8 + 3 * tick);
        Assert.All(hops, h => Assert.InRange(h, 250 * TransitionPresets.pooledHopMin * 0.5f, 250));

        // Once a second host exists, the static TransitionPresets reads that host's own record,
        // which still has 15 icons and 1.2 s. This has to come last, since it changes which record
        // the static calls reach.
        using var other = new HeadlessHost(seed: 7);
        Assert.Equal((15, 1.2f), (TransitionPresets.defaultOption.spawnCount, TransitionPresets.defaultOption.duration));
    }

    [Fact]
    public void aChangeOfTheRecordDuringAFlightRetimesTheIconsStillToComeButNotTheirNumber()
    {
        var option = record(3, 0.5f, 1f);
        host.step();
        var start = now;
        fly(option);
        host.advance(0.1);

        // Only the first icon is in the air at this point. The number of icons was fixed at the
        // start and stays 3, but each icon reads the duration when it spawns.
        option.spawnCount = 10;
        option.duration = 0.2f;
        host.advance(2);

        Assert.Equal(3, spawned.Count);
        // the last icon spawned 1 s in and flew the new 0.2 s
        Assert.InRange(completedAt!.Value - start, 1.2, 1.2 + 3 * tick);
    }

    [Fact]
    public void aNegativeReleaseKeepsASingleIconWhereItLandedButAPooledOneGoesBackOnTheNextFrame()
    {
        var single = host.runtime.build(() => pool.template!.instantiate()).getComponent<ItemCurveTransition>()!;
        // No callback is passed here, so completedAt speaks for the pooled flight alone.
        TransitionPresets.doTransition(single, from, to, record(1, 0f, 0.5f, releaseDelay: -1), null);
        fly(record(1, 0f, 0.5f, releaseDelay: -1));
        host.runUntil(() => completedAt != null, 300);
        // Both flights log their spawn, so the pooled icon is found by leaving out the single one.
        var pooled = spawned.Single(s => s.icon != single).icon.sceneObject;

        Assert.True(pooled.activeSelf);
        host.step(2);
        host.advance(1);

        Assert.False(pooled.activeSelf);
        Assert.True(single.isAlive() && single.sceneObject.activeSelf);
        Assert.Equal(to, single.transform.position);
    }

    [Fact]
    public void theIconScaleCompoundsOnAReusedPooledIcon()
    {
        fly(record(1, 0f, 0.2f, releaseDelay: 0, iconScale: 2));
        // Half a second covers the 0.2 s flight and the immediate release, so the icon is back in
        // the pool for the second flight to pick up.
        host.advance(0.5);
        fly(record(1, 0f, 0.2f, releaseDelay: 0, iconScale: 2));
        host.advance(0.5);

        Assert.Same(spawned[0].icon, spawned[1].icon);
        // Each flight multiplies the scale the icon already has, and a return to the pool does not
        // reset it: 1 becomes 2 and then 4.
        Assert.Equal(new Vector3(4, 4, 4), spawned[1].icon.transform.localScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void destroyingThePoolOrTheIconMidFlightCancelsItWithoutCompleting(bool pooled)
    {
        var single = host.runtime.build(() => pool.template!.instantiate()).getComponent<ItemCurveTransition>()!;
        if (pooled) fly(record(3, 0.3f, 1f, jump: 100));
        else TransitionPresets.doTransition(single, from, to, record(1, 0.1f, 1f, jump: 100), complete);
        // At 0.5 s the pooled flight has two icons in the air and a third due at 0.6 s, so both
        // running and waiting work must be cancelled. The single icon left at 0.1 s and is in
        // mid-flight.
        host.advance(0.5);

        SceneObject.destroy(pooled ? pool.sceneObject : single.sceneObject);
        host.advance(2);

        Assert.Equal(0, completions);
        // Leftover tweens that touched a destroyed object would show up here as logged errors.
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
    }

    public void Dispose() => host.Dispose();
}
