/*
 * Checks the synthesized game sounds from the samples up: loudness, clean edges, looping,
 * repeatability, caching, background preparation and WAV export. The theories run over the names
 * GameSounds lists, and floats and loudest turn a clip into numbers that can be measured. Clips
 * are cached per runtime, so several tests compare instances to see whether a clip was made anew,
 * and the samples to see whether the sound is the same. A clip can be reached by resource path, by
 * name or, for music, by bgm id, and these routes must meet in the same cached object.
 */
using System.Buffers.Binary;

namespace Rokalt.Game.Tests.Art.Sounds;

public class GameSoundsTests : GameTest
{
    public static TheoryData<string> everySound => new(GameSounds.names);

    public static TheoryData<string> musicBeds => new(GameSounds.musicNames);

    static float[] floats(AudioClip c) => Enumerable.Range(0, c.pcm.Length).Select(c.sample).ToArray();

    /// <summary>
    /// Peak of the absolute values, so negative swings count as much as positive ones; an empty
    /// span gives 0.
    /// </summary>
    static float loudest(ReadOnlySpan<float> s)
    {
        var most = 0f;
        foreach (var v in s) most = Math.Max(most, Math.Abs(v));
        return most;
    }

    [Theory]
    [MemberData(nameof(everySound))]
    public void everyClipLoadsFromItsPathCleanAndClickFree(string name)
    {
        // The paths must be registered before Resources can resolve them to clips.
        GameSounds.registerAll();
        var clip = Resources.load<AudioClip>(GameSounds.path(name));

        Assert.NotNull(clip);
        Assert.Equal(name, clip.name);
        var samples = floats(clip);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 0.9f); // audible, never near clipping
        // no click: it rises from silence over its first half millisecond and has died away in its last two
        Assert.True(Math.Abs(samples[0]) < 0.005f && Math.Abs(samples[^1]) < 0.005f, $"edges {samples[0]} .. {samples[^1]}");
        // The windows follow the clip's own rate: at 44100 Hz, 44100 / 2000 is 22 samples for the
        // rise and 44100 / 500 is 88 for the tail.
        Assert.InRange(loudest(samples.AsSpan(0, clip.sampleRate / 2000)), 0f, 0.15f);
        Assert.InRange(loudest(samples.AsSpan(samples.Length - clip.sampleRate / 500)), 0f, 0.02f);
        if (GameSounds.isMusic(name))
        {
            Assert.True(clip.streamed);
            Assert.InRange(clip.lengthSeconds, 16, 40);
        }
        else
        {
            Assert.False(clip.streamed);
            Assert.InRange(clip.lengthSeconds, 0.03, 2.5);
        }
        // a mistyped note or chord in a recipe would be played as a rest with a warning
        Assert.Equal(0, host.log.count(LogLevel.Warning) + host.log.count(LogLevel.Error));
    }

    [Theory]
    [MemberData(nameof(musicBeds))]
    public void musicBedsLoopWithoutAGapOrAJump(string name)
    {
        var bed = GameSounds.clip(name)!;
        var s = floats(bed);
        Assert.Equal(0, bed.loopStartFrame);
        // The last sample is followed by the one at the loop start, so a step above 0.01 between
        // them would be heard as a click on every round.
        Assert.InRange(Math.Abs(s[^1] - s[bed.loopStartFrame]), 0f, 0.01f);

        // going round the loop point, the music never drops out for more than a breath
        var quiet = 0;
        var longestQuiet = 0;
        // Walks from two seconds before the end to two seconds past it, and the modulo carries the
        // index back to sample 0. That matches playback only because the loop start was checked to
        // be 0. A silence spanning the seam is therefore counted as one run.
        for (var k = s.Length - bed.sampleRate * 2; k < s.Length + bed.sampleRate * 2; k++)
        {
            quiet = Math.Abs(s[k % s.Length]) < 0.003f ? quiet + 1 : 0;
            longestQuiet = Math.Max(longestQuiet, quiet);
        }
        // The longest run is divided by the sample rate to give seconds; the limit is 0.05 s,
        // which is 2205 samples at 44100 Hz.
        Assert.InRange(longestQuiet / (double)bed.sampleRate, 0, 0.05);
    }

    [Theory]
    [MemberData(nameof(everySound))]
    public void aClipSynthesizesToTheSameSamplesEveryTime(string name) =>
        Assert.Equal(GameSounds.synthesize(name)!.pcm, GameSounds.synthesize(name)!.pcm);

    [Fact]
    public void aClipIsMadeOncePerRuntimeAndMusicIsAlsoFoundByBgmId()
    {
        GameSounds.registerAll();
        var click = Resources.load<AudioClip>(GameSounds.path(GameSounds.buttonClick));
        Assert.Same(click, GameSounds.clip(GameSounds.buttonClick));
        Assert.Same(click, Resources.load<AudioClip>("audio/buttonClick"));
        Assert.Same(GameSounds.clip(GameSounds.bgmLobby), AssetPaths.getBgmAudioClip<AudioClip>(1));
        Assert.Same(GameSounds.clip(GameSounds.bgmIngame2), AssetPaths.getBgmAudioClip<AudioClip>(GameSounds.bgmId(GameSounds.bgmIngame2)));

        // An unknown name gives null and a warning that quotes it, not an exception.
        Assert.Null(GameSounds.clip("noSuchSound"));
        Assert.True(host.log.contains("no game sound named \"noSuchSound\"", LogLevel.Warning));

        using (var other = new HeadlessHost(seed: 7))
        {
            var again = GameSounds.clip(GameSounds.buttonClick)!;
            Assert.NotSame(click, again);
            Assert.Equal(click!.pcm, again.pcm);
        }
        // The second host had taken over as current, so the test's own runtime and log sinks are
        // put back before anything else relies on them.
        host.runtime.makeCurrent();
        Log.setThreadSinks(host.log);
    }

    [Fact]
    public void clipsPreparedInTheBackgroundReachTheCacheOnTheMainThreadAndAClipAskedEarlierStays()
    {
        // This clip is cached before the workers start, and their copy must not replace it, or
        // code already holding the first would have a different object from later callers.
        var early = GameSounds.clip(GameSounds.buttonClick);
        Assert.False(GameSounds.isMade(GameSounds.bgmIngame1));

        var work = GameSounds.prepareAllInBackground();
        // A time limit, so that stuck workers fail the assertion after the loop rather than hang
        // the test run.
        var giveUp = DateTime.UtcNow.AddMinutes(2);
        // frames go on while the workers make the clips, as they do in the window
        while (!work.IsCompleted && DateTime.UtcNow < giveUp)
        {
            host.step();
            Thread.Sleep(5);
        }
        Assert.True(work.IsCompletedSuccessfully);
        // One more frame after the work completes lets clips handed over since the last step reach
        // the cache.
        host.step();

        Assert.Same(early, GameSounds.clip(GameSounds.buttonClick));
        Assert.All(GameSounds.names, name => Assert.True(GameSounds.isMade(name), name));
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }

    [Fact]
    public void exportWritesEachClipAsA16BitWavAndABadFolderOnlyLogs()
    {
        var folder = Path.Combine(Path.GetTempPath(), "rokalt-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = GameSounds.exportWav(folder);
            Assert.Equal(GameSounds.names.Count, files.Count);

            var clip = GameSounds.clip(GameSounds.toast)!;
            // The offsets are those of a plain 44-byte WAV header: 4 holds the file size less 8,
            // 22 the channel count, 24 the sample rate, 34 the bits per sample and 40 the data
            // size, at two bytes a sample.
            var bytes = File.ReadAllBytes(Path.Combine(folder, "toast.wav"));
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
            Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
            Assert.Equal(clip.sampleRate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
            Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
            Assert.Equal(clip.pcm.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
            var back = AudioClip.fromPcm16Bytes("back", bytes.AsSpan(44), sampleRate: clip.sampleRate);
            // The samples must survive exactly, with no tolerance, so export may not rescale or
            // dither them.
            Assert.Equal(clip.pcm, back.pcm);

            var blocked = Path.Combine(folder, "toast.wav", "inside"); // a file stands where the folder should be
            // A folder that cannot be created yields an empty list and a logged error; the caller
            // sees no exception.
            Assert.Empty(GameSounds.exportWav(blocked));
            Assert.True(host.log.contains("sound export", LogLevel.Error));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
