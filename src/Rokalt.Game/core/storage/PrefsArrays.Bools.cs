using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class PrefsArrays
{
    /// <summary>Tag 2, the count as a little-endian int, then the bits, least significant first.</summary>
    public static bool SetBoolArray(string key, bool[]? array)
    {
        array ??= Array.Empty<bool>();
        var bytes = new byte[(array.Length + 7) / 8 + 5];
        bytes[0] = (byte)ArrayType.Bool;
        for (var i = 0; i < array.Length; i++)
            if (array[i]) bytes[5 + i / 8] |= (byte)(1 << (i % 8));
        var cursor = 1;
        writeWord(bytes, ref cursor, array.Length);
        return store(key, () => Prefs.setString(key, Base64.encode(bytes)));
    }

    /// <summary>
    /// The stored bools. A count that is negative or larger than the stored bits is damage, not a size to allocate;
    /// surplus stored bits are dropped.
    /// </summary>
    public static bool[] GetBoolArray(string key)
    {
        if (!Prefs.hasKey(key)) return Array.Empty<bool>();
        var bytes = readBytes(key);
        if (bytes == null) return Array.Empty<bool>();
        if (bytes.Length < 5)
        {
            Log.error(corruptMessage + key);
            return Array.Empty<bool>();
        }
        if (bytes[0] != (byte)ArrayType.Bool)
        {
            Log.error($"{key} is not a bool array");
            return Array.Empty<bool>();
        }
        var cursor = 1;
        var count = readInt(bytes, ref cursor);
        var storedBits = (long)(bytes.Length - 5) * 8;
        if (count < 0 || count > storedBits)
        {
            Log.error(corruptMessage + key + $" (count {count} does not fit {storedBits} stored bits)");
            return Array.Empty<bool>();
        }
        var result = new bool[count];
        for (var i = 0; i < count; i++) result[i] = (bytes[5 + i / 8] & (1 << (i % 8))) != 0;
        return result;
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetBoolArray(key) : filled(defaultValue, defaultSize);
}
