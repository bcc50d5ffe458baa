/*
 * Draws one canvas tree into the shared draw list, parents before children. drawNode hands the
 * inherited alpha down as an argument, so siblings don't affect each other, while the current mask
 * is the last entry of the clips stack. build puts the screen rect there before it calls
 * drawCanvas, and each mask adds its box only while its children are drawn.
 */
namespace Rokalt.Engine;

public sealed partial class SceneRenderer
{
    void drawCanvas(Canvas canvas, in Matrix3x2 canvasToDraw)
    {
        drawNode(canvas.sceneObject, canvasToDraw, 1f, isRoot: true);
    }

    void drawNode(SceneObject obj, in Matrix3x2 canvasToDraw, float alpha, bool isRoot)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var comps = obj.components;
        RectMask? mask = null;
        // This pass comes before any drawing, so a group or mask counts even when it sits after a
        // graphic on the same object.
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas nested when !isRoot && !nested.destroyed:
                    // a disabled canvas hides its tree; one that sorts on its own is drawn in its own turn
                    if (!nested.enabled || nested.overrideSorting) return;
                    break;
                case CanvasGroup g when g.enabled && !g.destroyed:
                    alpha *= g.alpha;
                    break;
                case RectMask rm when rm.enabled && !rm.destroyed:
                    mask = rm;
                    break;
            }
        }
        if (alpha <= 0) return;
        var m = obj.transform.localToWorld * canvasToDraw;
        // Read before the object's own mask is pushed: that mask cuts the children, not the
        // object's own graphics.
        var clip = clips[^1];
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.enabled || g.destroyed) continue;
            var c = g.color * g.tint;
            c.a *= alpha;
            if (c.a <= 0) continue;
            if (!screenBox(g.drawBounds, m).overlaps(clip)) continue;
            try { g.populate(list, m, c); }
            catch (Exception ex) { Log.exception(ex, g.path); }
        }
        var kids = obj.children;
        if (kids.Count == 0) return;
        if (mask != null && obj.transform is RectTransform rt)
        {
            var r = rt.rect;
            var p = mask.padding;
            // Padding 4 turns 100 by 50 into 108 by 58; a rotated mask clips to its enclosing box.
            var box = intersect(screenBox(new Rect(r.x - p, r.y - p, r.width + 2 * p, r.height + 2 * p), m), clip);
            // The two stacks must rise and fall together: clips serves the overlap test, the
            // list's own the drawing.
            clips.Add(box);
            list.pushClip(box);
            for (var i = 0; i < kids.Count; i++) drawNode(kids[i], canvasToDraw, alpha, isRoot: false);
            list.popClip();
            clips.RemoveAt(clips.Count - 1);
            return;
        }
        for (var i = 0; i < kids.Count; i++) drawNode(kids[i], canvasToDraw, alpha, isRoot: false);
    }

    /// <summary>The axis-aligned box in draw space around a local rect.</summary>
    internal static Rect screenBox(Rect r, in Matrix3x2 m)
    {
        // All four corners are needed, as a rotation can make any of them the outermost.
        var a = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        var b = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.fromMinMax(min, max);
    }

    static Rect intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.min, b.min);
        var max = Vector2.Min(a.max, b.max);
        // Boxes that don't meet collapse to zero size: spans 0-10 and 20-30 give 20-20.
        if (max.X < min.X) max.X = min.X;
        if (max.Y < min.Y) max.Y = min.Y;
        return Rect.fromMinMax(min, max);
    }
}
