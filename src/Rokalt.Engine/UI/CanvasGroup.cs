namespace Rokalt.Engine;

/// <summary>
/// Settings for everything below it: alpha multiplies down the tree, <see cref="interactable"/> off disables the
/// selectables below, <see cref="blocksRaycasts"/> off lets the pointer pass through the whole subtree.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.clamp01(value);
    }

    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>False when an enabled group on this object or above turns interaction off.</summary>
    public static bool allowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.parent)
        {
            var g = o.getComponent<CanvasGroup>();
            if (g != null && g.enabled && !g.interactable) return false;
        }
        return true;
    }
}
