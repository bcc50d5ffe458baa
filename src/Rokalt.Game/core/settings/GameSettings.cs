using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The player's device-level preferences: the two volumes (0 to 1), the vibration switch, the start count and the
/// tutorial flag. Start-up calls <see cref="init"/> before every data module. Each value has its own key; the
/// setters flush at once, so a change made just before the game is killed is kept.
/// </summary>
public static class GameSettings
{
    public const string soundFxKey = "GameSettings.SoundFx";
    public const string musicKey = "GameSettings.Music";
    public const string vibrationKey = "GameSettings.Vibration";
    public const string sessionCountKey = "GameSettings.SessionCount";
    public const string presentedTutorialKey = "GameSettings.PresentedTutorial";

    sealed class State
    {
        public float soundFx = 1f;
        public float music = 1f;
        public bool isVibrationEnabled = true;
        public int sessionCount;
    }

    static readonly RuntimeLocal<State> states = new(() => new State());

    static State state => states.value;

    public static float soundFx => state.soundFx;

    public static float music => state.music;

    public static bool isVibrationEnabled => state.isVibrationEnabled;

    /// <summary>Starts of the game, this one included (1 on the first start).</summary>
    public static int sessionCount => state.sessionCount;

    /// <summary>Loads the values, hands the vibration switch to the haptics and counts this start (stored, not flushed).</summary>
    public static void init()
    {
        var s = state;
        s.soundFx = loadVolume(soundFxKey);
        s.music = loadVolume(musicKey);
        s.isVibrationEnabled = Prefs.getInt(vibrationKey, 1) > 0;
        VibrationHelper.setHapticEnabled(s.isVibrationEnabled);
        s.sessionCount = nextSessionCount(Prefs.getInt(sessionCountKey, 0));
        Prefs.setInt(sessionCountKey, s.sessionCount);
        // saved at once: a session that is killed later still counts
        Prefs.save();
    }

    /// <summary>One more than the stored count; it stays at the largest int rather than wrapping to a negative one.</summary>
    static int nextSessionCount(int stored)
    {
        if (stored < 0) return recount(stored);
        if (stored == int.MaxValue)
        {
            Log.warning($"the start count is at its largest ({stored}); it stays there");
            return stored;
        }
        return stored + 1;
    }

    /// <summary>Stores and flushes the volume; <see cref="UpdateSoundFxVolumeEvent"/> only when it changed.</summary>
    public static void setSoundFxVolume(float value)
    {
        if (!isUsableVolume(value, "sound-effect")) return;
        var s = state;
        var old = s.soundFx;
        s.soundFx = value;
        Prefs.setFloat(soundFxKey, value);
        Prefs.save();
        if (old != value) EventBus.TriggerEvent(new UpdateSoundFxVolumeEvent());
    }

    /// <summary>Stores and flushes the volume; <see cref="UpdateMusicVolumeEvent"/> only when it changed.</summary>
    public static void setMusicVolume(float value)
    {
        if (!isUsableVolume(value, "music")) return;
        var s = state;
        var old = s.music;
        s.music = value;
        Prefs.setFloat(musicKey, value);
        Prefs.save();
        if (old != value) EventBus.TriggerEvent(new UpdateMusicVolumeEvent());
    }

    public static void setVibration(bool isEnabled)
    {
        state.isVibrationEnabled = isEnabled;
        VibrationHelper.setHapticEnabled(isEnabled);
        Prefs.setInt(vibrationKey, isEnabled ? 1 : 0);
        Prefs.save();
    }

    public static void setPresentedTutorial()
    {
        PrefsArrays.SetBool(presentedTutorialKey, true);
        Prefs.save();
    }

    public static bool hasPresentedTutorial() => PrefsArrays.GetBool(presentedTutorialKey);

    // a damaged entry (NaN, out of range) would mute or blast the game: fall back to full volume
    static float loadVolume(string key)
    {
        var v = Prefs.getFloat(key, 1f);
        if (v is >= 0f and <= 1f) return v;
        Log.warning($"stored volume {v} under {key} is not between 0 and 1: using 1");
        return 1f;
    }

    static bool isUsableVolume(float value, string which)
    {
        if (value is >= 0f and <= 1f) return true;
        Log.warning($"{which} volume {value} refused: volumes go from 0 to 1");
        return false;
    }

    static int recount(int stored)
    {
        Log.warning($"stored start count {stored} is out of range: counting from 1 again");
        return 1;
    }
}
