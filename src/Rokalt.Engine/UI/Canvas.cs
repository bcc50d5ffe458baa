namespace Rokalt.Engine;

/// <summary>
/// The root of a UI tree. A screen-space root canvas covers the screen: its rect is the screen size divided by its
/// <see cref="CanvasScaler"/> factor (1 without one) and its units are screen pixels, y up, origin bottom-left.
/// Screen canvases draw after the world, by <see cref="sortingOrder"/>, then hierarchy order; a world-space canvas
/// draws with the world by its sorting layer and order. A canvas inside another draws in place in its parent's
/// hierarchy unless <see cref="overrideSorting"/> is set.
/// </summary>
public sealed class Canvas : Behaviour
{
    string layerName = SortingLayers.defaultName;
    int appliedScreenVersion = -1;
    float appliedScale = -1;

    public RenderMode renderMode = RenderMode.ScreenSpace;
    public int sortingOrder;
    public bool overrideSorting;

    public string sortingLayerName
    {
        get => layerName;
        set => layerName = string.IsNullOrEmpty(value) ? SortingLayers.defaultName : value;
    }

    public int sortingLayer => SortingLayers.rank(layerName);

    /// <summary>The scale from canvas units to screen pixels (screen canvases).</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>No canvas above it (or it sorts on its own).</summary>
    public bool isRootCanvas => overrideSorting || parentCanvas == null;

    public Canvas? parentCanvas
    {
        get
        {
            for (var o = sceneObject.parent; o != null; o = o.parent)
            {
                var c = o.getComponent<Canvas>();
                if (c != null) return c;
            }
            return null;
        }
    }

    /// <summary>The outermost canvas this one belongs to.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var c = parentCanvas; c != null; c = c.parentCanvas) root = c;
            return root;
        }
    }

    protected internal override void awake()
    {
        if (rectTransform == null) Log.warning("a canvas needs a UI object (SceneObject.createUi)", path);
        fitToScreen();
    }

    protected internal override void onEnable() => fitToScreen();

    /// <summary>Sizes a screen root canvas to the screen. Runs on enable and before each layout pass; cheap when nothing changed.</summary>
    internal void fitToScreen()
    {
        if (renderMode != RenderMode.ScreenSpace || parentCanvas != null || rectTransform is not { } rt) return;
        var view = ViewState.of(sceneObject.runtime);
        var scaler = sceneObject.getComponent<CanvasScaler>();
        var scale = scaler != null && scaler.enabled ? scaler.computeScale(view.screenWidth, view.screenHeight) : 1f;
        if (appliedScreenVersion == view.screenVersion && appliedScale == scale) return;
        appliedScreenVersion = view.screenVersion;
        appliedScale = scale;
        scaleFactor = scale;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(view.screenWidth / scale, view.screenHeight / scale);
        rt.localScale = new Vector3(scale, scale, 1);
        rt.localRotationZ = 0;
        rt.localPosition = new Vector3(view.screenWidth / 2f, view.screenHeight / 2f, 0);
    }

    /// <summary>Makes a world-space canvas of a size (canvas units) and a scale (world units per canvas unit).</summary>
    public static Canvas createWorld(string name, Vector2 size, float scale, SceneObject? parent = null)
    {
        var runtime = Runtime.current;
        return runtime.build(() =>
        {
            var obj = SceneObject.createUi(name, parent);
            var canvas = obj.addComponent<Canvas>();
            canvas.renderMode = RenderMode.WorldSpace;
            obj.rectTransform!.sizeDelta = size;
            obj.transform.localScale = new Vector3(scale, scale, 1);
            return canvas;
        });
    }

    /// <summary>Makes a screen canvas of the design frame, with a scaler that matches the width.</summary>
    public static Canvas createScreen(string name, int sortingOrder = 0, SceneObject? parent = null)
    {
        var obj = SceneObject.createUi(name, parent);
        obj.addComponent<CanvasScaler>();
        var canvas = obj.addComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.fitToScreen();
        return canvas;
    }
}
