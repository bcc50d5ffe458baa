/*
 * Advances the particle clock, creates particles from bursts and a rate, and drops expired ones.
 * Each step has emit collect the birth times within its interval, sort them and hand them to
 * spawn, which draws the random values and appends to the live list. Stored origins stay put:
 * positionOf works out a place from birth state and age. A fresh run needs its clock and seed
 * reset before the first step.
 */
namespace Rokalt.Engine;

public sealed partial class ParticleSystem
{
    internal struct Particle
    {
        public double birth;
        public float lifetime;
        public Vector2 origin;
        public Vector2 velocity;
        public float size;
        public float rotation;
        public Color color;
    }

    readonly List<Particle> live = new();
    SeededRandom random = new(1);
    uint usedSeed;
    bool playing, paused, emitting;
    double simTime;
    double rateCarry;
    bool firstStep = true;
    readonly List<(double at, int order)> births = new();

    void seed(bool reseed)
    {
        // The drawn seed is stored in randomSeed, so a later call without reseeding replays the
        // same stream.
        if (reseed && useAutoRandomSeed && Runtime.hasCurrent)
            randomSeed = (uint)GameRandom.visual.range(1, int.MaxValue);
        usedSeed = randomSeed;
        random = new SeededRandom(unchecked((int)usedSeed));
    }

    void resetCycle()
    {
        simTime = 0;
        rateCarry = 0;
        firstStep = true;
    }

    /// <summary>A fresh start keeps living particles: their birth times move with the clock's restart.</summary>
    void rebase()
    {
        // Must run before the clock resets: a particle born at 2.0 with simTime 2.5 becomes born
        // at -0.5, keeping its age of 0.5.
        for (var i = 0; i < live.Count; i++)
        {
            var p = live[i];
            p.birth -= simTime;
            live[i] = p;
        }
        resetCycle();
    }

    /// <summary>The particles as they are now (for tests and for the drawing).</summary>
    internal IReadOnlyList<Particle> particles => live;

    void step(double dt)
    {
        var t0 = simTime;
        var t1 = t0 + dt;
        if (emitting) emit(t0, t1);
        firstStep = false;
        simTime = t1;
        // only the living stay, in birth order
        var kept = 0;
        for (var i = 0; i < live.Count; i++)
            if (t1 - live[i].birth < live[i].lifetime) live[kept++] = live[i];
        live.RemoveRange(kept, live.Count - kept);
        // A one-shot system stays playing past its duration until the last particle has expired.
        if (!looping && simTime >= duration && live.Count == 0 && emitting) playing = false;
    }

    void emit(double t0, double t1)
    {
        var end = looping ? t1 : Math.Min(t1, duration);
        // bursts: the first step includes its start, later ones include only their end
        var cycleLength = duration > 0 ? duration : double.PositiveInfinity;
        // With duration 2, a looping step from 3.5 to 4.5 scans cycles 1 and 2; a zero duration
        // uses an infinite length, giving cycle 0.
        var firstCycle = looping ? (int)Math.Floor(t0 / cycleLength) : 0;
        var lastCycle = looping ? (int)Math.Floor(t1 / cycleLength) : 0;
        births.Clear();
        for (var n = firstCycle; n <= lastCycle; n++)
        {
            foreach (var b in bursts)
            {
                var repeats = b.cycles <= 0 ? int.MaxValue : b.cycles;
                for (var k = 0; k < repeats; k++)
                {
                    var local = b.time + k * Math.Max(0, b.interval);
                    // Without a positive interval only the first repeat fires, which also ends the
                    // loop when cycles is unlimited.
                    if (local > duration || (k > 0 && b.interval <= 0)) break;
                    var at = n * (double)duration + local;
                    if (at > end) break;
                    // A burst at 1.0 fires in the step 0.5 to 1.0 and is skipped in the step 1.0
                    // to 1.5, so adjoining steps don't emit it twice.
                    if (at < t0 || (at == t0 && !firstStep)) continue;
                    for (var c = 0; c < b.count; c++) births.Add((at, births.Count));
                }
            }
        }
        if (rateOverTime > 0 && end > t0)
        {
            // the k-th particle of the rate is born when the rate's running count reaches k
            var from = rateCarry;
            // The carry is a running total: at rate 10, a first step of 0.25 makes it 2.5, with
            // births at 0.1 and 0.2; the third comes at 0.3 in the next step.
            rateCarry += (end - t0) * rateOverTime;
            for (var k = Math.Floor(from) + 1; k <= rateCarry + 1e-9; k++)
                births.Add((t0 + (k - from) / rateOverTime, births.Count));
        }
        // by time, and in the order found for equal times, so the draws land on the same particles however the time is split
        births.Sort(static (x, y) => x.at != y.at ? x.at.CompareTo(y.at) : x.order.CompareTo(y.order));
        foreach (var (at, _) in births) spawn(at);
    }

    void spawn(double at)
    {
        if (live.Count >= Math.Max(0, maxParticles)) return;
        // The order of these draws, then speed and shape, decides what a seed looks like; constant
        // ranges consume no random number.
        var p = new Particle
        {
            birth = at,
            lifetime = Math.Max(1e-4f, startLifetime.sample(random)),
            size = Math.Max(0f, startSize.sample(random)),
            rotation = startRotation.sample(random),
            color = startColor,
        };
        var speed = startSpeed.sample(random);
        Vector2 position, direction;
        switch (shape)
        {
            case ParticleShape.Circle:
                var inside = GameRandom.insideUnitCircleFrom(random);
                position = inside * radius;
                direction = inside.LengthSquared() > 1e-8f ? Vector2.Normalize(inside) : Vector2.UnitY;
                break;
            case ParticleShape.Cone:
                // 90 degrees is local up, so an angle of 25 gives directions from 65 to 115.
                var a = (90f + random.range(-angle, angle)) * Mathf.Deg2Rad;
                direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
                position = new Vector2(random.range(-radius, radius), 0);
                break;
            default:
                var turn = random.range(0f, MathF.PI * 2);
                direction = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
                position = Vector2.Zero;
                break;
        }
        p.origin = position;
        p.velocity = direction * speed;
        if (simulationSpace == ParticleSpace.World)
        {
            var m = transform.localToWorld;
            p.origin = Vector2.Transform(position, m);
            // Normalizing keeps the object's scale out of the speed; a direction squashed to
            // nothing falls back to the local one.
            var turned = Vector2.TransformNormal(direction, m);
            p.velocity = (turned.LengthSquared() > 1e-12f ? Vector2.Normalize(turned) : direction) * speed;
        }
        live.Add(p);
    }

    /// <summary>Where a particle is, seconds into its life: exact for a start velocity and a constant gravity.</summary>
    internal Vector2 positionOf(in Particle p, float age) => p.origin + p.velocity * age + gravity * (0.5f * age * age);

    /// <summary>
    /// Subtracts as doubles before narrowing, so ages stay precise as the clock grows.
    /// </summary>
    internal float ageOf(in Particle p) => (float)(simTime - p.birth);
}
