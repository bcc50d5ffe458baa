using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>When it starts, asks the cloud storage for the background <see cref="imageId"/> (switched off in this product).</summary>
public sealed class DownloadBehaviour : Behaviour
{
    public string imageId = "";

    protected override void start()
    {
        base.start();
        startRoutine(requestImage());
    }

    IEnumerator requestImage()
    {
        // the same place the background loader looks in
        var path = LocalFileHelper.backgroundImageFolder + "/" + imageId + LocalFileHelper.imageExtension;
        if (LocalFileHelper.tryResolve(path, out var localPath)) FirebaseHelper.downloadFile(path, localPath, null);
        yield return null;
    }
}
