using System.Net.Http;
using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Timed routines that fetch a URL and keep the result as a file inside the game's folder; the caller runs them
/// (<c>behaviour.startRoutine(FileDownloader.download(...))</c>) and the callbacks come on the main thread, once, in the
/// routine. Only a completed request with a success status counts: an error status or no response is a failure,
/// and a failure never touches the file already there. A file is written under a temporary name and moved into
/// place, so a crash mid-write leaves the old file whole.
/// </summary>
public static partial class FileDownloader
{
    public const string audioMimeType = "audio/mpeg";

    /// <summary>The runtime's client, null for the shared default (tests and hosts put in their own handler).</summary>
    static readonly RuntimeSlot<HttpClient> clients = new();

    static readonly Lazy<HttpClient> sharedClient = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(60) });

    static HttpClient client => clients.value ?? sharedClient.Value;

    /// <summary>Sends this runtime's requests through <paramref name="handler"/> (a fake in tests); null goes back to the default.</summary>
    internal static void useHttpHandler(HttpMessageHandler? handler) =>
        clients.value = handler == null ? null : new HttpClient(handler, disposeHandler: false);

    /// <summary>Writes the body to <paramref name="filePath"/> (when there is one), then onComplete(true); false on any failure.</summary>
    public static IEnumerator download(string url, string filePath, Action<bool>? onComplete, Action<DownloadRequest>? onProgress = null)
    {
        Log.info($"download {url}");
        if (!prepare(filePath, out var fullPath))
        {
            call(onComplete, false);
            yield break;
        }
        var request = start(url, null, onProgress);
        yield return new UntilWait(() => request.isDone);
        try
        {
            if (!succeeded(request, filePath))
            {
                call(onComplete, false);
                yield break;
            }
            var written = request.data!.Length == 0 ? logEmpty(url) : writeFile(fullPath, request.data);
            call(onComplete, written);
        }
        finally
        {
            request.release();
        }
    }

    /// <summary>Writes the body as text (when there is any), then onComplete(text); null on a failed download.</summary>
    public static IEnumerator downloadTextFile(string url, string filePath, Action<string?>? onComplete, Action<DownloadRequest>? onProgress = null)
    {
        if (!prepare(filePath, out var fullPath))
        {
            call(onComplete, null);
            yield break;
        }
        var request = start(url, null, onProgress);
        yield return new UntilWait(() => request.isDone);
        try
        {
            if (!succeeded(request, filePath))
            {
                call(onComplete, null);
                yield break;
            }
            var text = decodeText(request.data!);
            // the text arrived: the caller gets it even when keeping the copy failed (that is logged)
            if (text.Length > 0) writeFile(fullPath, Encoding.UTF8.GetBytes(text));
            call(onComplete, text);
        }
        finally
        {
            request.release();
        }
    }

    /// <summary>Decodes the body into a texture, keeps it as PNG data at <paramref name="filePath"/> whatever its name, then onComplete(texture).</summary>
    public static IEnumerator downloadTexture(string url, string filePath, Action<Texture?>? onComplete)
    {
        if (!prepare(filePath, out var fullPath))
        {
            call(onComplete, null);
            yield break;
        }
        var request = start(url, null, null);
        yield return new UntilWait(() => request.isDone);
        try
        {
            if (!succeeded(request, filePath))
            {
                call(onComplete, null);
                yield break;
            }
            var texture = ImageCodec.decode(request.data!, Path.GetFileNameWithoutExtension(filePath));
            if (texture == null)
            {
                Log.warning($"the image from {url} could not be decoded; {filePath} is unchanged");
                call(onComplete, null);
                yield break;
            }
            var png = ImageCodec.encodePng(texture);
            if (png != null) writeFile(fullPath, png);
            call(onComplete, texture);
        }
        finally
        {
            request.release();
        }
    }

    /// <summary>
    /// Keeps the body (when there is one), then onComplete with the clip that <paramref name="decode"/> makes of it;
    /// null on a failed download. The clip type is the audio system's, which supplies the decoder.
    /// </summary>
    public static IEnumerator downloadAudio<TClip>(string url, string filePath, Func<byte[], TClip?> decode, Action<TClip?>? onComplete, Action<DownloadRequest>? onProgress = null)
        where TClip : class
    {
        Log.info($"download audio {url}");
        if (!prepare(filePath, out var fullPath))
        {
            call(onComplete, null);
            yield break;
        }
        var request = start(url, audioMimeType, onProgress);
        yield return new UntilWait(() => request.isDone);
        try
        {
            if (!succeeded(request, filePath))
            {
                call(onComplete, null);
                yield break;
            }
            var bytes = request.data!;
            if (bytes.Length == 0) logEmpty(url);
            else writeFile(fullPath, bytes);
            call(onComplete, decodeClip(decode, bytes, url));
        }
        finally
        {
            request.release();
        }
    }
}
