/*
 * Supplies the stages the download routines string together. prepare settles the target path
 * before any traffic, start sends the request, and succeeded judges it once the routine has waited
 * for isDone. The bytes then go to writeFile, decodeText or decodeClip, and call hands over the
 * outcome. Failures are logged and turned into false or null here, so a routine can still reach
 * its callback.
 */
using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class FileDownloader
{
    /// <summary>
    /// Makes temporary names differ within one process, as the process id does between processes,
    /// so overlapping writes to one target never share a .part file.
    /// </summary>
    static int temporaryCounter;

    /// <summary>Confines the path to the game's folder and makes its folder; false (logged) when either fails.</summary>
    static bool prepare(string filePath, out string fullPath)
    {
        if (!LocalFileHelper.tryResolve(filePath, out fullPath)) return false;
        return LocalFileHelper.ensureFolderExists(LocalFileHelper.folderOf(filePath));
    }

    static DownloadRequest start(string url, string? accept, Action<DownloadRequest>? onProgress)
    {
        var request = new DownloadRequest(url, accept);
        if (onProgress != null)
        {
            // Runs before the send, handing over the request to watch; a throwing callback is
            // logged and the download still goes out.
            try { onProgress(request); }
            catch (Exception ex) { Log.exception(ex, "download progress callback"); }
        }
        request.send(client, Runtime.current);
        return request;
    }

    /// <summary>
    /// Call only after isDone: a request still InProgress would be reported as failed.
    /// </summary>
    static bool succeeded(DownloadRequest request, string filePath)
    {
        if (request.result == DownloadResult.Success) return true;
        Log.error($"download of {request.url} failed ({request.error}); {filePath} is unchanged");
        return false;
    }

    /// <summary>
    /// Returns true because an empty body counts as a successful download, with any existing file
    /// left alone.
    /// </summary>
    static bool logEmpty(string url)
    {
        Log.warning($"download of {url} brought no bytes: nothing written");
        return true;
    }

    /// <summary>Writes beside the target under a temporary name, then moves it over the target in one step.</summary>
    internal static bool writeFile(string fullPath, byte[] bytes)
    {
        var temporary = $"{fullPath}.{Environment.ProcessId}.{Interlocked.Increment(ref temporaryCounter)}.part";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, fullPath, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.error($"could not write {fullPath}: {ex.Message}");
            // A failed cleanup is swallowed, so the caller still gets false for the write error
            // already logged.
            try { File.Delete(temporary); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }

    /// <summary>UTF-8 unless a byte-order mark says otherwise.</summary>
    static string decodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    static TClip? decodeClip<TClip>(Func<byte[], TClip?> decode, byte[] bytes, string url) where TClip : class
    {
        try
        {
            return decode(bytes);
        }
        catch (Exception ex)
        {
            Log.warning($"the audio from {url} could not be decoded: {ex.Message}");
            return null;
        }
    }

    static void call<T>(Action<T>? callback, T value)
    {
        if (callback == null) return;
        try { callback(value); }
        catch (Exception ex) { Log.exception(ex, "download completion callback"); }
    }
}
