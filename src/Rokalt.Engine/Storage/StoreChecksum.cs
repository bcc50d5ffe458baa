using System.Buffers.Binary;
using System.Text;

namespace Rokalt.Engine;

/// <summary>
/// The sum kept beside each stored value. SQLite checks its pages, not what a row means, so a changed byte inside a
/// row would otherwise load as a real value. It covers the key, the type and the value, so a row that turns into
/// another key or type does not pass either.
/// </summary>
internal static class StoreChecksum
{
    // FNV-1a, 32 bits (Fowler, Noll, Vo): any change confined to one byte always changes the sum.
    const uint offsetBasis = 2166136261;
    const uint prime = 16777619;

    public static long of(string key, StoreEntry entry)
    {
        var hash = offsetBasis;
        // the key's length first, so no key and value can run into each other's bytes
        Span<byte> number = stackalloc byte[4];
        var keyBytes = Encoding.UTF8.GetBytes(key);
        BinaryPrimitives.WriteInt32LittleEndian(number, keyBytes.Length);
        hash = add(hash, number);
        hash = add(hash, keyBytes);
        hash = add(hash, [(byte)entry.kind]);
        if (entry.kind == StoreKind.String)
        {
            hash = add(hash, Encoding.UTF8.GetBytes(entry.text ?? ""));
        }
        else
        {
            BinaryPrimitives.WriteInt32LittleEndian(number, entry.number);
            hash = add(hash, number);
        }
        return hash;
    }

    static uint add(uint hash, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) hash = (hash ^ b) * prime;
        return hash;
    }
}
