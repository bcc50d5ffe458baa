namespace Rokalt.Engine;

/// <summary>The running runtime's key-value store. Sets change memory; <see cref="save"/> writes them.</summary>
public static class Prefs
{
    static KeyValueStore store => Runtime.current.store;

    public static int getInt(string key, int defaultValue = 0) => store.getInt(key, defaultValue);
    public static float getFloat(string key, float defaultValue = 0f) => store.getFloat(key, defaultValue);
    public static string getString(string key, string defaultValue = "") => store.getString(key, defaultValue);
    public static void setInt(string key, int value) => store.setInt(key, value);
    public static void setFloat(string key, float value) => store.setFloat(key, value);
    public static void setString(string key, string? value) => store.setString(key, value);
    public static bool hasKey(string key) => store.hasKey(key);
    public static void deleteKey(string key) => store.deleteKey(key);
    public static void deleteAll() => store.deleteAll();

    /// <summary>Holds saves until the handle is disposed, then writes everything changed meanwhile in one transaction.</summary>
    public static KeyValueStore.SaveHold holdSaves() => store.holdSaves();

    /// <summary>Writes what changed in one transaction; false (with a log line) when it could not.</summary>
    public static bool save() => store.save();
}
