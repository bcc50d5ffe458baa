using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Stands in for the effects manager until it is built: a house pops up instead of the building effect.</summary>
public static class MetaEffects
{
    public const float popSeconds = 0.3f;

    public static void showFxBuilding(Transform? node, float scaler)
    {
        if (!node.isAlive()) return;
        var rest = node!.localScale;
        node.localScale = Vector3.Zero;
        node.doScale(rest, popSeconds).setEase(Ease.OutBack).setLink(node.sceneObject);
    }
}
