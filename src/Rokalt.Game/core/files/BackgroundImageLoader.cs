using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Shows a stage background: a built-in one from the game's resources (an id starting with
/// <see cref="LocalFileHelper.builtInMarker"/>), or a copy kept in the background folder of the game's folder.
/// A picture that cannot be found, read or decoded leaves the image as it was; the cloud copy never arrives in
/// this product, so a background that is not local is simply not shown.
/// </summary>
public sealed class BackgroundImageLoader : Behaviour
{
    public ISpriteView? image;
    public ISizeFitter? sizeFitter;

    /// <summary>Shows the background named by a level's image id.</summary>
    public void load(string? imageId)
    {
        if (string.IsNullOrEmpty(imageId))
        {
            Log.warning("background without an image id: nothing shown");
            return;
        }
        if (imageId[0] == LocalFileHelper.builtInMarker)
        {
            show(builtIn(imageId[1..]));
            return;
        }
        var shortPath = Path.Combine(LocalFileHelper.backgroundImageFolder, imageId + LocalFileHelper.imageExtension);
        if (!LocalFileHelper.tryResolve(shortPath, out var localPath)) return;
        if (LocalFileHelper.doesFileExist(shortPath))
        {
            Log.info($"background {imageId} from the local copy");
            show(readLocal(localPath, imageId));
            return;
        }
        Log.info($"background {imageId} is not kept locally: asking the cloud storage");
        LocalFileHelper.ensureFolderExists(LocalFileHelper.backgroundImageFolder);
        var remotePath = LocalFileHelper.remotePathPrefix + imageId + LocalFileHelper.imageExtension;
        // the storage may answer on its own thread: the picture is shown on the main one
        var runtime = Runtime.current;
        FirebaseHelper.downloadFile(remotePath, localPath, _ => runtime.mainThread.post(() => show(readLocal(localPath, imageId))));
    }

    /// <summary>The built-in background of that name, or null for a name that could leave its folder.</summary>
    static Texture? builtIn(string name)
    {
        if (name.Length == 0 || name.Contains('/') || name.Contains('\\') || name.Contains(".."))
        {
            Log.warning($"refused the built-in background name \"{name}\"");
            return null;
        }
        return Engine.Resources.load<Texture>(LocalFileHelper.backgroundImageFolder + "/" + name);
    }

    static Texture? readLocal(string localPath, string imageId)
    {
        try
        {
            return ImageCodec.decode(File.ReadAllBytes(localPath), imageId);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.warning($"background {imageId} could not be read: {ex.Message}");
            return null;
        }
    }

    void show(Texture? texture)
    {
        if (texture == null || !this.isAlive()) return;
        if (image != null) image.sprite = new Sprite(texture.name, texture, pivot: new Vector2(0.5f, 0.5f));
        sizeFitter?.fit();
    }
}
