/*
 * Exercises GameSettings and VibrationHelper through the stored preferences, the event bus and the
 * log of a headless engine. Both are static, so a test works on the host of its GameTest base, and
 * plays a later start by building another HeadlessHost over the same store. GameSettings.init must
 * run in each such start, because it reads the stored volumes and vibration and advances the
 * session count. Haptic tests put their service in place before init, which already sends it the
 * first switch.
 */
namespace Rokalt.Game.Tests.Core.Settings;

public class GameSettingsTests : GameTest
{
    /// <summary>
    /// Separate counters let a test see that changing one volume raises no event for the other.
    /// </summary>
    sealed class VolumeListener : IEventListener<UpdateSoundFxVolumeEvent>, IEventListener<UpdateMusicVolumeEvent>
    {
        public int soundFx;
        public int music;
        public void OnEvent(UpdateSoundFxVolumeEvent e) => soundFx++;
        public void OnEvent(UpdateMusicVolumeEvent e) => music++;
    }

    [Fact]
    public void aFirstStartHasFullVolumesAndVibrationAndTheNextStartCountsTwo()
    {
        GameSettings.init();
        Assert.Equal((1f, 1f, true, 1), (GameSettings.soundFx, GameSettings.music, GameSettings.isVibrationEnabled, GameSettings.sessionCount));
        Assert.False(GameSettings.hasPresentedTutorial());

        using var second = new HeadlessHost(store: host.runtime.store);
        GameSettings.init();
        Assert.Equal(2, GameSettings.sessionCount);
    }

    /// <summary>
    /// A stored 41 becomes 42. The largest int stays where it is and logs a warning instead of
    /// wrapping, and a negative count such as -7 is warned about and restarts at 1.
    /// </summary>
    [Theory]
    [InlineData(41, 42, false)]
    [InlineData(int.MaxValue - 1, int.MaxValue, false)]
    [InlineData(int.MaxValue, int.MaxValue, true)]
    [InlineData(-7, 1, true)]
    public void theStartCountGoesUpByOneSaturatesAtItsLargestAndIsSavedAtOnce(int stored, int counted, bool warned)
    {
        var dir = Path.Combine(Path.GetTempPath(), "rokalt-sessions-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "store.db");
        try
        {
            using (var store = KeyValueStore.open(path))
            {
                store.setInt(GameSettings.sessionCountKey, stored);
                // The starting value is put on disk first, so the reopened file shows 42 instead
                // of 41 only once init's change has been written too.
                Assert.True(store.save());
                using var run = new HeadlessHost(store: store);
                GameSettings.init();
                Assert.Equal(counted, GameSettings.sessionCount);
                Assert.Equal(warned, run.log.count(LogLevel.Warning) > 0);
            }
            // the session was never quit in order: the count was saved when it changed
            using var reopened = KeyValueStore.open(path);
            Assert.Equal(counted, reopened.getInt(GameSettings.sessionCountKey, 0));
        }
        finally
        {
            // The using scopes end before this block, so both stores are disposed before their
            // folder is deleted.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aVolumeEventIsRaisedOnlyWhenTheValueChanges(bool music)
    {
        GameSettings.init();
        var listener = new VolumeListener();
        EventBus.AddListener<UpdateSoundFxVolumeEvent>(listener);
        EventBus.AddListener<UpdateMusicVolumeEvent>(listener);
        Action<float> set = music ? GameSettings.setMusicVolume : GameSettings.setSoundFxVolume;
        Func<float> get = () => music ? GameSettings.music : GameSettings.soundFx;
        var key = music ? GameSettings.musicKey : GameSettings.soundFxKey;

        var heard = new List<int>();
        foreach (var value in new[] { 1f, 0f, 0f, 0.5f, 1f })
        {
            set(value);
            heard.Add(music ? listener.music : listener.soundFx);
            Assert.Equal(value, get());
        }
        // Init leaves the volume at 1, so setting 1 is no change and neither is the second 0; the
        // three real changes are 0, 0.5 and back to 1.
        Assert.Equal([0, 1, 1, 2, 3], heard);
        Assert.True(Prefs.hasKey(key));
        Assert.Equal(0, music ? listener.soundFx : listener.music);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(1.5f)]
    [InlineData(-0.1f)]
    public void aVolumeOutsideZeroToOneIsRefusedWithoutAnEvent(float value)
    {
        GameSettings.init();
        var listener = new VolumeListener();
        EventBus.AddListener<UpdateSoundFxVolumeEvent>(listener);
        GameSettings.setSoundFxVolume(value);
        Assert.Equal(1f, GameSettings.soundFx);
        Assert.Equal(0, listener.soundFx);
        // A missing key means the refused value never reached the store.
        Assert.False(Prefs.hasKey(GameSettings.soundFxKey));
        Assert.Equal(1, host.log.count(LogLevel.Warning));
    }

    /// <summary>
    /// A volume outside 0 to 1, or NaN, is read as 1. Vibration is on for a stored number above
    /// zero, so 5 counts as on and -3 as off.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.25f, false)]
    [InlineData(float.NaN, 1, 1f, true)]
    [InlineData(7f, 5, 1f, true)]
    [InlineData(-1f, -3, 1f, false)]
    public void storedValuesAreReadBackAndDamagedVolumesFallBackToFull(float storedVolume, int storedVibration, float volume, bool vibration)
    {
        Prefs.setFloat(GameSettings.musicKey, storedVolume);
        Prefs.setInt(GameSettings.vibrationKey, storedVibration);
        GameSettings.init();
        Assert.Equal(volume, GameSettings.music);
        Assert.Equal(vibration, GameSettings.isVibrationEnabled);
    }

    [Fact]
    public void withVibrationOffNoHapticIsAskedForButTheSwitchStillReachesTheService()
    {
        var haptics = new RecordingHaptics(supportsContinuous: false);
        VibrationHelper.service = haptics;
        GameSettings.init();
        VibrationHelper.vibrateLight();
        VibrationHelper.vibrateContinousHeavy(0.5f);
        GameSettings.setVibration(false);
        VibrationHelper.vibrateHeavy();
        VibrationHelper.vibrateMedium();
        VibrationHelper.vibrateContinousHeavy(0.5f);

        // Init sends the "on". Without continuous support the long haptic falls back to a Heavy
        // impact, and once the switch is off the three later requests are dropped while the "off"
        // itself is delivered.
        Assert.Equal(["on", "Light", "Heavy", "off"], haptics.requests);
        Assert.Equal(0, Prefs.getInt(GameSettings.vibrationKey, 1));
    }

    [Fact]
    public void aContinuousHapticUsesTheFixedPatternWhereTheDeviceHasOne()
    {
        var haptics = new RecordingHaptics(supportsContinuous: true);
        VibrationHelper.service = haptics;
        GameSettings.init();
        VibrationHelper.vibrateContinousHeavy(1.25f);
        // The intensity and sharpness of 0.9 come from the helper; only the duration is the
        // caller's.
        Assert.Equal(["on", "continuous 0.9 0.9 1.25"], haptics.requests);
    }

    [Fact]
    public void theDesktopHasNoHapticsAndNothingFails()
    {
        Assert.Same(NoHaptics.instance, VibrationHelper.service);
        GameSettings.init();
        VibrationHelper.vibrateHeavy();
        VibrationHelper.vibrateContinousHeavy(2f);
        Assert.Empty(host.log.all);
    }
}
