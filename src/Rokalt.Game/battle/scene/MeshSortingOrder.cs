/*
 * Looks up the object's sprite or world text once in awake, through SortingTarget, and applies the
 * two public fields to it. Later changes to those fields also reach the renderer, at the next
 * update.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>Holds its object's renderer on <see cref="layerName"/> and <see cref="order"/>, putting them back each frame after any change.</summary>
public class MeshSortingOrder : Behaviour
{
    public string layerName = "";
    public int order;

    SortingTarget targetMeshRenderer;

    protected override void awake()
    {
        base.awake();
        targetMeshRenderer = SortingTarget.of(this);
        if (!targetMeshRenderer.exists)
        {
            Log.warning($"sorting order: {sceneObject.name} has no renderer to sort");
            return;
        }
        targetMeshRenderer.layerName = layerName;
        targetMeshRenderer.order = order;
    }

    protected override void update()
    {
        base.update();
        if (!targetMeshRenderer.exists) return;
        // Compares first, so an unchanged frame writes nothing to the renderer.
        if (targetMeshRenderer.layerName != layerName) targetMeshRenderer.layerName = layerName;
        if (targetMeshRenderer.order != order) targetMeshRenderer.order = order;
    }
}
