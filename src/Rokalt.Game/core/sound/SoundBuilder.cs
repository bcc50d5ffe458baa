using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Core;

/// <summary>
/// One sound as data carries it: the clip, a factor on the effects or music volume, a delay in seconds and whether
/// it loops (music and the stoppable effect only). Data files name the clip by its catalogue name
/// (<c>"clipName": "jump"</c>); the clip is made the first time it is asked for, so loading the tables never
/// synthesizes sound. An unknown name warns once and plays nothing.
/// </summary>
public class SoundBuilder
{
    AudioClip? clipValue;
    bool resolved;

    /// <summary>The catalogue name of the clip (<see cref="GameSounds"/>); empty for none.</summary>
    public string clipName = "";

    public float volumeScale = 1f;

    public float delay;

    public bool loop;

    public SoundBuilder() { }

    public SoundBuilder(string clipName, float volumeScale = 1f, float delay = 0f, bool loop = false)
    {
        this.clipName = clipName;
        this.volumeScale = volumeScale;
        this.delay = delay;
        this.loop = loop;
    }

    /// <summary>The sound; a record without one plays nothing. Setting it replaces what the name would give.</summary>
    [JsonIgnore]
    public AudioClip? clip
    {
        get
        {
            if (resolved) return clipValue;
            resolved = true;
            if (!string.IsNullOrEmpty(clipName) && Runtime.hasCurrent) clipValue = GameSounds.clip(clipName);
            return clipValue;
        }
        set
        {
            clipValue = value;
            resolved = true;
        }
    }
}
