using Microsoft.Data.Sqlite;

namespace Rokalt.Game.Tests.SceneTests;

public sealed class StoreNoticeTests : SceneTest
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "rokalt-tests", Guid.NewGuid().ToString("N"));

    public StoreNoticeTests() => Directory.CreateDirectory(folder);

    string storePath => Path.Combine(folder, "rokalt.db");

    public override void Dispose()
    {
        host.runtime.store.Dispose();
        base.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { /* a leftover temp folder is harmless */ }
    }

    static void sql(string path, string text)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = text;
        command.ExecuteNonQuery();
    }

    /// <summary>Leaves the kind of file at the store's path; answers the text key of the dialog's title.</summary>
    string prepare(string kind)
    {
        switch (kind)
        {
            case "damaged file":
                File.WriteAllBytes(storePath, Enumerable.Range(0, 8192).Select(i => (byte)(i * 37 % 251)).ToArray());
                return TextKeys.storeDamagedTitle;
            case "newer file":
                using (var store = KeyValueStore.open(storePath))
                {
                    var gold = new PrefKey(PrefKeyScope.ResourceHelper);
                    gold.init(new PrefKey(CoinResource.instance.getStorageName()));
                    store.setInt(gold.key, 777);
                    Assert.True(store.save());
                }
                sql(storePath, "PRAGMA user_version = 3");
                return TextKeys.storeNewerTitle;
            case "folder in the way":
                Directory.CreateDirectory(storePath);
                return TextKeys.storeNotKeptTitle;
            default:
                throw new ArgumentException(kind);
        }
    }

    void useStore(KeyValueStore store)
    {
        host.runtime.store.Dispose();
        host.runtime.store = store;
    }

    static Dialog? shownDialog() =>
        CanvasGlobal.isAlreadyShown<Dialog>(CanvasGlobal.dialogTwoButtonId)
            ? CanvasGlobal.instance!.GOCache[CanvasGlobal.dialogTwoButtonId].getComponent<Dialog>()
            : null;

    /// <summary>Starts the game; stops once the lobby has loaded, with the loading screen still fading over it.</summary>
    void startToLobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1200));
    }

    [Theory]
    [InlineData("damaged file", false)]
    [InlineData("newer file", true)]
    [InlineData("folder in the way", true)]
    public void onceTheLobbyIsUpTheDialogSaysWhatHappenedAndWhere(string kind, bool quit)
    {
        var title = prepare(kind);
        var before = kind == "newer file" ? File.ReadAllBytes(storePath) : null;
        var store = KeyValueStore.open(storePath);
        useStore(store);

        startToLobby();
        Assert.Null(shownDialog()); // not under the fading loading screen
        host.advance(0.5);

        var dialog = shownDialog();
        Assert.NotNull(dialog);
        Assert.Equal(GameText.get(title), dialog.textTitle!.text);
        var named = kind == "damaged file" ? store.setAsidePath! : storePath;
        Assert.Contains(named, dialog.textContent!.text);
        Assert.True(Path.IsPathFullyQualified(named));
        Assert.Equal((GameText.get(TextKeys.storeQuit), GameText.get(TextKeys.storePlayOn)), (dialog.textButtonLeft!.text, dialog.textButtonRight!.text));
        if (kind == "newer file") Assert.Equal("777", SceneObject.findObjectOfType<UiResourceCoin>()!.textValue!.text); // read, for this session

        tap(button<Button>(quit ? "ButtonLeft" : "ButtonRight"));
        host.advance(0.5);
        Assert.Null(shownDialog());
        Assert.Equal(quit, host.runtime.application.quitRequested);
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);

        host.quit();
        if (before != null) Assert.Equal(before, File.ReadAllBytes(storePath));
    }

    [Fact]
    public void aHealthyStoreSaysNothingUntilASaveFailsThenItIsToldOnce()
    {
        useStore(KeyValueStore.open(storePath));
        startToLobby();
        host.advance(2);
        Assert.Null(shownDialog());

        // the file stops taking writes, as a full disk would
        sql(storePath, "ALTER TABLE entries RENAME TO hidden");
        Prefs.setInt("probe", 1);
        Assert.False(Prefs.save());
        host.step();
        var dialog = shownDialog();
        Assert.NotNull(dialog);
        Assert.Equal(GameText.get(TextKeys.storeSaveFailedTitle), dialog.textTitle!.text);
        Assert.Contains(storePath, dialog.textContent!.text);

        tap(button<Button>("ButtonRight"));
        host.advance(0.5);
        Prefs.setInt("probe", 2);
        Assert.False(Prefs.save());
        host.advance(1);
        Assert.Null(shownDialog());
        Assert.False(host.runtime.application.quitRequested);
    }
}
