namespace Rokalt.Engine;

/// <summary>
/// One walk over the active scene, in hierarchy order: world drawables outside canvases (with their sort keys),
/// and the canvases that sort on their own, split into screen and world ones. The world items are read in draw
/// order through <see cref="worldAt"/>: the order of the last frame is kept and checked against this frame's keys in
/// one pass, and the items are sorted again only when it no longer holds.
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

    WorldItem[] world = new WorldItem[512];
    int worldCount;
    // world indices in draw order; kept from frame to frame
    int[] drawOrder = new int[512];
    int sortedCount = -1;
    public readonly List<(Canvas canvas, int seq)> screenCanvases = new(16);
    public readonly List<(Canvas canvas, int seq)> worldCanvases = new(8);
    int seq;
    bool wantWorld;

    /// <summary>How many world items this frame has.</summary>
    public int worldItemCount => worldCount;

    /// <summary>The world item drawn <paramref name="k"/>-th.</summary>
    public ref readonly WorldItem worldAt(int k) => ref world[drawOrder[k]];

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
        // drop last frame's references, so destroyed drawables can go
        Array.Clear(world, 0, worldCount);
        worldCount = 0;
        screenCanvases.Clear();
        worldCanvases.Clear();
        seq = 0;
        wantWorld = collectWorld;
        var roots = runtime.scene.roots;
        for (var i = 0; i < roots.Count; i++) visit(roots[i], inCanvas: false, inWorldCanvas: false, group: null, default);
        if (collectWorld) sortWorld();
        screenCanvases.Sort(canvasOrder);
        worldCanvases.Sort(worldCanvasOrder);
    }

    void add(in WorldItem item)
    {
        if (worldCount == world.Length) Array.Resize(ref world, world.Length * 2);
        world[worldCount++] = item;
    }

    /// <summary>
    /// Every item has its own sequence number, so the keys order the items totally: when last frame's order lists
    /// this frame's items in strictly rising keys it is the sorted order, and the sort is skipped.
    /// </summary>
    void sortWorld()
    {
        var n = worldCount;
        if (n == sortedCount && stillSorted(n)) return;
        if (drawOrder.Length < n) drawOrder = new int[Math.Max(n, drawOrder.Length * 2)];
        for (var i = 0; i < n; i++) drawOrder[i] = i;
        drawOrder.AsSpan(0, n).Sort(new ByDrawKey(world));
        sortedCount = n;
    }

    bool stillSorted(int n)
    {
        for (var k = 1; k < n; k++)
            if (compare(world[drawOrder[k - 1]], world[drawOrder[k]]) >= 0) return false;
        return true;
    }

    readonly struct ByDrawKey(WorldItem[] items) : IComparer<int>
    {
        public int Compare(int x, int y) => compare(items[x], items[y]);
    }

    /// <summary>A sorting group's keys, read once where the group begins.</summary>
    struct GroupKeys
    {
        public int layer, order, seq;
    }

    void visit(SceneObject obj, bool inCanvas, bool inWorldCanvas, SortingGroup? group, GroupKeys groupKeys)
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
                        add(new WorldItem { canvas = canvas, layer = layer, order = canvas.sortingOrder, seq = mySeq, groupLayer = layer, groupOrder = canvas.sortingOrder, groupSeq = mySeq });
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
                    groupKeys = new GroupKeys { layer = sg.sortingLayer, order = sg.sortingOrder, seq = mySeq };
                }
                if (!wantWorld || c is not IWorldDrawable d || (c is Behaviour b && !b.enabled)) continue;
                // each drawable gets its own number, so components of one object keep their order
                var item = new WorldItem { drawable = d, layer = d.sortingLayer, order = d.sortingOrder, seq = seq++ };
                if (group != null)
                {
                    item.groupLayer = groupKeys.layer;
                    item.groupOrder = groupKeys.order;
                    item.groupSeq = groupKeys.seq;
                }
                else
                {
                    item.groupLayer = item.layer;
                    item.groupOrder = item.order;
                    item.groupSeq = item.seq;
                }
                add(item);
            }
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) visit(kids[i], inCanvas, inWorldCanvas, group, groupKeys);
    }

    static int compare(in WorldItem a, in WorldItem b)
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
