/*
 * Runs seeded particle systems through two routes, direct calls to simulate and real frames of the
 * host, and compares particle counts, positions and drawn quads with values worked out by hand.
 * The system helper builds a common effect whose seed is fixed, and each test changes what it
 * needs through the setup callback. Tests that count emission lengthen the lifetime or stay within
 * it, so that deaths do not disturb the totals. Unless told otherwise, simulate starts again from
 * time zero, which is why a test can call it several times on one system.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Particles;

public class ParticleSystemTests : HostTest
{
    /// <summary>
    /// The setup callback runs after the defaults, so a test can override or clear any of them, and
    /// it still runs inside the runtime's build call together with the creation of the object.
    /// </summary>
    ParticleSystem system(uint seed = 42, bool play = false, Action<ParticleSystem>? setup = null) =>
        host.runtime.build(() =>
        {
            var obj = new SceneObject("Fx");
            var ps = obj.addComponent<ParticleSystem>();
            ps.playOnAwake = play;
            ps.useAutoRandomSeed = false;
            ps.randomSeed = seed;
            ps.shape = ParticleShape.Circle;
            ps.radius = 0.5f;
            ps.startSpeed = new FloatRange(1f, 3f);
            ps.startSize = new FloatRange(0.1f, 0.4f);
            ps.startLifetime = new FloatRange(0.5f, 2f);
            ps.gravity = new Vector2(0, -4f);
            ps.bursts.Add(new ParticleBurst(0f, 12));
            ps.bursts.Add(new ParticleBurst(0.3f, 6));
            ps.rateOverTime = 20f;
            setup?.Invoke(ps);
            return ps;
        });

    /// <summary>
    /// Turns each particle into text with position, size and lifetime at four decimals, so two
    /// systems compare as lists. Order counts too, and the invariant format keeps the text the same
    /// under every culture.
    /// </summary>
    static List<string> snapshot(ParticleSystem ps) =>
        ps.particles.Select((p, i) => FormattableString.Invariant($"{ps.particlePositions()[i].X:0.0000},{ps.particlePositions()[i].Y:0.0000} s{p.size:0.0000} l{p.lifetime:0.0000}")).ToList();

    [Fact]
    public void aFixedSeedGivesTheSameParticlesEachTimeHoweverTheTimeIsSplit()
    {
        var a = system();
        a.simulate(0.7f);
        var first = snapshot(a);
        // Starts over from zero and does not go on to 1.4, so the result must match the first run.
        a.simulate(0.7f);
        Assert.Equal(first, snapshot(a));

        var b = system();
        b.simulate(0.35f);
        // Continues from 0.35, so the two halves together must reach the same state as one jump to
        // 0.7.
        b.simulate(0.35f, fromStart: false);
        Assert.Equal(first, snapshot(b));

        var played = system();
        played.play();
        host.advance(0.7);
        // Takes the time the played system really reached, since whole frames need not add up to
        // exactly 0.7.
        a.simulate(played.time);
        Assert.Equal(snapshot(a), snapshot(played)); // frame by frame or in one jump: the same particles

        var other = system(seed: 43);
        other.simulate(0.7f);
        Assert.Equal(first.Count, snapshot(other).Count);
        Assert.NotEqual(first, snapshot(other));
    }

    [Fact]
    public void anAutoSeedHoldsForSimulateAndChangesOnlyOnAFreshPlay()
    {
        // Overrides the fixed seed the helper has set; without this the restart below would repeat
        // the same particles.
        var ps = system(setup: s => s.useAutoRandomSeed = true);
        ps.play();
        ps.simulate(0.2f);
        var first = snapshot(ps);
        // Simulating again rewinds the clock but keeps the seed that play chose, so the snapshot
        // repeats. The restart further down is what picks another seed.
        ps.simulate(0.2f);
        Assert.Equal(first, snapshot(ps));
        ps.restart();
        ps.simulate(0.2f);
        Assert.NotEqual(first, snapshot(ps));
        // The host's generator must still give the first value of a fresh generator with seed 7.
        // Had the system taken its seed from there, the sequence would already have moved on.
        Assert.Equal(new SeededRandom(7).value(), host.runtime.random.value()); // the game's draws are untouched
    }

    [Theory]
    [InlineData(0.0f, false, 12)]  // the burst at 0 comes with the first step
    [InlineData(0.25f, false, 17)] // plus 5 of the rate
    [InlineData(0.3f, false, 24)]  // plus the second burst and the 6th rate particle
    [InlineData(1.0f, false, 38)]  // 20 from the rate over the whole cycle
    [InlineData(1.5f, false, 38)]  // a cycle that does not loop emits no more
    [InlineData(1.5f, true, 66)]   // a looping one starts again: 38 + 12 + 10 + 6
    public void burstsAndTheRateEmitOnTheirSchedule(float t, bool loop, int expected)
    {
        var ps = system(setup: s =>
        {
            s.looping = loop;
            // Longer than the longest run of 1.5, so no particle dies and the count equals the
            // number emitted. At 0.3 that is 12 + 6 from the bursts and 0.3 x 20 = 6 from the
            // rate.
            s.startLifetime = 10f;
        });
        ps.simulate(t);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void particlesFlyFromTheirStartUnderGravityAndDieAtTheirLifetime()
    {
        var ps = system(setup: s =>
        {
            // With no angle and no radius the cone sends its particle straight up from the origin,
            // which removes the random part of the start and lets the path be computed exactly.
            s.shape = ParticleShape.Cone;
            s.angle = 0f;
            s.radius = 0f;
            s.startSpeed = 2f;
            s.startLifetime = 1f;
            s.gravity = new Vector2(0, -10f);
            s.bursts.Clear();
            s.bursts.Add(new ParticleBurst(0f, 1));
            s.rateOverTime = 0;
        });
        ps.simulate(0.5f);
        var at = ps.particlePositions().Single();
        Assert.Equal(0f, at.X, 4);
        // Start speed times time less half of gravity times time squared: 1 - 1.25 = -0.25, so the
        // particle is already below its start.
        Assert.Equal(2f * 0.5f - 5f * 0.25f, at.Y, 4);
        // Runs from zero to exactly the lifetime of 1, where the particle already counts as dead.
        ps.simulate(1f);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void aOneShotPlaysOnEnableStopsByItselfAndRestartsWhenReused()
    {
        var ps = system(play: true, setup: s =>
        {
            s.rateOverTime = 0;
            // Long enough for both bursts to be alive at 0.4 (12 + 6 = 18), short enough for the
            // last particles to die at about 0.8, well before the check at 1.4.
            s.startLifetime = 0.5f;
        });
        Assert.True(ps.isPlaying);
        host.advance(0.4);
        Assert.Equal(18, ps.particleCount);
        host.advance(1.0);
        Assert.True(ps.isStopped);
        Assert.False(ps.isPlaying);
        // Switching the object off and on is how a pooled effect is reused. One frame later the
        // count is 12, the burst at time 0 alone, which shows that the clock began again.
        ps.sceneObject.setActive(false);
        ps.sceneObject.setActive(true);
        host.step();
        Assert.Equal(12, ps.particleCount);
    }

    [Fact]
    public void stopPauseClearAndSpeedDoWhatTheySay()
    {
        var ps = system(setup: s =>
        {
            s.looping = true;
            s.startLifetime = 10f;
            // Leaves the steady rate of 20 a second as the sole source, so the counts below follow
            // directly from elapsed time.
            s.bursts.Clear();
        });
        ps.play();
        host.advance(0.5);
        Assert.Equal(10, ps.particleCount);
        ps.simulationSpeed = 2f;
        host.advance(0.5);
        // Half a second at double speed is one simulated second: 10 + 20 = 30.
        Assert.Equal(30, ps.particleCount);
        ps.pause();
        host.advance(1);
        Assert.Equal(30, ps.particleCount);
        Assert.True(ps.isPaused);
        // Leaves the pause first, so that the second of frames after stop really runs and the
        // unchanged count is due to stop and not to the pause.
        ps.play();
        ps.stop();
        host.advance(1);
        Assert.Equal(30, ps.particleCount); // stopped emitting, the particles live on
        Assert.False(ps.isEmitting);
        ps.clear();
        Assert.Equal(0, ps.particleCount);
        ps.play();
        host.time.timeScale = 0f;
        host.advance(1);
        Assert.Equal(0, ps.particleCount); // scaled time stands still
    }

    [Fact]
    public void childrenFollowTheirParentAndTheCapHolds()
    {
        // The burst of 12 alone would exceed this cap, so the parent ends at 5 while the child
        // keeps its own count of 3.
        var parent = system(setup: s => s.maxParticles = 5);
        var child = new SceneObject("Sparks", parent.sceneObject).addComponent<ParticleSystem>();
        child.playOnAwake = false;
        child.bursts.Add(new ParticleBurst(0f, 3));
        parent.simulate(0.1f);
        Assert.Equal(5, parent.particleCount);
        Assert.Equal(3, child.particleCount);
        // Simulating the parent also moves the child to that time and leaves it paused there,
        // though nothing was called on the child itself.
        Assert.True(child.isPaused);
    }

    [Fact]
    public void eachParticleDrawsAQuadColouredOverItsLife()
    {
        var ps = system(setup: s =>
        {
            s.rateOverTime = 0;
            // Drops the burst at 0.3, so the 12 particles left were all born at time 0 and are
            // exactly half through their life when drawn.
            s.bursts.RemoveAt(1);
            s.startLifetime = 1f;
            s.startSize = 0.5f;
            s.sizeAtEnd = 0f;
            s.startColor = new Color(1, 0, 0, 1);
            s.colorOverLifetime = Gradient.fade(Color.white);
        });
        ps.simulate(0.5f);
        var list = new DrawList();
        ps.draw(list, Matrix3x2.Identity);
        Assert.Equal(12, list.count);
        var q = list[0];
        Assert.Null(q.texture);
        // The start colour is multiplied by the gradient: red times white at alpha 0.5 stays red
        // and takes half the alpha.
        Assert.Equal(new Color(1, 0, 0, 0.5f), q.color);
        Assert.Equal(0.25f, q.local.width, 4); // half its life: half its size
    }
}
