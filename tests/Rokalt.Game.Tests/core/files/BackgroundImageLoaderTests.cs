/*
 * Checks where a background picture comes from and what reaches the view. An id with the built-in
 * marker is looked up in the resources, any other as an image file in the private folder, and a
 * picture that is found is set as the sprite and fitted once. When none can be had, the view must
 * stay untouched. The last test runs the upload and download components and checks that no file
 * arrives.
 */
namespace Rokalt.Game.Tests.Core.Files;

public class BackgroundImageLoaderTests : FileTest
{
    /// <summary>
    /// Stands in for both the image and the size fitter, so one object shows the sprite set and how
    /// often it was fitted.
    /// </summary>
    sealed class View : ISpriteView, ISizeFitter
    {
        public Sprite? sprite { get; set; }
        public int fits;
        public void fit() => fits++;
    }

    readonly View view = new();

    BackgroundImageLoader makeLoader() => make<BackgroundImageLoader>("background", l => (l.image, l.sizeFitter) = (view, view));

    /// <summary>
    /// Two by three pixels of four bytes make 24; all are set to the given value, so any pixel read
    /// back reveals it.
    /// </summary>
    static byte[] png(byte red) => PngCodec.instance.encodePng(new Texture("p", 2, 3, Enumerable.Repeat(red, 24).ToArray()))!;

    [Fact]
    public void aBuiltInBackgroundComesFromTheResourcesAndNeverTouchesThePrivateFolder()
    {
        var texture = new Texture("forest", 4, 2);
        Resources.register(LocalFileHelper.backgroundImageFolder + "/forest", texture);
        makeLoader().load(LocalFileHelper.builtInMarker + "forest");

        Assert.Same(texture, view.sprite!.texture);
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(4, 2), 1), (view.sprite.pivot, view.sprite.size, view.fits));
        // The folder is created only on the way to a local file, so its absence shows that path
        // was not taken.
        Assert.False(Directory.Exists(dataPath));
    }

    [Fact]
    public void aLocalCopyIsDecodedAndShownAtItsOwnSize()
    {
        Directory.CreateDirectory(local(LocalFileHelper.backgroundImageFolder));
        File.WriteAllBytes(local($"{LocalFileHelper.backgroundImageFolder}/stage3{LocalFileHelper.imageExtension}"), png(200));
        makeLoader().load("stage3");

        Assert.Equal(new Vector2(2, 3), view.sprite!.size);
        Assert.Equal(200, view.sprite.texture.getPixel(1, 2).r);
        Assert.Equal(1, view.fits);
    }

    [Fact]
    public void aBackgroundThatIsNeitherBuiltInNorLocalIsNotShown()
    {
        makeLoader().load("far-away");
        // Gives work that might finish in later frames the chance to show up before the view is
        // checked.
        host.step(5);
        Assert.Null(view.sprite);
        Assert.Equal(0, view.fits);
        Assert.True(Directory.Exists(local(LocalFileHelper.backgroundImageFolder)));
    }

    /// <summary>
    /// Covers a file that is no picture, a resource that is not registered and ids whose path leads
    /// out of the folder.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("#missing")]
    [InlineData("../../escape")]
    [InlineData("#../secret")]
    [InlineData("")]
    public void aPictureThatCannotBeHadLeavesTheImageAsItWas(string id)
    {
        // A sprite set beforehand tells "left alone" apart from "cleared to null".
        var before = new Sprite("before", new Texture("before", 1, 1));
        view.sprite = before;
        Directory.CreateDirectory(local(LocalFileHelper.backgroundImageFolder));
        File.WriteAllBytes(local($"{LocalFileHelper.backgroundImageFolder}/damaged{LocalFileHelper.imageExtension}"), [1, 2, 3]);
        makeLoader().load(id);
        Assert.Same(before, view.sprite);
        Assert.Equal(0, view.fits);
    }

    [Fact]
    public void theCloudTransfersAskAndWaitButNothingComesBack()
    {
        Directory.CreateDirectory(local("outbox"));
        File.WriteAllText(local("outbox/a.png"), "a");
        File.WriteAllText(local("outbox/b.png"), "b");
        make<UploadBehaviour>("upload", u => u.folderPath = local("outbox"));
        make<DownloadBehaviour>("download", d => d.imageId = "stage9");
        // This folder does not exist, so the upload must not leave a waiting routine; the count
        // below would otherwise be 2.
        make<UploadBehaviour>("nowhere", u => u.folderPath = local("no-such-folder"));
        host.step(10);

        // the upload still waits for its first file; the download request ended after a frame
        Assert.Equal(1, host.runtime.routineCount);
        Assert.True(host.log.contains("nothing uploaded", LogLevel.Warning));
        Assert.False(File.Exists(local($"{LocalFileHelper.backgroundImageFolder}/stage9{LocalFileHelper.imageExtension}")));
    }
}
