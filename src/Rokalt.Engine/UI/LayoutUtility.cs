/*
 * Answers layout size questions by scanning the components on one object; it runs no layout
 * itself, so a group's figures are those of its last layout input. The three size getters go
 * through value, which picks one number by priority, while ignoresLayout tells LayoutGroup which
 * children to leave out. setSizeWithCurrentAnchors is the writing side and changes only sizeDelta.
 */
namespace Rokalt.Engine;

/// <summary>Reads an element's layout sizes: for each value, the highest-priority enabled component with an opinion (0 when none).</summary>
public static class LayoutUtility
{
    public static float getMinSize(RectTransform rect, int axis) =>
        axis == 0 ? value(rect, static e => e.minWidth) : value(rect, static e => e.minHeight);

    /// <summary>Never below the minimum size.</summary>
    public static float getPreferredSize(RectTransform rect, int axis) => axis == 0
        ? MathF.Max(value(rect, static e => e.minWidth), value(rect, static e => e.preferredWidth))
        : MathF.Max(value(rect, static e => e.minHeight), value(rect, static e => e.preferredHeight));

    public static float getFlexibleSize(RectTransform rect, int axis) =>
        axis == 0 ? value(rect, static e => e.flexibleWidth) : value(rect, static e => e.flexibleHeight);

    public static bool ignoresLayout(RectTransform rect)
    {
        var comps = rect.sceneObject.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutIgnorer ig && isOn(comps[i]) && ig.ignoreLayout) return true;
        return false;
    }

    /// <summary>
    /// Negative numbers are skipped before priorities are compared, so a LayoutElement left at -1
    /// lets a group's figure through. With a group reporting 200 at priority 0 and a LayoutElement
    /// reporting 50 at priority 1, the result is 50; at equal priority the larger number wins.
    /// </summary>
    static float value(RectTransform rect, Func<ILayoutElement, float> read)
    {
        var best = 0f;
        var bestPriority = int.MinValue;
        var comps = rect.sceneObject.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || !isOn(comps[i])) continue;
            if (e is ILayoutIgnorer { ignoreLayout: true }) continue;
            var v = read(e);
            if (v < 0) continue;
            if (e.layoutPriority > bestPriority) { best = v; bestPriority = e.layoutPriority; }
            else if (e.layoutPriority == bestPriority && v > best) best = v;
        }
        return best;
    }

    static bool isOn(Component c) => !c.destroyed && (c is not Behaviour b || b.enabled);

    /// <summary>Sets the size along one axis keeping the anchors (the size delta absorbs the difference).</summary>
    public static void setSizeWithCurrentAnchors(RectTransform rect, int axis, float size)
    {
        var parentSize = rect.parent is RectTransform p ? p.computedSize : Vector2.Zero;
        var sd = rect.sizeDelta;
        var span = rect.anchorMax - rect.anchorMin;
        // Stretched anchors take part of the size from the parent: parent 400 wide, anchors 0 to 1
        // and size 300 give a delta of -100.
        if (axis == 0) sd.X = size - parentSize.X * span.X;
        else sd.Y = size - parentSize.Y * span.Y;
        if (sd != rect.sizeDelta) rect.sizeDelta = sd;
    }
}
