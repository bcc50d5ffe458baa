namespace Rokalt.Engine;

/// <summary>
/// A pair of colliders as one number (lower id in the high half) and its hashing. The default hash of a long folds
/// the halves with xor, which sends neighbouring ids (a row of colliders made one after another) to a handful of
/// buckets; the contact tables hash by Fibonacci multiplication instead.
/// </summary>
internal sealed class PairKeys : IEqualityComparer<long>
{
    public static readonly PairKeys comparer = new();

    public static long of(Collider2D x, Collider2D y) =>
        x.id < y.id ? ((long)x.id << 32) | (uint)y.id : ((long)y.id << 32) | (uint)x.id;

    public bool Equals(long x, long y) => x == y;

    public int GetHashCode(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32);
}
