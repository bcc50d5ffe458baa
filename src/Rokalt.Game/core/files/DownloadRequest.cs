using System.Net.Http;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// One GET request. The transfer runs off the main thread; its outcome is handed to the main thread through the
/// engine's queue, so <see cref="isDone"/>, <see cref="result"/> and <see cref="data"/> change only at the start of a
/// frame. <see cref="downloadProgress"/> may be read at any time while it runs.
/// </summary>
public sealed class DownloadRequest
{
    /// <summary>A larger body is refused rather than held in memory whole.</summary>
    public const long maxDownloadBytes = 64L * 1024 * 1024;

    public readonly string url;
    readonly string? accept;
    long receivedBytes;
    long expectedBytes = -1;

    public DownloadRequest(string url, string? accept = null)
    {
        this.url = url;
        this.accept = accept;
    }

    public bool isDone { get; private set; }

    public DownloadResult result { get; private set; } = DownloadResult.InProgress;

    /// <summary>The HTTP status; 0 when no response came.</summary>
    public int responseCode { get; private set; }

    /// <summary>What went wrong, for the log; null on success.</summary>
    public string? error { get; private set; }

    /// <summary>The body of a successful response until <see cref="release"/>; null otherwise.</summary>
    public byte[]? data { get; private set; }

    public long downloadedBytes => Interlocked.Read(ref receivedBytes);

    /// <summary>0 to 1; stays 0 until the end when the server gives no length.</summary>
    public float downloadProgress
    {
        get
        {
            if (isDone) return 1f;
            var expected = Interlocked.Read(ref expectedBytes);
            return expected > 0 ? Math.Clamp((float)downloadedBytes / expected, 0f, 1f) : 0f;
        }
    }

    /// <summary>Drops the body; the request stays readable for its outcome.</summary>
    public void release() => data = null;

    /// <summary>Starts the transfer; the outcome arrives through <paramref name="runtime"/>'s main-thread queue.</summary>
    internal void send(HttpClient client, Runtime runtime)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            runtime.mainThread.post(() => finish(DownloadResult.ConnectionError, 0, null, "not an http or https address"));
            return;
        }
        _ = Task.Run(async () =>
        {
            DownloadResult outcome;
            int status = 0;
            byte[]? body = null;
            string? problem = null;
            try
            {
                using var message = new HttpRequestMessage(HttpMethod.Get, uri);
                if (accept != null) message.Headers.TryAddWithoutValidation("Accept", accept);
                using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
                status = (int)response.StatusCode;
                if (!response.IsSuccessStatusCode)
                {
                    outcome = DownloadResult.ProtocolError;
                    problem = $"HTTP {status} {response.ReasonPhrase}";
                }
                else
                {
                    var length = response.Content.Headers.ContentLength;
                    if (length > maxDownloadBytes) throw new InvalidDataException($"the body of {length} bytes is over the {maxDownloadBytes} allowed");
                    Interlocked.Exchange(ref expectedBytes, length ?? -1);
                    body = await readBody(response).ConfigureAwait(false);
                    outcome = DownloadResult.Success;
                }
            }
            catch (Exception ex)
            {
                // the transfer is over either way; only the main thread touches the request's outcome
                outcome = DownloadResult.ConnectionError;
                body = null;
                problem = ex.Message;
            }
            runtime.mainThread.post(() => finish(outcome, status, body, problem));
        });
    }

    async Task<byte[]> readBody(HttpResponseMessage response)
    {
        await using var stream = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        while ((n = await stream.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, n);
            var total = Interlocked.Add(ref receivedBytes, n);
            if (total > maxDownloadBytes) throw new InvalidDataException($"the body is over the {maxDownloadBytes} bytes allowed");
        }
        return buffer.ToArray();
    }

    void finish(DownloadResult outcome, int status, byte[]? body, string? problem)
    {
        result = outcome;
        responseCode = status;
        data = outcome == DownloadResult.Success ? body : null;
        error = problem;
        isDone = true;
    }
}
