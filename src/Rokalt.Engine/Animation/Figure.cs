namespace Rokalt.Engine;

/// <summary>
/// A figure in the world built from a <see cref="FigureData"/>: under its object a "Flip" node (mirror the figure by
/// its x scale, as the game's facing does) holds one child object per part, nested as the recipe says, each with a
/// <see cref="FigurePart"/> that draws its sprite. <see cref="applyPose"/> places the parts.
/// </summary>
public sealed class Figure : Behaviour
{
    FigurePart[] partList = [];
    string skinName = FigureData.defaultSkin;

    public FigureData? data { get; private set; }

    /// <summary>The node whose x scale mirrors the art (±1).</summary>
    public SceneObject? flipNode { get; private set; }

    /// <summary>Multiplies every part's colour (the hit tint).</summary>
    public Color tint = Color.white;

    public int sortingLayer;
    public int sortingOrder;

    public IReadOnlyList<FigurePart> parts => partList;

    /// <summary>A new object carrying a figure built from <paramref name="recipe"/>.</summary>
    public static Figure create(FigureData recipe, SceneObject? parent = null, string? name = null) =>
        Runtime.current.build(() =>
        {
            var obj = new SceneObject(name ?? recipe.name, parent);
            var figure = obj.addComponent<Figure>();
            figure.setData(recipe);
            return figure;
        });

    /// <summary>Builds the part objects for <paramref name="recipe"/>, replacing any built before, in the rest pose.</summary>
    public void setData(FigureData recipe)
    {
        if (!isAliveInternal) return;
        flipNode?.destroy();
        data = recipe;
        flipNode = new SceneObject("Flip", sceneObject);
        var made = new FigurePart[recipe.parts.Count];
        for (var i = 0; i < made.Length; i++)
        {
            var p = recipe.parts[i];
            var obj = new SceneObject(p.name, p.parent >= 0 ? made[p.parent].sceneObject : flipNode);
            var part = obj.addComponent<FigurePart>();
            part.figure = this;
            part.index = i;
            part.orderOffset = p.orderOffset;
            made[i] = part;
        }
        partList = made;
        if (!recipe.hasSkin(skinName)) skinName = FigureData.defaultSkin;
        applySkin();
        applyPose(new FigurePose(recipe));
    }

    /// <summary>The skin whose sprites the parts show; an unknown name logs a warning and keeps the current skin.</summary>
    public string skin
    {
        get => skinName;
        set
        {
            if (data != null && !data.hasSkin(value))
            {
                Log.warning($"figure \"{data.name}\" has no skin \"{value}\": it keeps \"{skinName}\"", path);
                return;
            }
            skinName = value;
            applySkin();
        }
    }

    void applySkin()
    {
        if (data == null) return;
        foreach (var part in partList) part.sprite = data.spriteOf(part.index, skinName);
    }

    public FigurePart? part(string partName)
    {
        var i = data?.indexOf(partName) ?? -1;
        return i >= 0 && i < partList.Length ? partList[i] : null;
    }

    /// <summary>Places every part as the pose says.</summary>
    public void applyPose(FigurePose pose)
    {
        var n = Math.Min(partList.Length, pose.position.Length);
        for (var i = 0; i < n; i++)
        {
            var part = partList[i];
            if (!part.isAlive()) continue;
            var t = part.transform;
            var z = t.localPosition.Z;
            t.localPosition = new Vector3(pose.position[i], z);
            t.localRotationZ = pose.rotation[i];
            t.localScale = new Vector3(pose.scale[i], 1f);
            part.poseTint = pose.tint[i];
        }
    }
}
