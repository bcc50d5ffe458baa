using Rokalt.Engine;

namespace Rokalt.Game.Art;

public static partial class GameSounds
{
    /// <summary>
    /// Tool mode: writes every clip to <paramref name="folder"/> as "&lt;name&gt;.wav" (16-bit PCM) and answers the
    /// files written. A folder that cannot be made or written logs an error and answers what was written so far.
    /// </summary>
    public static IReadOnlyList<string> exportWav(string folder)
    {
        var written = new List<string>();
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var name in names)
            {
                var sound = clip(name);
                if (sound == null) continue;
                var file = Path.Combine(folder, name + ".wav");
                File.WriteAllBytes(file, WavFile.encode(sound));
                written.Add(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.error($"sound export to \"{folder}\" stopped: {ex.Message}");
        }
        return written;
    }
}
