namespace Rokalt.Engine;

/// <summary>
/// The draw phase: fits screen canvases to the screen, runs the layout pass over every canvas, then builds the
/// frame's draw list — world drawables and world canvases by sorting layer, order and hierarchy through the main
/// camera, then screen canvases by sort order and hierarchy — and hands it to the backend. Elements wholly outside
/// the current mask (or the screen) are left out. A steady frame allocates nothing.
/// </summary>
public sealed partial class SceneRenderer : IRenderBackend
{
    readonly SceneWalk walk = new();
    readonly List<Rect> clips = new();

    public IDrawBackend backend;
    public readonly DrawList list = new();

    /// <summary>Off skips the layout pass (benchmarks of drawing alone).</summary>
    public bool runLayout = true;

    public SceneRenderer(IDrawBackend? backend = null) => this.backend = backend ?? new CountingDrawBackend();

    public void draw(Runtime runtime)
    {
        build(runtime);
        backend.submit(list);
    }

    /// <summary>Builds the draw list of the current scene without submitting it.</summary>
    public void build(Runtime runtime)
    {
        var view = ViewState.of(runtime);
        list.clear();
        list.frameSize = new Vector2(view.screenWidth, view.screenHeight);
        var camera = mainCamera(view);
        list.clearColor = camera?.backgroundColor ?? Color.black;

        walk.run(runtime, collectWorld: true);
        prepareCanvases(walk.screenCanvases);
        prepareCanvases(walk.worldCanvases);

        clips.Clear();
        clips.Add(new Rect(0, 0, view.screenWidth, view.screenHeight));
        if (camera != null)
        {
            var worldToDraw = camera.worldToDrawMatrix;
            var count = walk.worldItemCount;
            for (var k = 0; k < count; k++)
            {
                ref readonly var item = ref walk.worldAt(k);
                if (item.canvas != null) drawCanvas(item.canvas, worldToDraw);
                else
                {
                    try { item.drawable!.draw(list, worldToDraw); }
                    catch (Exception ex) { Log.exception(ex, (item.drawable as Component)?.path); }
                }
            }
        }
        var screenToDraw = DrawSpace.fromScreen(view.screenHeight);
        foreach (var (canvas, _) in walk.screenCanvases) drawCanvas(canvas, screenToDraw);
    }

    static Camera? mainCamera(ViewState view)
    {
        Camera? first = null;
        foreach (var c in view.cameras)
        {
            if (!c.isActiveAndEnabled) continue;
            if (c.tag == Camera.mainCameraTag) return c;
            first ??= c;
        }
        return first;
    }

    void prepareCanvases(List<(Canvas canvas, int seq)> canvases)
    {
        foreach (var (canvas, _) in canvases)
        {
            canvas.fitToScreen();
            if (runLayout && canvas.rectTransform is { } rt && canvas.isRootCanvas) LayoutRebuilder.forceRebuildImmediate(rt);
        }
    }
}
