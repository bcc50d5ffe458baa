using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class PrefsArrays
{
    // a single vector, quaternion or colour is a float array of its components
    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.r, value.g, value.b, value.a]);

    /// <summary>The first two floats; the zero vector when fewer are stored.</summary>
    public static Vector2 GetVector2(string key)
    {
        var f = GetFloatArray(key);
        return f.Length < 2 ? Vector2.Zero : new Vector2(f[0], f[1]);
    }

    public static Vector3 GetVector3(string key)
    {
        var f = GetFloatArray(key);
        return f.Length < 3 ? Vector3.Zero : new Vector3(f[0], f[1], f[2]);
    }

    /// <summary>The first four floats; the identity when fewer are stored.</summary>
    public static Quaternion GetQuaternion(string key)
    {
        var f = GetFloatArray(key);
        return f.Length < 4 ? Quaternion.Identity : new Quaternion(f[0], f[1], f[2], f[3]);
    }

    /// <summary>The first four floats; transparent black when fewer are stored.</summary>
    public static Color GetColor(string key)
    {
        var f = GetFloatArray(key);
        return f.Length < 4 ? new Color(0, 0, 0, 0) : new Color(f[0], f[1], f[2], f[3]);
    }

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => Prefs.hasKey(key) ? GetVector2(key) : defaultValue;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Prefs.hasKey(key) ? GetVector3(key) : defaultValue;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => Prefs.hasKey(key) ? GetQuaternion(key) : defaultValue;

    public static Color GetColor(string key, Color defaultValue) => Prefs.hasKey(key) ? GetColor(key) : defaultValue;
}
