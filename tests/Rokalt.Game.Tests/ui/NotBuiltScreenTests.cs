using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

/// <summary>
/// A tap on a lobby or run button whose screen is not built yet says so on the toast, in the lobby the game loads and
/// the run its Play button enters.
/// </summary>
public sealed class NotBuiltScreenTests : SceneTest
{
    Toast lobby()
    {
        // the name pick's own toast would stand in front of the one looked for
        PastFirstLaunch.apply();
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(0.5);
        return CanvasGlobal.instance!.toast!;
    }

    /// <summary>The run the lobby's Play enters, a little into its first turn.</summary>
    void enterRun()
    {
        tap(button<Button>(LobbyScene.playButtonName));
        Assert.True(host.runUntil(() => GcRokalt.instance?.currentPlayerRollDice != null, 5000));
        host.advance(3);
    }

    static string later(string screenKey) => GameText.format(TextKeys.toastScreenLaterFormat, GameText.get(screenKey));

    [Theory]
    [InlineData(nameof(MetaGameSpeed), TextKeys.screenVipPack)]         // without the VIP pack
    public void aTapWhoseScreenIsMissingShowsThatItComesLater(string tapped, string screenKey)
    {
        var toast = lobby();
        if (tapped == LobbyScene.playButtonName) Stamina.setStamina(0);
        if (tapped is nameof(MetaGameSpeed)) enterRun();
        Component target = tapped switch
        {
            nameof(UiResourceStamina) => SceneObject.findObjectOfType<UiResourceStamina>()!,
            nameof(UiResourceCoin) => SceneObject.findObjectOfType<UiResourceCoin>()!,
            nameof(UiResourceDiamond) => SceneObject.findObjectOfType<UiResourceDiamond>()!,
            nameof(MetaGameSpeed) => MetaGameSpeed.instance!,
            _ => button<Button>(LobbyScene.playButtonName),
        };
        Assert.False(toast.sceneObject.activeSelf);
        var scene = Scenes.activeSceneName;

        tap(target);
        host.advance(0.6);

        Assert.True(toast.sceneObject.activeSelf);
        Assert.Equal(later(screenKey), toast.textMessage!.text);
        Assert.Equal(1f, toast.canvasGroup!.alpha);
        Assert.Equal(scene, Scenes.activeSceneName);
    }

    [Fact]
    public void aPopupNameTheTableDoesNotKnowStillGetsTheToastWithoutAName()
    {
        var toast = lobby();

        CanvasGlobal.showPopup("PopupSomethingNew");

        Assert.Equal(GameText.get(TextKeys.toastScreenLater), toast.textMessage!.text);
        Assert.True(host.log.contains("popup: PopupSomethingNew"));
    }
}
