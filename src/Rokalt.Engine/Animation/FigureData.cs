namespace Rokalt.Engine;

/// <summary>
/// The recipe of an animated figure (the stand-in for a skeleton asset): named parts with sprites and a rest pose,
/// named animations over those parts, and skins that swap part sprites. Parts draw in the order they are added
/// (children after their parent). Build it once, in code, then share it between figures.
/// </summary>
public sealed class FigureData
{
    public const string defaultSkin = "default";

    readonly List<FigurePartData> partList = new();
    readonly Dictionary<string, int> partIndex = new();
    readonly Dictionary<string, FigureAnimation> animationMap = new();
    readonly Dictionary<string, Dictionary<int, Sprite>> skinMap = new() { [defaultSkin] = new() };

    public readonly string name;

    public FigureData(string name) => this.name = name;

    public IReadOnlyList<FigurePartData> parts => partList;

    public IEnumerable<string> animationNames => animationMap.Keys;

    public IEnumerable<string> skinNames => skinMap.Keys;

    /// <summary>Adds a part; an unknown <paramref name="parent"/> logs a warning and hangs the part from the root.</summary>
    public FigureData addPart(string part, Sprite? sprite, string? parent = null, Vector2 position = default, float rotation = 0f,
        Vector2? scale = null, Color? tint = null, int orderOffset = 0)
    {
        if (partIndex.ContainsKey(part))
        {
            Log.warning($"figure \"{name}\" already has a part \"{part}\": the second one is ignored");
            return this;
        }
        var parentIndex = -1;
        if (parent != null && !partIndex.TryGetValue(parent, out parentIndex))
        {
            Log.warning($"figure \"{name}\": part \"{part}\" names an unknown parent \"{parent}\"; it hangs from the root");
            parentIndex = -1;
        }
        partIndex[part] = partList.Count;
        partList.Add(new FigurePartData
        {
            name = part, parent = parentIndex, sprite = sprite, position = position, rotation = rotation,
            scale = scale ?? Vector2.One, tint = tint ?? Color.white, orderOffset = orderOffset,
        });
        return this;
    }

    /// <summary>A new animation of <paramref name="duration"/> seconds, to fill with keys; a name used twice replaces the first.</summary>
    public FigureAnimation addAnimation(string animation, float duration)
    {
        var made = new FigureAnimation(this, animation, duration);
        animationMap[animation] = made;
        return made;
    }

    /// <summary>In skin <paramref name="skin"/>, <paramref name="part"/> shows <paramref name="sprite"/>; parts a skin does not name keep their own sprite.</summary>
    public FigureData addSkin(string skin, string part, Sprite sprite)
    {
        var index = indexOf(part);
        if (index < 0)
        {
            Log.warning($"figure \"{name}\": skin \"{skin}\" names an unknown part \"{part}\"");
            return this;
        }
        if (!skinMap.TryGetValue(skin, out var map)) skinMap[skin] = map = new();
        map[index] = sprite;
        return this;
    }

    public FigureAnimation? findAnimation(string animation) => animationMap.GetValueOrDefault(animation);

    public bool hasSkin(string skin) => skinMap.ContainsKey(skin);

    public int indexOf(string part) => partIndex.TryGetValue(part, out var i) ? i : -1;

    /// <summary>The sprite a part shows in a skin.</summary>
    public Sprite? spriteOf(int part, string skin) =>
        skinMap.TryGetValue(skin, out var map) && map.TryGetValue(part, out var s) ? s : partList[part].sprite;
}
