/*
 * Stores a string array as one text entry and reads it back. Writing checks each text while it
 * builds the header of lengths, so a refusal comes before the store is touched. Reading checks the
 * header's tag, then cuts the texts by those lengths; a misfit is logged and gives an empty array,
 * never a partial one.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class PrefsArrays
{
    /// <summary>
    /// Base64 of a header (tag 3, then one length byte per text), the separator, then the texts back to back.
    /// A null text or one of 256 units or more is refused: false, nothing stored.
    /// </summary>
    public static bool SetStringArray(string key, string?[]? array)
    {
        // A null array is stored like an empty one: the header is the tag alone, giving "Aw==|".
        array ??= Array.Empty<string?>();
        var header = new byte[array.Length + 1];
        header[0] = (byte)ArrayType.String;
        for (var i = 0; i < array.Length; i++)
        {
            var s = array[i];
            if (s == null)
            {
                Log.error($"a string array holds a null text; nothing stored under {key}");
                return false;
            }
            // The length has to fit one header byte, so the longest text is 255 UTF-16 units.
            if (s.Length >= 256)
            {
                Log.error($"a string array holds a text of 256 units or more; nothing stored under {key}");
                return false;
            }
            header[i + 1] = (byte)s.Length;
        }
        // For "ab" and "c|d" the header bytes are 3, 2, 3 and the entry is "AwID|abc|d".
        var text = Base64.encode(header) + stringSeparator + string.Concat(array);
        return store(key, () => Prefs.setString(key, text));
    }

    public static string[] GetStringArray(string key)
    {
        if (!Prefs.hasKey(key)) return Array.Empty<string>();
        var text = Prefs.getString(key, "");
        // The first separator ends the header, so the texts may contain that character themselves.
        var separator = text.IndexOf(stringSeparator);
        // Base64 of even one byte takes four characters
        if (separator < 4)
        {
            Log.error(corruptMessage + key);
            return Array.Empty<string>();
        }
        var header = Base64.tryDecode(text[..separator]);
        if (header == null || header.Length == 0)
        {
            Log.error(corruptMessage + key + " (not Base64)");
            return Array.Empty<string>();
        }
        if (header[0] != (byte)ArrayType.String)
        {
            Log.error($"{key} is not a string array");
            return Array.Empty<string>();
        }
        var result = new string[header.Length - 1];
        var start = separator + 1;
        for (var i = 0; i < result.Length; i++)
        {
            var length = header[i + 1];
            if (text.Length < start + length)
            {
                Log.error(corruptMessage + key);
                return Array.Empty<string>();
            }
            result[i] = text.Substring(start, length);
            start += length;
        }
        return result;
    }

    /// <summary>
    /// The defaults serve only an absent key; a damaged entry still reads as empty.
    /// </summary>
    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        Prefs.hasKey(key) ? GetStringArray(key) : filled(defaultValue, defaultSize);
}
