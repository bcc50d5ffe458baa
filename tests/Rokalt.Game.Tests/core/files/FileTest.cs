/*
 * Gives each test its own data folder under the temp directory and a fake handler that records
 * requests. The constructor points the host and the static FileDownloader at them, so they are in
 * place before the test body runs. Tests then set respond, start routines and call waitFor, and
 * Dispose removes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http;

namespace Rokalt.Game.Tests.Core.Files;

/// <summary>A host with its own private folder and a fake HTTP handler; downloads are waited for in real time.</summary>
public abstract class FileTest : GameTest
{
    protected readonly string dataPath = Path.Combine(Path.GetTempPath(), "rokalt-tests", Guid.NewGuid().ToString("N"), "data");
    protected readonly FakeHandler http = new();

    protected FileTest()
    {
        host.runtime.application.dataPath = dataPath;
        FileDownloader.useHttpHandler(http);
    }

    protected string local(string relative) => Path.Combine(dataPath, relative);

    protected void waitFor(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        // Responses arrive in real time but routines advance only by host.step, so the loop does
        // both. The time limit turns a hang into a failure.
        while (!done())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(20)) throw new TimeoutException("the download never finished");
            host.step();
            Thread.Sleep(1);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // Deletes the folder above data, which also holds anything that escaped by one level. A
        // missing folder raises an IOException too, and that must not fail the test.
        try { Directory.Delete(Path.GetDirectoryName(dataPath)!, recursive: true); }
        catch (IOException) { }
    }

    public sealed class FakeHandler : HttpMessageHandler
    {
        public Func<HttpRequestMessage, Task<HttpResponseMessage>> respond = _ => Task.FromResult(ok([1, 2, 3]));
        public readonly ConcurrentQueue<string> requests = new();

        public static HttpResponseMessage ok(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

        public void answer(HttpStatusCode status, byte[] body) =>
            respond = _ => Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) });

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Recorded before respond runs, so failed and pending requests count too. TrimEnd
            // drops the space left when there is no Accept header.
            requests.Enqueue($"{request.RequestUri} {string.Join(",", request.Headers.Accept)}".TrimEnd());
            return respond(request);
        }
    }
}
