using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>
/// While <see cref="updateEveryFrame"/> is on, keeps its object's renderer at <see cref="order"/> and, when a name is
/// given, on <see cref="layerName"/>; while it is off the renderer is left alone.
/// </summary>
public class RendererSortingOrder : Behaviour
{
    public string layerName = "";
    public int order;
    public bool updateEveryFrame;

    SortingTarget targetRenderer;

    protected override void awake()
    {
        base.awake();
        targetRenderer = SortingTarget.of(this);
        if (!targetRenderer.exists) Log.warning($"sorting order: {sceneObject.name} has no renderer to sort");
        applySortingOrder();
    }

    protected override void update()
    {
        base.update();
        applySortingOrder();
    }

    void applySortingOrder()
    {
        if (!updateEveryFrame || !targetRenderer.exists) return;
        if (!string.IsNullOrEmpty(layerName) && targetRenderer.layerName != layerName) targetRenderer.layerName = layerName;
        if (targetRenderer.order != order) targetRenderer.order = order;
    }
}
