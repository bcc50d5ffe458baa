/*
 * Runs the four FileDownloader downloads (bytes, text, texture and audio) against a fake HTTP
 * handler and a private folder on disk. A test sets the handler's answer first, then starts a
 * download as a routine on a spawned Owner, usually through run. Where a response is expected,
 * waitFor steps the host until the callback has added its text to heard, and only then are the
 * files and the log checked. Results are turned into strings so that one theory can compare all
 * four kinds.
 */
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;

namespace Rokalt.Game.Tests.Core.Files;

public class FileDownloaderTests : FileTest
{
    sealed class Owner : Behaviour
    {
    }

    /// <summary>Decodes anything into a 2x1 texture, as a platform codec would decode a JPEG.</summary>
    sealed class AnyImageCodec : IImageCodec
    {
        /// <summary>
        /// The input bytes are ignored. The left pixel is opaque red and the right one blue with
        /// alpha 128, so a later read of the kept file can show that transparency was stored too.
        /// </summary>
        public Texture? decode(byte[] data, string name) => new(name, 2, 1, [255, 0, 0, 255, 0, 0, 255, 128]);
        public byte[]? encodePng(Texture texture) => PngCodec.instance.encodePng(texture);
    }

    /// <summary>Starts one of the four downloads; the text it reports is what its callback got ("" for nothing).</summary>
    static Routine run(Owner owner, string kind, string url, string path, List<string> heard) => kind switch
    {
        "bytes" => owner.startRoutine(FileDownloader.download(url, path, ok => heard.Add(ok.ToString()))),
        "text" => owner.startRoutine(FileDownloader.downloadTextFile(url, path, text => heard.Add(text ?? "null"))),
        "texture" => owner.startRoutine(FileDownloader.downloadTexture(url, path, t => heard.Add(t == null ? "null" : $"{t.width}x{t.height}"))),
        _ => owner.startRoutine(FileDownloader.downloadAudio(url, path, bytes => $"clip of {bytes.Length}", clip => heard.Add(clip ?? "null"))),
    };

    /// <summary>
    /// What run adds to heard for each kind when a download fails. The refused-path test also uses
    /// the keys as its list of kinds and the values, in the same order, as its expected result.
    /// </summary>
    static readonly Dictionary<string, string> failed = new() { ["bytes"] = "False", ["text"] = "null", ["texture"] = "null", ["audio"] = "null" };

    [Fact]
    public void aDownloadWritesTheFileInsideItsFolderAndReportsOnALaterFrame()
    {
        var owner = host.spawn<Owner>();
        Directory.CreateDirectory(local("cache"));
        // The old file has five bytes and the new body three, so an overwrite that left the old
        // tail in place would fail the content check below.
        File.WriteAllBytes(local("cache/c"), [9, 9, 9, 9, 9]);
        var heard = new List<string>();
        var progress = new List<DownloadRequest>();
        owner.startRoutine(FileDownloader.download("https://example.test/file", "cache/c", ok => heard.Add($"{ok}@{Time.frameCount}"), progress.Add));
        // The progress callback has already received the request at this point, but completion
        // must not be reported inside startRoutine.
        Assert.Empty(heard);
        Assert.Single(progress);
        Assert.Equal("https://example.test/file", progress[0].url);

        waitFor(() => heard.Count > 0);
        // waitFor stops right after the step in which the callback ran, so Time.frameCount still
        // holds the callback's frame.
        Assert.Equal([$"True@{Time.frameCount}"], heard);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(local("cache/c")));
        // A temporary file left beside the target would show up here as a second name.
        Assert.Equal(["c"], Directory.GetFiles(local("cache")).Select(Path.GetFileName));
        Assert.Equal((DownloadResult.Success, 200, 1f, 3L), (progress[0].result, progress[0].responseCode, progress[0].downloadProgress, progress[0].downloadedBytes));
        // The counters stay readable after the end, but data is null even though three bytes were
        // counted.
        Assert.Null(progress[0].data);
    }

    public static TheoryData<string, string> failures()
    {
        var data = new TheoryData<string, string>();
        // Four kinds times three failures give twelve cases.
        foreach (var kind in new[] { "bytes", "text", "texture", "audio" })
            foreach (var failure in new[] { "404", "503", "refused" })
                data.Add(kind, failure);
        return data;
    }

    [Theory]
    [MemberData(nameof(failures))]
    public void anErrorStatusOrNoResponseIsAFailureAndTheCachedFileStays(string kind, string failure)
    {
        // This codec accepts any bytes, so an error page mistaken for a picture would be reported
        // as 2x1 and not as null.
        ImageCodec.current = new AnyImageCodec();
        // A faulted task stands for no response at all. The status cases do carry a body, which
        // must not replace the cached copy.
        if (failure == "refused") http.respond = _ => Task.FromException<HttpResponseMessage>(new HttpRequestException("connection refused"));
        else http.answer((HttpStatusCode)int.Parse(failure), Encoding.UTF8.GetBytes("<html>not found</html>"));
        Directory.CreateDirectory(local("kept"));
        File.WriteAllText(local("kept/file"), "the old copy");

        var heard = new List<string>();
        run(host.spawn<Owner>(), kind, "https://example.test/x", "kept/file", heard);
        waitFor(() => heard.Count > 0);

        Assert.Equal([failed[kind]], heard);
        Assert.Equal("the old copy", File.ReadAllText(local("kept/file")));
        Assert.Single(Directory.GetFiles(local("kept")));
        Assert.True(host.log.contains("failed", LogLevel.Error));
    }

    /// <summary>
    /// Where a backslash is an ordinary file name character, the backslash and drive cases would
    /// stay inside the folder, yet they must be refused there as well.
    /// </summary>
    [Theory]
    [InlineData("/tmp/rokalt-escape")]
    [InlineData("../escape.txt")]
    [InlineData("cache/../../escape.txt")]
    [InlineData("cache\\..\\..\\escape.txt")]
    [InlineData("C:\\escape.txt")]
    [InlineData("")]
    public void aPathThatWouldLeaveTheFolderIsRefusedWithoutARequest(string path)
    {
        var heard = new List<string>();
        // No waitFor follows, so each refusal has to reach its callback without the test stepping
        // frames, and heard fills in key order.
        foreach (var kind in failed.Keys) run(host.spawn<Owner>(), kind, "https://example.test/x", path, heard);
        Assert.Equal(failed.Values, heard);
        Assert.Empty(http.requests);
        // Both ../escape.txt and cache/../../escape.txt would land in the parent of dataPath, so
        // that is where the check looks.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(dataPath)!, "escape.txt")));
        // One error line for each of the four kinds.
        Assert.Equal(4, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void aDownloadedImageIsKeptAsPngDataWhateverItsName()
    {
        ImageCodec.current = new AnyImageCodec();
        http.respond = _ => Task.FromResult(FakeHandler.ok([0xFF, 0xD8, 0xFF, 0xE0]));
        var heard = new List<string>();
        run(host.spawn<Owner>(), "texture", "https://example.test/pic.jpg", "bg/pic.jpg", heard);
        waitFor(() => heard.Count > 0);

        Assert.Equal(["2x1"], heard);
        // The file keeps its .jpg name but must decode as PNG. Pixel (1, 0) is the blue one with
        // alpha 128 that AnyImageCodec returned.
        var kept = PngCodec.instance.decode(File.ReadAllBytes(local("bg/pic.jpg")), "kept")!;
        Assert.Equal(new Color32(0, 0, 255, 128), kept.getPixel(1, 0));
    }

    [Fact]
    public void anImageThatCannotBeDecodedIsNotKept()
    {
        // AnyImageCodec is not installed here, so the request succeeds and the decode fails.
        // Keeping the file must therefore depend on the decode and not on the status alone.
        http.respond = _ => Task.FromResult(FakeHandler.ok([0xFF, 0xD8, 0xFF, 0xE0]));
        var heard = new List<string>();
        run(host.spawn<Owner>(), "texture", "https://example.test/pic.jpg", "bg/pic.jpg", heard);
        waitFor(() => heard.Count > 0);
        Assert.Equal(["null"], heard);
        Assert.False(File.Exists(local("bg/pic.jpg")));
    }

    [Fact]
    public void textAndAudioAreKeptAndHandedOn()
    {
        // The é takes two bytes in UTF-8, so these five characters make a body of six bytes, the
        // length expected for the audio below.
        http.respond = _ => Task.FromResult(FakeHandler.ok(Encoding.UTF8.GetBytes("héllo")));
        var heard = new List<string>();
        var owner = host.spawn<Owner>();
        run(owner, "text", "https://example.test/a.txt", "texts/a.txt", heard);
        run(owner, "audio", "https://example.test/a.mp3", "sounds/a.mp3", heard);
        waitFor(() => heard.Count == 2);

        // The two downloads may finish in either order, so heard is sorted before it is compared.
        Assert.Equal(["clip of 6", "héllo"], heard.Order(StringComparer.Ordinal));
        Assert.Equal("héllo", File.ReadAllText(local("texts/a.txt")));
        Assert.Equal(6, new FileInfo(local("sounds/a.mp3")).Length);
        // The handler records the address, a space and the Accept header, so this proves that the
        // audio request names its media type.
        Assert.Contains($"https://example.test/a.mp3 {FileDownloader.audioMimeType}", http.requests);
    }

    [Fact]
    public void anEmptyBodyIsASuccessThatWritesNothing()
    {
        http.respond = _ => Task.FromResult(FakeHandler.ok([]));
        var heard = new List<string>();
        run(host.spawn<Owner>(), "bytes", "https://example.test/empty", "empty.bin", heard);
        run(host.spawn<Owner>(), "text", "https://example.test/empty", "empty.txt", heard);
        waitFor(() => heard.Count == 2);
        // The text callback must not get null here, because null is how a failed text download is
        // reported.
        Assert.Equal(["", "True"], heard.Order(StringComparer.Ordinal));
        Assert.False(File.Exists(local("empty.bin")) || File.Exists(local("empty.txt")));
    }

    [Fact]
    public void aBodyOverTheLimitIsRefused()
    {
        http.respond = _ =>
        {
            var response = FakeHandler.ok([1, 2, 3]);
            // The body really has three bytes. Only the declared length is one over the limit, so
            // the refusal has to come from the header.
            response.Content.Headers.ContentLength = DownloadRequest.maxDownloadBytes + 1;
            return Task.FromResult(response);
        };
        var heard = new List<string>();
        run(host.spawn<Owner>(), "bytes", "https://example.test/huge", "huge.bin", heard);
        waitFor(() => heard.Count > 0);
        Assert.Equal(["False"], heard);
        Assert.False(File.Exists(local("huge.bin")));
    }

    [Fact]
    public void aDownloadWhoseOwnerIsGoneNeverCallsBackOrWrites()
    {
        // RunContinuationsAsynchronously keeps SetResult from running the waiting download code
        // inline on the test's thread.
        var gate = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        http.respond = _ => gate.Task;
        var owner = host.spawn<Owner>();
        var heard = new List<string>();
        run(owner, "bytes", "https://example.test/slow", "slow.bin", heard);
        // The order matters: the owner goes and a frame passes while the request is still open,
        // and only then does the response arrive.
        owner.sceneObject.destroy();
        host.step();
        gate.SetResult(FakeHandler.ok([1]));
        // Nothing is expected to happen, so waitFor has no condition to wait on. The sleep lets
        // background work finish, and the five frames give a routine that wrongly survived its
        // chance to call back.
        Thread.Sleep(50);
        host.step(5);
        Assert.Empty(heard);
        Assert.False(File.Exists(local("slow.bin")));
    }

    [Fact]
    public void aRealRefusedConnectionAndANonHttpAddressAreFailures()
    {
        // The fake handler has to be out of the way, since a refused connection needs a real
        // socket.
        FileDownloader.useHttpHandler(null);
        // Port 0 lets the system choose a free port. Once the listener has stopped, nothing
        // accepts connections there.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var heard = new List<string>();
        var owner = host.spawn<Owner>();
        run(owner, "bytes", $"http://127.0.0.1:{port}/nothing", "a.bin", heard);
        run(owner, "bytes", "file:///etc/hostname", "b.bin", heard);
        waitFor(() => heard.Count == 2);
        Assert.Equal(["False", "False"], heard);
        // GetFiles throws when the folder is missing, so this also needs dataPath itself to exist.
        Assert.Empty(Directory.GetFiles(dataPath));
    }
}
