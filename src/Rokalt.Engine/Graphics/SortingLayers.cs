namespace Rokalt.Engine;

/// <summary>
/// The running runtime's sorting layers by name, lowest rank drawn first. The game defines the order once at start;
/// renderers name their layer and resolve the rank when the order changes.
/// </summary>
public static class SortingLayers
{
    public const string defaultName = "Default";

    /// <summary>Sets the draw order of the layers; "Default" is appended last unless named.</summary>
    public static void define(params string[] order) => ViewState.current.sortingLayers.define(order);

    public static int rank(string? name) => ViewState.current.sortingLayers.rank(name);

    public static IReadOnlyList<string> names => ViewState.current.sortingLayers.all;

    internal static int version => ViewState.current.sortingLayers.version;
}
