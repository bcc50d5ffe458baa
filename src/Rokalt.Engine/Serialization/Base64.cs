/*
 * Converts bytes to Base64 text and back.
 */
namespace Rokalt.Engine;

public static class Base64
{
    public static string encode(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(bytes);

    /// <summary>Null for text that is not valid Base64.</summary>
    public static byte[]? tryDecode(string? text)
    {
        if (text == null) return null;
        // Rounded up to fit the longest result: 8 characters give 27 / 4 = 6 bytes.
        var buffer = new byte[(text.Length * 3 + 3) / 4];
        return Convert.TryFromBase64String(text, buffer, out var written) ? buffer.AsSpan(0, written).ToArray() : null;
    }
}
