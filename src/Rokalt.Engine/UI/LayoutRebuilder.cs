namespace Rokalt.Engine;

/// <summary>
/// The layout pass over a subtree: layout inputs bottom-up then controllers top-down, first for widths, then for
/// heights (so wrapped text knows its width). Self controllers (fitters) run before the groups on the same object.
/// The renderer runs it over every canvas before drawing; call <see cref="forceRebuildImmediate"/> to read
/// positions in the same frame as a change.
/// </summary>
public static class LayoutRebuilder
{
    public static void forceRebuildImmediate(RectTransform? rect)
    {
        if (rect == null || !rect.isAlive()) return;
        var obj = rect.sceneObject;
        calculate(obj, 0);
        control(obj, 0);
        calculate(obj, 1);
        control(obj, 1);
    }

    static void calculate(SceneObject obj, int axis)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) calculate(kids[i], axis);
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not LayoutGroup g || !g.enabled || g.destroyed) continue;
            if (axis == 0) g.calculateLayoutInputHorizontal();
            else g.calculateLayoutInputVertical();
        }
    }

    static void control(SceneObject obj, int axis)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var comps = obj.components;
        // fitters first, then groups
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not ILayoutController c || (comps[i] is ILayoutSelfController) != (pass == 0)) continue;
                if (comps[i] is Behaviour { enabled: false } || comps[i].destroyed) continue;
                try
                {
                    if (axis == 0) c.setLayoutHorizontal();
                    else c.setLayoutVertical();
                }
                catch (Exception ex) { Log.exception(ex, comps[i].path); }
            }
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) control(kids[i], axis);
    }
}
