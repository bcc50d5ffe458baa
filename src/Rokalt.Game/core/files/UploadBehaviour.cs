using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// When it starts, sends the files directly inside <see cref="folderPath"/> to the cloud storage one after another,
/// each after the previous one reported back. The storage is switched off in this product, so it waits at the first.
/// </summary>
public sealed class UploadBehaviour : Behaviour
{
    public string folderPath = "";

    protected override void start()
    {
        base.start();
        startRoutine(upload());
    }

    IEnumerator upload()
    {
        string[] files;
        try
        {
            files = Directory.GetFiles(folderPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.warning($"nothing uploaded: the folder \"{folderPath}\" could not be listed ({ex.Message})");
            yield break;
        }
        foreach (var file in files)
        {
            var reported = 0;
            FirebaseHelper.uploadToFirebaseStorage(file, LocalFileHelper.remotePathPrefix + Path.GetFileName(file), _ => Interlocked.Exchange(ref reported, 1));
            yield return new UntilWait(() => Volatile.Read(ref reported) == 1);
        }
    }
}
