using System.Buffers.Binary;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Widens the key-value store to booleans, 64-bit integers, vectors, quaternions, colours and arrays of them.
/// An array is one string entry: Base64 of a byte string that starts with its <see cref="ArrayType"/> tag, then
/// little-endian 4-byte components. The layout lives on players' devices, so it is fixed to the byte.
/// A damaged entry (not Base64, a wrong tag, lengths or counts that do not fit its bytes) is logged with its key
/// and read as an empty array; nothing here throws to the caller.
/// </summary>
public static partial class PrefsArrays
{
    public enum ArrayType : byte
    {
        Float = 0,
        Int32 = 1,
        Bool = 2,
        String = 3,
        Vector2 = 4,
        Vector3 = 5,
        Quaternion = 6,
        Color = 7,
    }

    public const string longLowSuffix = "_low";
    public const string longHighSuffix = "_high";

    /// <summary>Splits a string array's Base64 header from its texts; Base64 never contains it.</summary>
    public const char stringSeparator = '|';

    const string corruptMessage = "corrupt array entry: ";

    public static bool SetBool(string name, bool value) => store(name, () => Prefs.setInt(name, value ? 1 : 0));

    public static bool GetBool(string name) => Prefs.getInt(name, 0) == 1;

    public static bool GetBool(string name, bool defaultValue) => Prefs.getInt(name, defaultValue ? 1 : 0) == 1;

    /// <summary>Two int entries: bits 0-31 under the low suffix, bits 32-63 under the high suffix.</summary>
    public static void SetLong(string key, long value)
    {
        store(key, () =>
        {
            Prefs.setInt(key + longLowSuffix, unchecked((int)value));
            Prefs.setInt(key + longHighSuffix, (int)(value >> 32));
        });
    }

    public static long GetLong(string key) => GetLong(key, 0);

    /// <summary>A missing half reads as the matching half of <paramref name="defaultValue"/>.</summary>
    public static long GetLong(string key, long defaultValue)
    {
        var low = Prefs.getInt(key + longLowSuffix, unchecked((int)defaultValue));
        var high = Prefs.getInt(key + longHighSuffix, (int)(defaultValue >> 32));
        return ((long)high << 32) | (uint)low;
    }

    /// <summary>Asks the store to write every pending entry.</summary>
    public static void Save() => Prefs.save();

    /// <summary>Logs the array type of the entry under <paramref name="key"/>.</summary>
    public static void ShowArrayType(string key)
    {
        var bytes = Base64.tryDecode(Prefs.getString(key, ""));
        if (bytes == null || bytes.Length == 0) return;
        var tag = (ArrayType)bytes[0];
        var name = Enum.IsDefined(tag) ? tag.ToString() : $"unknown ({bytes[0]})";
        Log.info($"{key} is a {name} array");
    }

    /// <summary>Runs a write; a store that fails is logged and reported as false, the caller goes on.</summary>
    static bool store(string key, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"storing {key}");
            return false;
        }
    }

    static void writeWord(byte[] bytes, ref int cursor, float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(cursor, 4), value);
        cursor += 4;
    }

    static void writeWord(byte[] bytes, ref int cursor, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(cursor, 4), value);
        cursor += 4;
    }

    static float readFloat(byte[] bytes, ref int cursor)
    {
        var v = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(cursor, 4));
        cursor += 4;
        return v;
    }

    static int readInt(byte[] bytes, ref int cursor)
    {
        var v = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(cursor, 4));
        cursor += 4;
        return v;
    }

    static T[] filled<T>(T value, int size)
    {
        if (size < 0)
        {
            Log.warning($"a default array of size {size} was asked for; giving an empty one");
            size = 0;
        }
        var array = new T[size];
        Array.Fill(array, value);
        return array;
    }

    /// <summary>The stored bytes, or null (logged) when the text is not Base64.</summary>
    static byte[]? readBytes(string key)
    {
        var bytes = Base64.tryDecode(Prefs.getString(key, ""));
        if (bytes == null) Log.error(corruptMessage + key + " (not Base64)");
        return bytes;
    }
}
