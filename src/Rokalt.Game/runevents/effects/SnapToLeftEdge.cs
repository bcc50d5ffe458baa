using Rokalt.Engine;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// Keeps its object just left of a renderer's box: 0.04 s after each activation it measures the box's width and
/// sits 0.7 widths plus 0.25 to the left (measured again only when the width changed).
/// </summary>
public class SnapToLeftEdge : Behaviour
{
    public const float measureDelay = 0.04f;

    public SpriteRenderer? meshRenderer;
    public float lastWidth = -1f;
    public Vector3 offset;

    protected override void onEnable()
    {
        base.onEnable();
        this.invokeDelayed(measureDelay, snap);
    }

    public void snap()
    {
        if (!meshRenderer.isAlive()) return;
        var width = meshRenderer.bounds.width;
        if (width != lastWidth)
        {
            lastWidth = width;
            offset = new Vector3(-(0.7f * width + 0.25f), 0, 0);
        }
        transform.localPosition = offset;
    }
}
