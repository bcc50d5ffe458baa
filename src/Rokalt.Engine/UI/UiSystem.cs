namespace Rokalt.Engine;

/// <summary>Puts drawing and UI input into a runtime: the scene renderer in the draw slot, the pointer dispatcher in the input slot.</summary>
public static class UiSystem
{
    /// <summary>Installs both; without a backend the frame is built and counted but not drawn.</summary>
    public static (SceneRenderer renderer, PointerDispatcher dispatcher) install(Runtime runtime, IDrawBackend? backend = null)
    {
        var renderer = new SceneRenderer(backend);
        var dispatcher = new PointerDispatcher();
        runtime.renderer = renderer;
        runtime.inputDispatch = dispatcher;
        return (renderer, dispatcher);
    }
}
