namespace Rokalt.Engine;

/// <summary>
/// The draws the game makes. Draw counts and order are game rules, so tests replace the generator with a
/// recording or scripted one and check which draws were made.
/// </summary>
public interface IRandomGenerator
{
    /// <summary>A float in [0, 1], both ends included.</summary>
    float value();

    /// <summary>A float in [min, max], both ends included.</summary>
    float range(float min, float max);

    /// <summary>An int in [min, max): the top is excluded; min when max &lt;= min.</summary>
    int range(int min, int max);
}

/// <summary>A seedable generator (xoshiro128**, seeded through splitmix64).</summary>
public sealed class SeededRandom : IRandomGenerator
{
    uint s0, s1, s2, s3;

    public SeededRandom(int seed)
    {
        var x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        ulong next()
        {
            var z = x += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        var a = next();
        var b = next();
        s0 = (uint)a; s1 = (uint)(a >> 32); s2 = (uint)b; s3 = (uint)(b >> 32);
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    public uint nextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    // 2^24 + 1 steps so both 0 and 1 can come out
    public float value() => (nextUInt() >> 8) % 16777217u / 16777216f;

    public float range(float min, float max) => min + (max - min) * value();

    public int range(int min, int max)
    {
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(((ulong)nextUInt() * span) >> 32));
    }
}

/// <summary>One draw as a recording generator saw it.</summary>
public readonly record struct RandomDraw(string kind, double min, double max, double result)
{
    public override string ToString() => FormattableString.Invariant($"{kind}({min}, {max}) = {result}");
}

/// <summary>Passes draws to an inner generator and records each one.</summary>
public sealed class RecordingRandom : IRandomGenerator
{
    readonly IRandomGenerator inner;
    public readonly List<RandomDraw> draws = new();

    public RecordingRandom(IRandomGenerator? inner = null) => this.inner = inner ?? new SeededRandom(1);

    public float value()
    {
        var v = inner.value();
        draws.Add(new RandomDraw("value", 0, 1, v));
        return v;
    }

    public float range(float min, float max)
    {
        var v = inner.range(min, max);
        draws.Add(new RandomDraw("float", min, max, v));
        return v;
    }

    public int range(int min, int max)
    {
        var v = inner.range(min, max);
        draws.Add(new RandomDraw("int", min, max, v));
        return v;
    }
}

/// <summary>Answers draws from a script of results, in order; an exhausted script fails loudly in tests.</summary>
public sealed class ScriptedRandom : IRandomGenerator
{
    readonly Queue<double> script;
    public readonly List<RandomDraw> draws = new();

    public ScriptedRandom(params double[] results) => script = new Queue<double>(results);

    public void enqueue(params double[] results)
    {
        foreach (var r in results) script.Enqueue(r);
    }

    double next(string kind, double min, double max)
    {
        if (script.Count == 0) throw new InvalidOperationException($"scripted generator has no result left for {kind}({min}, {max})");
        var v = script.Dequeue();
        draws.Add(new RandomDraw(kind, min, max, v));
        return v;
    }

    public float value() => (float)next("value", 0, 1);
    public float range(float min, float max) => (float)next("float", min, max);
    public int range(int min, int max) => (int)next("int", min, max);
}
