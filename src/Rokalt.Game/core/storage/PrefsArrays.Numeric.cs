/*
 * Stores arrays of ints, floats, vectors, quaternions and colours in Prefs, one Base64 string per
 * key. The bytes are a tag for the element type, then 4 bytes per component; no count is stored,
 * so the length comes back from the byte size. Each typed setter gives encodeArray a tag, a
 * component count and a writer, and its getter gives decodeArray the same tag and count with a
 * reader. Writer and reader must agree on component order, because the data does not record it.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class PrefsArrays
{
    /// <summary>
    /// The cursor is passed by ref so that each word moves it on; one call must advance it by
    /// exactly components * 4 bytes, or the following elements are misaligned.
    /// </summary>
    delegate void ElementWriter<T>(byte[] bytes, ref int cursor, T element);
    delegate T ElementReader<T>(byte[] bytes, ref int cursor);

    public static bool SetIntArray(string key, int[] array) =>
        encodeArray(key, array, ArrayType.Int32, 1, (byte[] b, ref int c, int v) => writeWord(b, ref c, v));

    public static bool SetFloatArray(string key, float[] array) =>
        encodeArray(key, array, ArrayType.Float, 1, (byte[] b, ref int c, float v) => writeWord(b, ref c, v));

    public static bool SetVector2Array(string key, Vector2[] array) =>
        encodeArray(key, array, ArrayType.Vector2, 2, (byte[] b, ref int c, Vector2 v) =>
        {
            writeWord(b, ref c, v.X);
            writeWord(b, ref c, v.Y);
        });

    public static bool SetVector3Array(string key, Vector3[] array) =>
        encodeArray(key, array, ArrayType.Vector3, 3, (byte[] b, ref int c, Vector3 v) =>
        {
            writeWord(b, ref c, v.X);
            writeWord(b, ref c, v.Y);
            writeWord(b, ref c, v.Z);
        });

    public static bool SetQuaternionArray(string key, Quaternion[] array) =>
        encodeArray(key, array, ArrayType.Quaternion, 4, (byte[] b, ref int c, Quaternion v) =>
        {
            writeWord(b, ref c, v.X);
            writeWord(b, ref c, v.Y);
            writeWord(b, ref c, v.Z);
            writeWord(b, ref c, v.W);
        });

    public static bool SetColorArray(string key, Color[] array) =>
        encodeArray(key, array, ArrayType.Color, 4, (byte[] b, ref int c, Color v) =>
        {
            writeWord(b, ref c, v.r);
            writeWord(b, ref c, v.g);
            writeWord(b, ref c, v.b);
            writeWord(b, ref c, v.a);
        });

    public static int[] GetIntArray(string key) =>
        decodeArray(key, ArrayType.Int32, 1, (byte[] b, ref int c) => readInt(b, ref c));

    public static float[] GetFloatArray(string key) =>
        decodeArray(key, ArrayType.Float, 1, (byte[] b, ref int c) => readFloat(b, ref c));

    /// <summary>
    /// C# evaluates arguments left to right, so the first read is X and the second Y, the order the
    /// setter wrote them; the wider types below rely on this too.
    /// </summary>
    public static Vector2[] GetVector2Array(string key) =>
        decodeArray(key, ArrayType.Vector2, 2, (byte[] b, ref int c) => new Vector2(readFloat(b, ref c), readFloat(b, ref c)));

    public static Vector3[] GetVector3Array(string key) =>
        decodeArray(key, ArrayType.Vector3, 3, (byte[] b, ref int c) => new Vector3(readFloat(b, ref c), readFloat(b, ref c), readFloat(b, ref c)));

    public static Quaternion[] GetQuaternionArray(string key) =>
        decodeArray(key, ArrayType.Quaternion, 4, (byte[] b, ref int c) =>
            new Quaternion(readFloat(b, ref c), readFloat(b, ref c), readFloat(b, ref c), readFloat(b, ref c)));

    public static Color[] GetColorArray(string key) =>
        decodeArray(key, ArrayType.Color, 4, (byte[] b, ref int c) =>
            new Color(readFloat(b, ref c), readFloat(b, ref c), readFloat(b, ref c), readFloat(b, ref c)));

    // with a default: a missing key gives defaultSize copies of defaultValue; a present one, even a damaged one, is read
    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetIntArray(key) : filled(defaultValue, defaultSize);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetFloatArray(key) : filled(defaultValue, defaultSize);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetVector2Array(key) : filled(defaultValue, defaultSize);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetVector3Array(key) : filled(defaultValue, defaultSize);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetQuaternionArray(key) : filled(defaultValue, defaultSize);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetColorArray(key) : filled(defaultValue, defaultSize);

    /// <summary>
    /// A null array is stored like an empty one, as the tag byte alone.
    /// </summary>
    static bool encodeArray<T>(string key, T[]? array, ArrayType tag, int components, ElementWriter<T> writer)
    {
        array ??= Array.Empty<T>();
        // Three Vector3 values take 3 * 3 * 4 + 1 = 37 bytes. The component count must match the
        // words the writer emits, as the buffer does not grow.
        var bytes = new byte[array.Length * components * 4 + 1];
        bytes[0] = (byte)tag;
        var cursor = 1;
        foreach (var element in array) writer(bytes, ref cursor, element);
        return store(key, () => Prefs.setString(key, Base64.encode(bytes)));
    }

    /// <summary>
    /// A missing key, damaged data and a stored empty array all come back as an empty array, never
    /// null, so the caller cannot tell them apart by the result.
    /// </summary>
    static T[] decodeArray<T>(string key, ArrayType tag, int components, ElementReader<T> reader)
    {
        if (!Prefs.hasKey(key)) return Array.Empty<T>();
        var bytes = readBytes(key);
        if (bytes == null) return Array.Empty<T>();
        var elementSize = components * 4;
        // an empty byte string fails here too: it has no tag
        if (bytes.Length == 0 || (bytes.Length - 1) % elementSize != 0)
        {
            Log.error(corruptMessage + key);
            return Array.Empty<T>();
        }
        // Size alone cannot separate types of equal width, such as int and float or quaternion and
        // colour; the tag does.
        if (bytes[0] != (byte)tag)
        {
            Log.error($"{key} is not a {tag} array");
            return Array.Empty<T>();
        }
        // A lone tag byte gives length 0, so a stored empty array reads back without an error.
        var result = new T[(bytes.Length - 1) / elementSize];
        var cursor = 1;
        for (var i = 0; i < result.Length; i++) result[i] = reader(bytes, ref cursor);
        return result;
    }
}
