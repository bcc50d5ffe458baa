namespace Rokalt.Engine;

/// <summary>
/// Finds the overlapping pairs of live colliders (at least one a trigger) once a frame. It sweeps along the axis on
/// which the shapes' centres spread most, so a column of colliders costs what a row does, then reports the pairs
/// in one fixed order whatever the axis: by the x rank of the later collider, then of the earlier one, where the x
/// rank orders shapes by their left edge, then by collider id. Every array is kept between frames.
/// </summary>
internal sealed class PairFinder
{
    WorldShape[] shapes = new WorldShape[64];
    Collider2D[] owners = new Collider2D[64];
    int[] rankX = new int[64];
    int[] order = new int[64];
    int[] byStart = new int[64];
    float[] starts = new float[64];
    int[] active = new int[64];
    long[] pairs = new long[64];
    int count, pairCount;

    readonly Comparison<int> byLeftEdge;

    public PairFinder() => byLeftEdge = compareLeftEdges;

    /// <summary>Fills <paramref name="found"/> (cleared first) with the pairs, lower id first, in the fixed order.</summary>
    public void find(List<Collider2D> colliders, Dictionary<long, (Collider2D a, Collider2D b)> found)
    {
        found.Clear();
        gather(colliders);
        if (count < 2) return;
        rankByLeftEdge();
        sweep(alongY: spreadsMoreAlongY());
        Array.Sort(pairs, 0, pairCount);
        for (var p = 0; p < pairCount; p++)
        {
            var later = order[(int)(pairs[p] >> 32)];
            var earlier = order[(int)(pairs[p] & 0xffffffff)];
            Collider2D x = owners[later], y = owners[earlier];
            var (a, b) = x.id < y.id ? (x, y) : (y, x);
            found[PairKeys.of(a, b)] = (a, b);
        }
    }

    void gather(List<Collider2D> colliders)
    {
        count = 0;
        pairCount = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.isActiveAndEnabled) continue;
            if (count == shapes.Length) grow();
            shapes[count] = c.worldShape();
            if (shapes[count].empty) continue;
            owners[count++] = c;
        }
        // no references kept past the frame
        Array.Clear(owners, count, owners.Length - count);
    }

    void grow()
    {
        var size = shapes.Length * 2;
        Array.Resize(ref shapes, size);
        Array.Resize(ref owners, size);
        Array.Resize(ref rankX, size);
        Array.Resize(ref order, size);
        Array.Resize(ref byStart, size);
        Array.Resize(ref starts, size);
        Array.Resize(ref active, size);
    }

    /// <summary><see cref="order"/> becomes the shapes by left edge, then id; <see cref="rankX"/> each shape's place in it.</summary>
    void rankByLeftEdge()
    {
        for (var i = 0; i < count; i++) order[i] = i;
        order.AsSpan(0, count).Sort(byLeftEdge);
        for (var r = 0; r < count; r++) rankX[order[r]] = r;
    }

    int compareLeftEdges(int x, int y)
    {
        var c = shapes[x].min.X.CompareTo(shapes[y].min.X);
        return c != 0 ? c : owners[x].id.CompareTo(owners[y].id);
    }

    bool spreadsMoreAlongY()
    {
        double sx = 0, sy = 0, sxx = 0, syy = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var s = ref shapes[i];
            double cx = (s.min.X + s.max.X) * 0.5, cy = (s.min.Y + s.max.Y) * 0.5;
            sx += cx;
            sy += cy;
            sxx += cx * cx;
            syy += cy * cy;
        }
        return syy - sy * sy / count > sxx - sx * sx / count;
    }

    /// <summary>Sweep and prune along one axis: each shape meets only those whose span along it is still open.</summary>
    void sweep(bool alongY)
    {
        for (var i = 0; i < count; i++)
        {
            byStart[i] = i;
            starts[i] = alongY ? shapes[i].min.Y : shapes[i].min.X;
        }
        // the sweep order only decides which pairs get tested; they are sorted into the fixed order afterwards
        Array.Sort(starts, byStart, 0, count);
        var open = 0;
        for (var n = 0; n < count; n++)
        {
            var i = byStart[n];
            var start = starts[n];
            for (var k = 0; k < open;)
            {
                var j = active[k];
                if ((alongY ? shapes[j].max.Y : shapes[j].max.X) <= start)
                {
                    // closed for good: later shapes start no earlier
                    active[k] = active[--open];
                    continue;
                }
                k++;
                test(i, j);
            }
            active[open++] = i;
        }
    }

    void test(int i, int j)
    {
        if (!owners[i].isTrigger && !owners[j].isTrigger) return;
        // the later shape in x order tests against the earlier one, as the order of the pairs says
        var (later, earlier) = rankX[i] > rankX[j] ? (i, j) : (j, i);
        ref readonly var sl = ref shapes[later];
        ref readonly var se = ref shapes[earlier];
        if (!sl.boundsOverlap(se) || !sl.overlaps(se)) return;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        pairs[pairCount++] = ((long)rankX[later] << 32) | (uint)rankX[earlier];
    }
}
