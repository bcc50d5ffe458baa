using Rokalt.Engine;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

/// <summary>The shop test screen's scene: start-up (SDK, store, ads, sound), the UI root for sheets and popups, and the screen.</summary>
public static class ShopTestScene
{
    public static ShopTestScreen build()
    {
        LoadingScene.buildStartUp();
        UiBuilder.camera();
        CanvasGlobal.build();
        var canvas = Canvas.createScreen(ShopTestScreen.sceneRootName, 10);
        return canvas.sceneObject.addComponent<ShopTestScreen>();
    }
}
