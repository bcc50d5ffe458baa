/*
 * Shows for one setter at a time that its value survives a restart. The test starts an engine over
 * a file store, lets change call the setter, closes both, then reopens the file under a new engine
 * and asks changed whether the value came back. The two switches share their names and values, so
 * a new setter needs a line in both and an InlineData row.
 */
namespace Rokalt.Game.Tests.Core.Settings;

/// <summary>Each setter flushes on its own: what it wrote is in the file with no later save.</summary>
public class SettingsPersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each row, so each gets its own folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "rokalt-tests", Guid.NewGuid().ToString("N"));

    string storePath => Path.Combine(folder, "prefs.db");

    static void change(string setter)
    {
        switch (setter)
        {
            case "soundFx": GameSettings.setSoundFxVolume(0f); break;
            case "music": GameSettings.setMusicVolume(0.5f); break;
            case "vibration": GameSettings.setVibration(false); break;
            case "tutorial": GameSettings.setPresentedTutorial(); break;
            case "rated": RatingHelper.setRated(); break;
            case "username": UserProfile.saveUsername("Ayla"); break;
            // The amount is beyond the int range, so it also shows that xp is kept in a wider
            // number.
            case "xp": UserProfile.addXp(1234567890123); break;
            case "mainUser":
                // These two fields are set in memory and written together by saveMainUser.
                UserProfile.mainUser!.userId = "acc-1";
                UserProfile.mainUser.accountInfo2 = "extra";
                UserProfile.saveMainUser();
                break;
        }
    }

    static bool changed(string setter) => setter switch
    {
        "soundFx" => GameSettings.soundFx == 0f,
        "music" => GameSettings.music == 0.5f,
        "vibration" => !GameSettings.isVibrationEnabled,
        "tutorial" => GameSettings.hasPresentedTutorial(),
        "rated" => RatingHelper.alreadyRated,
        "username" => UserProfile.mainUser!.userName == "Ayla",
        "xp" => UserProfile.mainUser!.xp == 1234567890123,
        "mainUser" => UserProfile.mainUser is { userId: "acc-1", accountInfo2: "extra" },
        _ => false,
    };

    [Theory]
    [InlineData("soundFx")]
    [InlineData("music")]
    [InlineData("vibration")]
    [InlineData("tutorial")]
    [InlineData("rated")]
    [InlineData("username")]
    [InlineData("xp")]
    [InlineData("mainUser")]
    public void theSetterReachesTheFileAtOnce(string setter)
    {
        using (var store = KeyValueStore.open(storePath))
        using (new HeadlessHost(store: store))
        {
            GameSettings.init();
            UserProfile.initMainUser();
            // Saving here clears what the init calls left pending, so what follows has to be
            // flushed by the setter.
            Assert.True(store.save());
            change(setter);
        }

        using var reopened = KeyValueStore.open(storePath);
        using var next = new HeadlessHost(store: reopened);
        GameSettings.init();
        RatingHelper.init();
        UserProfile.initMainUser();
        Assert.True(changed(setter));
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
