using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>The lobby as the game loads it, with what the screens of the profile and the lobby games' tests need.</summary>
public abstract class LobbyScreenTest : SceneTest
{
    protected void lobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        host.advance(1);
    }

    /// <summary>The popup of kind T on the UI root while it is shown, or null.</summary>
    protected static T? shown<T>() where T : Popup =>
        CanvasGlobal.instance?.sceneObject.getComponentsInChildren<T>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isClosing);

    protected static Button buttonIn(Component popup, string name) =>
        popup.sceneObject.getComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.sceneObject.name == name)
        ?? throw new InvalidOperationException($"no button {name}");

    protected string toastText => CanvasGlobal.instance!.toast!.textMessage!.text;

    protected void pressBack()
    {
        host.pressKey(Key.Escape);
        host.step(2);
    }

    protected void noErrors() => Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
}
