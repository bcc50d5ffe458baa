namespace Rokalt.Game.Data;

/// <summary>An asset with the resource path it was read from, so a problem can name its file.</summary>
internal readonly record struct LoadedAsset<T>(string path, T asset);
