using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class TextUtils
{
    public const string hexByteFormat = "{0:X2}";
    public const string hexSeparator = " ";

    /// <summary>
    /// The text escaped for a URL: spaces, which the escaping writes as "+", become "%20" so that every receiver
    /// reads them as spaces.
    /// </summary>
    public static string escapeStringToUrl(string? s) => s == null ? "" : WebUtility.UrlEncode(s).Replace("+", "%20");

    /// <summary><paramref name="baseDirection"/> turned by <paramref name="angleOffset"/> degrees about the forward axis (0, 0, 1).</summary>
    public static Vector3 getDirectionFromBaseAndAngleOffet(Vector3 baseDirection, float angleOffset) =>
        Vector3.Transform(baseDirection, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angleOffset * MathF.PI / 180f));

    public static FourDirection getOppositeFourDirection(FourDirection direction) => direction switch
    {
        FourDirection.Left => FourDirection.Right,
        FourDirection.Right => FourDirection.Left,
        FourDirection.Front => FourDirection.Back,
        FourDirection.Back => FourDirection.Front,
        _ => FourDirection.Left,
    };

    /// <summary>The 8 bytes of <paramref name="value"/>, most significant first.</summary>
    public static byte[] UlongToByte(ulong value)
    {
        var bytes = new byte[8];
        BinaryPrimitives.WriteUInt64BigEndian(bytes, value);
        return bytes;
    }

    public static string ToHexString(byte[]? bytes)
    {
        if (bytes == null) return "";
        var builder = new StringBuilder(bytes.Length * 2);
        foreach (var b in bytes) builder.Append(FormatString(hexByteFormat, b));
        return builder.ToString();
    }

    /// <summary>
    /// Parses hexadecimal text into bytes, separators removed and an odd length padded with a 0 before the last
    /// digit. Text that is not hexadecimal is logged and gives no bytes.
    /// </summary>
    public static byte[] strToHexByte(string? hexString)
    {
        Log.info($"hex text in: {hexString}");
        if (string.IsNullOrEmpty(hexString)) return Array.Empty<byte>();
        var clean = hexString.Replace(hexSeparator, "");
        if (clean.Length % 2 != 0) clean = clean[..^1] + "0" + clean[^1];
        var bytes = new byte[clean.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
        {
            if (!byte.TryParse(clean.AsSpan(i * 2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bytes[i]))
            {
                Log.error($"\"{hexString}\" is not hexadecimal text; no bytes read");
                return Array.Empty<byte>();
            }
        }
        Log.info($"hex text cleaned: {clean}, bytes: {ToHexString(bytes)}");
        return bytes;
    }
}
