using Rokalt.Engine;
using Rokalt.Game.Sdk;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

/// <summary>The SDK test screen's scene: start-up (with the SDK facade), the UI root for the store sheet, and the screen.</summary>
public static class SdkTestScene
{
    public static BexonSDKDemo build()
    {
        BexonSDKBase.debug = true;
        LoadingScene.buildStartUp();
        UiBuilder.camera();
        CanvasGlobal.build();
        var canvas = Canvas.createScreen(BexonSDKDemo.sceneRootName, 10);
        var demo = canvas.sceneObject.addComponent<BexonSDKDemo>();
        demo.buildScreen(canvas.sceneObject);
        return demo;
    }
}
