using Rokalt.Engine;

namespace Rokalt.Game.Ui;

internal static class RectSizing
{
    /// <summary>Gives the rectangle this drawn size, keeping its anchors: stretched anchors keep their share of the parent.</summary>
    public static void setSizeWithCurrentAnchors(this RectTransform rt, Vector2 size)
    {
        var parentSize = rt.parent is RectTransform p ? p.computedSize : Vector2.Zero;
        rt.sizeDelta = size - parentSize * (rt.anchorMax - rt.anchorMin);
    }
}
