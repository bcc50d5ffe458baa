/*
 * Pins how PrefsArrays packs arrays, vectors, colours, flags and longs into Prefs entries, and how
 * it reads them back. Array entries are Base64 text whose first byte is a tag for the element
 * kind; string arrays add a separator and the plain text after that. The golden tests fix the
 * exact bytes, because entries already saved must stay readable, while the other tests go through
 * setter and getter pairs. Failure cases expect an empty array or a default value plus a logged
 * error, never an exception.
 */
namespace Rokalt.Game.Tests.Core.Storage;

public class PrefsArraysTests : GameTest
{
    /// <summary>
    /// Decodes the stored Base64 and shows it as hex, so a row can spell out its bytes. It suits
    /// only entries that are Base64 from end to end, which is why string arrays have a test of
    /// their own.
    /// </summary>
    static string bytesOf(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.getString(key)));

    /// <summary>
    /// Each label doubles as the Prefs key. Numbers are little-endian: 5 is 05000000. Bools carry a
    /// four-byte count and are then packed eight to a byte, lowest bit first, so true, false, true
    /// gives binary 101, or 05, and a ninth bool opens a second byte. A lone Vector2 is stored as a
    /// plain float array, hence the same bytes as the floats row.
    /// </summary>
    public static TheoryData<string, Func<string, bool>, string> goldenLayouts => new()
    {
        { "empty ints", k => PrefsArrays.SetIntArray(k, []), "01" },
        { "ints 5, -1", k => PrefsArrays.SetIntArray(k, [5, -1]), "0105000000FFFFFFFF" },
        { "empty bools", k => PrefsArrays.SetBoolArray(k, []), "0200000000" },
        { "bools t f t", k => PrefsArrays.SetBoolArray(k, [true, false, true]), "020300000005" },
        { "nine bools", k => PrefsArrays.SetBoolArray(k, [true, false, false, false, false, false, false, false, true]), "0209000000" + "01" + "01" },
        { "floats 1, 0.5", k => PrefsArrays.SetFloatArray(k, [1f, 0.5f]), "000000803F0000003F" },
        { "vector2", k => PrefsArrays.SetVector2(k, new Vector2(1f, 0.5f)), "000000803F0000003F" },
        { "vector3 array", k => PrefsArrays.SetVector3Array(k, [new Vector3(1f, 0f, -2f)]), "05" + "0000803F" + "00000000" + "000000C0" },
        { "colour array", k => PrefsArrays.SetColorArray(k, [new Color(1f, 0f, 0f, 0.5f)]), "07" + "0000803F" + "00000000" + "00000000" + "0000003F" },
        { "quaternion array", k => PrefsArrays.SetQuaternionArray(k, [Quaternion.Identity]), "06" + "00000000" + "00000000" + "00000000" + "0000803F" },
    };

    [Theory]
    [MemberData(nameof(goldenLayouts))]
    public void arraysAreStoredInTheirFixedByteLayout(string key, Func<string, bool> store, string hex)
    {
        Assert.True(store(key));
        Assert.Equal(hex, bytesOf(key));
    }

    /// <summary>
    /// The header holds the tag 3 and then one length byte per string, here 2 and 1. The texts
    /// follow without gaps, so reading depends on those lengths to cut "abc" into "ab" and "c".
    /// </summary>
    [Fact]
    public void aStringArrayIsAHeaderTheSeparatorAndTheTexts()
    {
        Assert.True(PrefsArrays.SetStringArray("s", ["ab", "c"]));
        Assert.Equal(Convert.ToBase64String([3, 2, 1]) + PrefsArrays.stringSeparator + "abc", Prefs.getString("s"));
        Assert.Equal(["ab", "c"], PrefsArrays.GetStringArray("s"));
    }

    [Fact]
    public void everyKindReadsBackWhatWasStored()
    {
        PrefsArrays.SetIntArray("i", [5, -1, int.MinValue]);
        // Nine values make the flags spill into a second byte, so the read must cross a byte
        // boundary.
        PrefsArrays.SetBoolArray("b", [true, false, true, true, false, false, false, false, true]);
        PrefsArrays.SetVector3Array("v", [new Vector3(1, 2, 3), new Vector3(-4, 5, 6)]);
        PrefsArrays.SetColor("c", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        PrefsArrays.SetQuaternion("q", new Quaternion(1, 2, 3, 4));
        Assert.Equal([5, -1, int.MinValue], PrefsArrays.GetIntArray("i"));
        Assert.Equal([true, false, true, true, false, false, false, false, true], PrefsArrays.GetBoolArray("b"));
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(-4, 5, 6)], PrefsArrays.GetVector3Array("v"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), PrefsArrays.GetColor("c"));
        Assert.Equal(new Quaternion(1, 2, 3, 4), PrefsArrays.GetQuaternion("q"));
        Assert.Empty(PrefsArrays.GetIntArray("missing"));
    }

    /// <summary>
    /// Single values share the float array's layout, so two floats satisfy a Vector2 but are the
    /// wrong length for the rest. Those return their own fallback: zero for Vector3, identity for
    /// Quaternion, and a colour with all four channels zero.
    /// </summary>
    [Fact]
    public void singleValuesReadFromTheFloatArrayOrFallBack()
    {
        PrefsArrays.SetFloatArray("f", [1f, 0.5f]);
        Assert.Equal(new Vector2(1f, 0.5f), PrefsArrays.GetVector2("f"));
        Assert.Equal(Vector3.Zero, PrefsArrays.GetVector3("f"));
        Assert.Equal(Quaternion.Identity, PrefsArrays.GetQuaternion("f"));
        Assert.Equal(new Color(0, 0, 0, 0), PrefsArrays.GetColor("f"));
        Assert.Equal(Vector3.One, PrefsArrays.GetVector3("missing", Vector3.One));
    }

    [Fact]
    public void theWrongKindIsRefusedByTagOrByLength()
    {
        PrefsArrays.SetIntArray("ints", [1, 2]);
        Assert.Empty(PrefsArrays.GetFloatArray("ints"));
        Assert.True(host.log.contains("ints is not a Float array", LogLevel.Error));

        // Three floats take 12 bytes, which is no multiple of the 8 a Vector2 needs. The length is
        // judged before the tag, so the entry is reported as corrupt and not as another kind. The
        // log is cleared first because the earlier tag message would make the last check fail.
        PrefsArrays.SetFloatArray("three", [1f, 2f, 3f]);
        host.log.clear();
        Assert.Empty(PrefsArrays.GetVector2Array("three"));
        Assert.True(host.log.contains("corrupt array entry: three", LogLevel.Error));
        Assert.False(host.log.contains("is not a", LogLevel.Error));

        Assert.Empty(PrefsArrays.GetBoolArray("ints"));
        Assert.Empty(PrefsArrays.GetStringArray("ints"));
    }

    /// <summary>
    /// A length has one byte in the header, so 255 is the longest string that fits. One bad element
    /// refuses the whole array before anything is written, leaving no half-stored key.
    /// </summary>
    [Fact]
    public void stringsOfNullOrAbove255UnitsAreRefusedAndNothingIsStored()
    {
        Assert.True(PrefsArrays.SetStringArray("ok", [new string('x', 255)]));
        Assert.Equal(255, PrefsArrays.GetStringArray("ok")[0].Length);
        Assert.False(PrefsArrays.SetStringArray("long", ["a", new string('x', 256)]));
        Assert.False(PrefsArrays.SetStringArray("null", ["a", null]));
        Assert.False(Prefs.hasKey("long"));
        Assert.False(Prefs.hasKey("null"));
    }

    [Fact]
    public void aDefaultServesOnlyAMissingKey()
    {
        Assert.Equal([7, 7, 7], PrefsArrays.GetIntArray("missing", 7, 3));
        Assert.Equal(["-", "-"], PrefsArrays.GetStringArray("missing", "-", 2));
        // The key exists but its text does not decode, as characters follow the padding. The
        // default is therefore not used and the result is empty. A negative default size also
        // gives an empty array.
        Prefs.setString("corrupt", "AQ==AQ");
        Assert.Empty(PrefsArrays.GetIntArray("corrupt", 7, 3));
        Assert.Empty(PrefsArrays.GetIntArray("missing", 7, -2));
    }

    /// <summary>
    /// The first bool row claims 2147483647 flags with one byte behind them, a count that would
    /// overflow if rounded up to whole bytes in int arithmetic. The next one claims -1.
    /// </summary>
    public static TheoryData<string, string> damagedEntries => new()
    {
        { "not base64", "%%%" },
        { "empty text", "" },
        { "bool count beyond its bytes", Convert.ToBase64String([2, 0xFF, 0xFF, 0xFF, 0x7F, 0x01]) },
        { "negative bool count", Convert.ToBase64String([2, 0xFF, 0xFF, 0xFF, 0xFF]) },
        { "bool header cut short", Convert.ToBase64String([2, 1]) },
        { "string longer than its text", Convert.ToBase64String([3, 9]) + "|abc" },
        { "no separator", Convert.ToBase64String([3, 1]) + "a" },
        { "separator too early", "AQ|abc" },
        { "header not base64", "@@@@|abc" },
    };

    [Theory]
    [MemberData(nameof(damagedEntries))]
    public void damagedEntriesAreLoggedAndReadAsEmpty(string key, string stored)
    {
        Prefs.setString(key, stored);
        Assert.Empty(PrefsArrays.GetIntArray(key));
        Assert.Empty(PrefsArrays.GetBoolArray(key));
        Assert.Empty(PrefsArrays.GetStringArray(key));
        Assert.Equal(Vector2.Zero, PrefsArrays.GetVector2(key));
        // The int, bool and string reads must each leave an error, hence at least three. The
        // exception count shows that damage is detected and reported instead of surfacing as a
        // thrown exception.
        Assert.True(host.log.count(LogLevel.Error) >= 3);
        Assert.Equal(0, host.log.count(LogLevel.Exception));
    }

    [Fact]
    public void boolsAndLongs()
    {
        PrefsArrays.SetBool("on", true);
        Assert.True(PrefsArrays.GetBool("on"));
        Assert.False(PrefsArrays.GetBool("missing"));
        Assert.True(PrefsArrays.GetBool("missing", true));
        // Only a stored 1 reads as true. The 2 gives false even with a default of true, because
        // the key is present.
        Prefs.setInt("two", 2);
        Assert.False(PrefsArrays.GetBool("two", true));

        Assert.Equal(-1, PrefsArrays.GetLong("big", -1));
        // A long is split into two ints: 4294967296 is 2^32, so the low half is 0 and the high
        // half 1.
        PrefsArrays.SetLong("big", 4294967296L);
        Assert.Equal(0, Prefs.getInt("big" + PrefsArrays.longLowSuffix));
        Assert.Equal(1, Prefs.getInt("big" + PrefsArrays.longHighSuffix));
        Assert.Equal(4294967296L, PrefsArrays.GetLong("big"));
        PrefsArrays.SetLong("neg", -5_000_000_000L);
        Assert.Equal(-5_000_000_000L, PrefsArrays.GetLong("neg"));
        // The low half has all 32 bits set and is -1 as an int. It must be widened without its
        // sign, or the high half would be lost and the result would be -1.
        PrefsArrays.SetLong("low", 0xFFFF_FFFFL);
        Assert.Equal(0xFFFF_FFFFL, PrefsArrays.GetLong("low"));
    }

    [Fact]
    public void showArrayTypeNamesTheTag()
    {
        // Even an empty array stores its tag, so its kind can still be named.
        PrefsArrays.SetColorArray("c", []);
        PrefsArrays.ShowArrayType("c");
        Assert.True(host.log.contains("c is a Color array"));
    }
}
