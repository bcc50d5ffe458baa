using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Where a figure's parts stand in a pose without building scene objects: the same composition as the world figure
/// (each part's scale, then rotation, then position, inside its parent), in units with y up around the feet. Tests
/// check poses with it and the baker draws previews with it.
/// </summary>
public static class FigurePoser
{
    public static FigurePose poseAt(FigureData data, string? animation, float time)
    {
        var pose = new FigurePose(data);
        if (animation != null) data.findAnimation(animation)?.apply(time, pose);
        return pose;
    }

    public static Matrix3x2[] partMatrices(FigureData data, FigurePose pose)
    {
        var m = new Matrix3x2[data.parts.Count];
        partMatrices(data, pose, m);
        return m;
    }

    /// <summary>The same, into <paramref name="into"/> (one per part), for callers that pose every frame.</summary>
    public static void partMatrices(FigureData data, FigurePose pose, Matrix3x2[] into)
    {
        var parts = data.parts;
        for (var i = 0; i < parts.Count && i < into.Length; i++)
        {
            var local = Matrix3x2.CreateScale(pose.scale[i]) * Matrix3x2.CreateRotation(pose.rotation[i] * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(pose.position[i]);
            var parent = parts[i].parent;
            into[i] = parent >= 0 && parent < i ? local * into[parent] : local;
        }
    }

    /// <summary>From a sprite's texels (y down from its top-left) to its part's units (y up around the pivot).</summary>
    public static Matrix3x2 texelToPart(Sprite s)
    {
        var unit = 1f / s.pixelsPerUnit;
        return new Matrix3x2(unit, 0, 0, -unit, -s.pivot.X * s.rect.width * unit, (1f - s.pivot.Y) * s.rect.height * unit);
    }

    /// <summary>The corners of every drawn part's sprite in the pose, in figure units.</summary>
    public static IEnumerable<(string part, Vector2 corner)> corners(FigureData data, FigurePose pose)
    {
        var m = partMatrices(data, pose);
        for (var i = 0; i < data.parts.Count; i++)
        {
            var s = data.parts[i].sprite;
            if (s == null) continue;
            var toFigure = texelToPart(s) * m[i];
            foreach (var t in new[] { Vector2.Zero, new Vector2(s.rect.width, 0), new Vector2(0, s.rect.height), s.rect.size })
                yield return (data.parts[i].name, Vector2.Transform(t, toFigure));
        }
    }

    /// <summary>A box around every drawn part in the pose.</summary>
    public static Rect bounds(FigureData data, FigurePose pose)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (_, c) in corners(data, pose))
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return min.X > max.X ? default : Rect.fromMinMax(min, max);
    }

    /// <summary>Part indexes in the order a world figure draws them: by order offset, then parents before children.</summary>
    public static int[] drawOrder(FigureData data)
    {
        var parts = data.parts;
        var seq = new List<int>(parts.Count);
        void visit(int parent)
        {
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].parent != parent) continue;
                seq.Add(i);
                visit(i);
            }
        }
        visit(-1);
        var rank = new int[parts.Count];
        for (var r = 0; r < seq.Count; r++) rank[seq[r]] = r;
        return seq.OrderBy(i => parts[i].orderOffset).ThenBy(i => rank[i]).ToArray();
    }
}
