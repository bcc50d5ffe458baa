namespace Rokalt.Engine;

// placeholder until the SQLite store lands
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, object> values = new();
    public string? filePath => null;
    public bool isPersistent => false;
    public static KeyValueStore inMemory() => new();
    public static KeyValueStore open(string filePath) => new();
    public int getInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float getFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string getString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void setInt(string key, int value) => values[key] = value;
    public void setFloat(string key, float value) => values[key] = value;
    public void setString(string key, string? value) => values[key] = value ?? "";
    public bool hasKey(string key) => values.ContainsKey(key);
    public void deleteKey(string key) => values.Remove(key);
    public void deleteAll() => values.Clear();
    public bool save() => true;
    public void Dispose() { }
}
