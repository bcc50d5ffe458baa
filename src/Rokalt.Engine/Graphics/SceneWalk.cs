namespace Rokalt.Engine;

/// <summary>
/// One walk over the active scene, in hierarchy order: world drawables outside canvases (with their sort keys),
/// and the canvases that sort on their own, split into screen and world ones.
/// </summary>
internal sealed class SceneWalk
{
    internal struct WorldItem
    {
        public int groupLayer, groupOrder, groupSeq;
        public int layer, order, seq;
        public IWorldDrawable? drawable;
        public Canvas? canvas;
    }

    public readonly List<WorldItem> world = new(512);
    public readonly List<(Canvas canvas, int seq)> screenCanvases = new(16);
    public readonly List<(Canvas canvas, int seq)> worldCanvases = new(8);
    int seq;
    bool wantWorld;

    static readonly Comparison<WorldItem> worldOrder = compare;
    static readonly Comparison<(Canvas canvas, int seq)> canvasOrder = static (a, b) =>
    {
        var c = a.canvas.sortingOrder.CompareTo(b.canvas.sortingOrder);
        return c != 0 ? c : a.seq.CompareTo(b.seq);
    };

    static readonly Comparison<(Canvas canvas, int seq)> worldCanvasOrder = static (a, b) =>
    {
        var c = a.canvas.sortingLayer.CompareTo(b.canvas.sortingLayer);
        if (c != 0) return c;
        c = a.canvas.sortingOrder.CompareTo(b.canvas.sortingOrder);
        return c != 0 ? c : a.seq.CompareTo(b.seq);
    };

    public void run(Runtime runtime, bool collectWorld)
    {
        world.Clear();
        screenCanvases.Clear();
        worldCanvases.Clear();
        seq = 0;
        wantWorld = collectWorld;
        var roots = runtime.scene.roots;
        for (var i = 0; i < roots.Count; i++) visit(roots[i], inCanvas: false, inWorldCanvas: false, group: null, groupSeq: 0);
        if (collectWorld) world.Sort(worldOrder);
        screenCanvases.Sort(canvasOrder);
        worldCanvases.Sort(worldCanvasOrder);
    }

    void visit(SceneObject obj, bool inCanvas, bool inWorldCanvas, SortingGroup? group, int groupSeq)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var mySeq = seq++;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Canvas canvas || canvas.destroyed) continue;
            if (!canvas.enabled) return;
            // a nested canvas lives in its root's space, whatever its own mode says
            var worldSpace = inCanvas ? inWorldCanvas : canvas.renderMode == RenderMode.WorldSpace;
            if (!inCanvas || canvas.overrideSorting)
            {
                if (worldSpace)
                {
                    worldCanvases.Add((canvas, mySeq));
                    if (wantWorld)
                    {
                        var layer = canvas.sortingLayer;
                        world.Add(new WorldItem { canvas = canvas, layer = layer, order = canvas.sortingOrder, seq = mySeq, groupLayer = layer, groupOrder = canvas.sortingOrder, groupSeq = mySeq });
                    }
                }
                else screenCanvases.Add((canvas, mySeq));
            }
            inCanvas = true;
            inWorldCanvas = worldSpace;
            break;
        }
        if (!inCanvas)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.destroyed) continue;
                if (c is SortingGroup sg && sg.enabled && group == null)
                {
                    group = sg;
                    groupSeq = mySeq;
                }
                if (!wantWorld || c is not IWorldDrawable d || (c is Behaviour b && !b.enabled)) continue;
                // each drawable gets its own number, so components of one object keep their order
                var item = new WorldItem { drawable = d, layer = d.sortingLayer, order = d.sortingOrder, seq = seq++ };
                if (group != null)
                {
                    item.groupLayer = group.sortingLayer;
                    item.groupOrder = group.sortingOrder;
                    item.groupSeq = groupSeq;
                }
                else
                {
                    item.groupLayer = item.layer;
                    item.groupOrder = item.order;
                    item.groupSeq = item.seq;
                }
                world.Add(item);
            }
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) visit(kids[i], inCanvas, inWorldCanvas, group, groupSeq);
    }

    static int compare(WorldItem a, WorldItem b)
    {
        var c = a.groupLayer.CompareTo(b.groupLayer);
        if (c != 0) return c;
        c = a.groupOrder.CompareTo(b.groupOrder);
        if (c != 0) return c;
        c = a.groupSeq.CompareTo(b.groupSeq);
        if (c != 0) return c;
        c = a.layer.CompareTo(b.layer);
        if (c != 0) return c;
        c = a.order.CompareTo(b.order);
        return c != 0 ? c : a.seq.CompareTo(b.seq);
    }
}
