using System.Runtime.CompilerServices;

namespace Rokalt.Engine;

/// <summary>
/// What drawing and UI keep per runtime (screen size, cameras, sorting layers), so hosts running side by side in
/// tests never share it. Hung on the runtime without the runtime knowing about it.
/// </summary>
internal sealed class ViewState
{
    static readonly ConditionalWeakTable<Runtime, ViewState> table = new();

    public static ViewState of(Runtime runtime) => table.GetValue(runtime, static _ => new ViewState());

    public static ViewState current => of(Runtime.current);

    public int screenWidth = DesignFrame.width;
    public int screenHeight = DesignFrame.height;

    /// <summary>Bumped when the screen size changes, so canvases resize once.</summary>
    public int screenVersion;

    public readonly List<Camera> cameras = new();
    public readonly SortingLayerTable sortingLayers = new();

    /// <summary>The selected UI object (the last pressed selectable, or the one focused by code).</summary>
    public SceneObject? selected;
}
