using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Art;

/// <summary>
/// The catalogue of the game's sprites, all drawn by code. <see cref="registerAll"/> registers every path with the
/// current runtime's resources as a lazy factory, so registering costs nothing and each sprite bakes the first
/// time something loads it. A sprite's name is its path, which is how data files name it.
/// </summary>
public static class GameArt
{
    public const string root = "sprites";

    /// <summary>The button faces, by the roll button's colour names.</summary>
    public static readonly IReadOnlyList<string> buttonColors = ["Gray", "Blue", "Green", "Red", "Yellow"];

    public static readonly IReadOnlyList<string> tileNames = [.. BoardSprites.ringTiles, "start", "plot-built", "plot-1", "plot-2", "plot-3", "glow-good", "glow-bad", "preview-frame", "jump-glow", "chain", "number-badge", "felt"];

    public static readonly IReadOnlyList<string> uiNames = ["panel", "panel-dark", "popup-frame", "popup-header", "bar-back", "bar-fill", "close", "lock", "selection", "star", "badge"];

    /// <summary>The pieces of the screens and their windows, under ui/ too.</summary>
    public static readonly IReadOnlyList<string> screenNames = ["pill", "window", "plus", "divider-gem", "title-dice"];

    public static readonly IReadOnlyList<string> washNames = ["backdrop", "glow"];

    public const int mapCount = 8;
    public const int smallHouseCount = 4;

    static readonly Lazy<IReadOnlyList<ArtEntry>> entries = new(build);

    static readonly Lazy<IReadOnlyList<ArtEntry>> washEntries = new(() => washNames
        .Select(name => { var (w, h) = ScreenArt.washSize(name); return new ArtEntry(wash(name), w, h, () => ScreenArt.wash(name, wash(name)).toSprite()); })
        .ToList());

    /// <summary>Every picture of the catalogue, in a fixed order (the catalogue itself holds no baked pixels).</summary>
    public static IReadOnlyList<ArtEntry> catalogue => entries.Value;

    /// <summary>The soft washes (a backdrop gradient, a glow): no outline, no solid core, cheap enough to stay lazy.</summary>
    public static IReadOnlyList<ArtEntry> washes => washEntries.Value;

    /// <summary>What the catalogue has done in one runtime: whether its paths are registered, and which sprites are made.</summary>
    sealed class State
    {
        public bool registered;
        public readonly HashSet<string> made = new();
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>
    /// Registers every sprite path, and the paths the game's loaders read, with the current runtime; once per runtime,
    /// so a later call keeps the sprites already made. <see cref="load"/> registers first when nobody has.
    /// </summary>
    public static void registerAll()
    {
        var st = state.value;
        if (st.registered) return;
        st.registered = true;
        foreach (var e in catalogue.Concat(washes))
        {
            var entry = e;
            Engine.Resources.registerLazy(entry.path, () =>
            {
                var sprite = entry.bake();
                st.made.Add(entry.path);
                return onlyForUpload(sprite);
            });
        }
        foreach (var (alias, target) in aliases())
        {
            var t = target;
            Engine.Resources.registerLazy(alias, () => Engine.Resources.load<Sprite>(t));
        }
        for (var i = 0; i < backgroundNames.Count; i++)
        {
            var mapPath = map(i + 1);
            Engine.Resources.registerLazy(LocalFileHelper.backgroundImageFolder + "/" + backgroundNames[i], () => Engine.Resources.load<Sprite>(mapPath)?.texture);
        }
    }

    /// <summary>The built-in stage backgrounds the levels name, in the order of the maps whose picture each one is.</summary>
    public static readonly IReadOnlyList<string> backgroundNames = ["meadow", "caverns", "fort", "forest", "foundry", "papersea", "dunes", "attic"];

    /// <summary>
    /// Bakes every sprite of the catalogue not made yet, on all cores, and registers the results in place of the lazy
    /// factories (a loading screen pays the cost up front). A sprite already made stays the one everybody holds.
    /// Returns how many sprites were made; one that fails is logged and left to its lazy factory.
    /// </summary>
    public static int bakeAll()
    {
        var n = 0;
        foreach (var (entry, sprite) in bakeUnmade())
            if (adopt(entry.path, sprite)) n++;
        return n;
    }

    /// <summary>The sprites not made yet, baked on all cores and not registered; one that fails is logged and left out.</summary>
    static List<(ArtEntry entry, Sprite sprite)> bakeUnmade()
    {
        var baked = new List<(ArtEntry, Sprite)>();
        bakeInOrder(unmade(), (entry, sprite) =>
        {
            baked.Add((entry, sprite));
            return true;
        });
        return baked;
    }

    /// <summary>What the sprites being baked and not yet taken may hold at once, unless one alone is larger.</summary>
    const long bakingBytes = 24L << 20;

    /// <summary>
    /// Bakes <paramref name="list"/> on all cores and hands each sprite to <paramref name="take"/> on this thread, in
    /// the list's order. Workers take the entries in order and wait while the sprites baked ahead of <paramref name="take"/>
    /// hold <see cref="bakingBytes"/>, so a taker that lets its sprites go keeps the bake's memory small. One that
    /// fails is logged and left out; when <paramref name="take"/> answers false, nothing more is baked.
    /// </summary>
    static void bakeInOrder(List<ArtEntry> list, Func<ArtEntry, Sprite, bool> take)
    {
        var n = list.Count;
        var done = new Sprite?[n];
        var errors = new Exception?[n];
        var ready = new bool[n];
        var gate = new object();
        var next = 0;
        var held = 0L;
        var stop = false;
        var figures = GameFigures.currentCache;
        static long bytesOf(ArtEntry e) => (long)e.width * e.height * 4;
        void work()
        {
            using var scope = SpriteRecipe.reuseAccumulator();
            while (true)
            {
                int i;
                lock (gate)
                {
                    while (!stop && next < n && held > 0 && held + bytesOf(list[next]) > bakingBytes) Monitor.Wait(gate);
                    if (stop || next >= n) return;
                    i = next++;
                    held += bytesOf(list[i]);
                }
                Sprite? sprite = null;
                Exception? error = null;
                try { sprite = GameFigures.withCache(figures, list[i].bake); }
                catch (Exception ex) { error = ex; }
                lock (gate)
                {
                    (done[i], errors[i], ready[i]) = (sprite, error, true);
                    Monitor.PulseAll(gate);
                }
            }
        }
        var workers = new Task[Math.Max(1, Math.Min(Environment.ProcessorCount, n))];
        for (var w = 0; w < workers.Length; w++) workers[w] = Task.Run(work);
        try
        {
            for (var i = 0; i < n; i++)
            {
                Sprite? sprite;
                Exception? error;
                lock (gate)
                {
                    while (!ready[i]) Monitor.Wait(gate);
                    (sprite, error) = (done[i], errors[i]);
                    done[i] = null;
                }
                var goOn = true;
                if (error != null) Log.exception(error, $"baking {list[i].path}");
                else if (sprite != null) goOn = take(list[i], sprite);
                lock (gate)
                {
                    held -= bytesOf(list[i]);
                    Monitor.PulseAll(gate);
                }
                if (!goOn) break;
            }
        }
        finally
        {
            lock (gate)
            {
                stop = true;
                Monitor.PulseAll(gate);
            }
            Task.WaitAll(workers);
        }
    }

    static List<ArtEntry> unmade()
    {
        registerAll();
        var st = state.value;
        return catalogue.Where(e => !st.made.Contains(e.path)).ToList();
    }

    /// <summary>Registers a sprite baked ahead unless its lazy factory made one first (that one stays).</summary>
    static bool adopt(string path, Sprite sprite)
    {
        if (!state.value.made.Add(path)) return false;
        Engine.Resources.register(path, onlyForUpload(sprite));
        return true;
    }

    /// <summary>Nothing reads a catalogue picture's pixels once it is on the GPU (the window lets them go then).</summary>
    static Sprite onlyForUpload(Sprite sprite)
    {
        sprite.texture.pixelsOnlyForUpload = true;
        return sprite;
    }

    /// <summary>
    /// Serves the catalogue from the baked-art file in <paramref name="cacheFolder"/>: each sprite is read from it the
    /// first time something loads it (one that fails its check is logged and baked), so only the art in use is held.
    /// When the folder holds no file of this build's art, or a damaged one (a log line says which), everything is baked
    /// on every core and written there a sprite at a time, so the bake holds little; when it cannot be kept, the art is
    /// baked and held as it is. Answers whether it baked.
    /// </summary>
    public static bool loadOrBakeAll(string cacheFolder)
    {
        registerAll();
        var key = ArtCache.key(catalogue);
        var kept = ArtCache.open(cacheFolder, key, out var problem);
        if (kept != null)
        {
            serveFrom(kept);
            return false;
        }
        if (File.Exists(ArtCache.fileFor(cacheFolder, key))) Log.warning($"{problem}; baking the art again");
        else Log.info($"{problem}; baking the art");
        if (bakeInto(cacheFolder, key))
        {
            if (ArtCache.open(cacheFolder, key, out var again) is { } written)
            {
                serveFrom(written);
                return true;
            }
            Log.warning($"{again}; the art is baked and used as it is");
        }
        // what was written and let go is baked again, and held
        bakeAll();
        return true;
    }

    /// <summary>Bakes what is not made yet straight into the file of <paramref name="key"/>, letting each sprite go once written; false when it cannot be kept.</summary>
    static bool bakeInto(string cacheFolder, string key)
    {
        using var writer = ArtCache.Writer.begin(cacheFolder, key);
        if (writer == null) return false;
        var written = true;
        bakeInOrder(unmade(), (_, sprite) => written = writer.add(sprite));
        return written && writer.finish();
    }

    static void serveFrom(ArtCache kept)
    {
        var st = state.value;
        foreach (var e in catalogue)
        {
            if (st.made.Contains(e.path) || !kept.paths.Contains(e.path)) continue;
            var entry = e;
            Engine.Resources.registerLazy(entry.path, () =>
            {
                var sprite = kept.load(entry.path, () => entry.bake().texture.pixels, out var why);
                if (sprite == null)
                {
                    Log.warning($"{why}; baking it");
                    sprite = entry.bake();
                }
                st.made.Add(entry.path);
                return onlyForUpload(sprite);
            });
        }
    }

    public static Sprite? load(string? path)
    {
        registerAll();
        return Engine.Resources.load<Sprite>(path);
    }

    public static string icon(RewardType type) => join("icons", type);
    public static string gem(Grade grade) => join("gems", grade);
    public static string frame(Grade grade) => join("frames", grade);
    public static string frame(EquipmentGrade grade) => join("frames", "equipment", grade);
    public static string marker(TileEvent tileEvent) => join("markers", tileEvent);
    public static string corner(TileEvent tileEvent) => join("corners", tileEvent);
    public static string tile(string name) => join("tiles", name);
    public static string smallHouse(int index) => join("houses", "small-" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public static string bigHouse => join("houses", "big");
    public static string token(int heroId) => join("tokens", heroId);
    public static string youTag(int heroId) => join("tokens", "tags", heroId);
    public static string mainRing => join("tokens", "main-ring");
    public static string dice(int face) => join("dice", face);
    public static string button(string color) => join("ui", "buttons", color);
    public static string ui(string name) => join("ui", name);
    public static string wash(string name) => join("washes", name);
    public static string map(int mapId) => join("maps", mapId);
    public static string heroPreview(int heroId) => join("heroes", heroId);
    public static string enemyPreview(int enemyId) => join("enemies", enemyId);

    /// <summary>The corner events: the ones a corner tile draws.</summary>
    public static readonly IReadOnlyList<TileEvent> cornerEvents = [TileEvent.LockCorner, TileEvent.Bexon, TileEvent.BlackMarket, TileEvent.ChanceStart, TileEvent.LuckyCat, TileEvent.LuckyHome];

    /// <summary>Tile events that show a marker on their tile: all but None.</summary>
    public static IEnumerable<TileEvent> markedEvents => Enum.GetValues<TileEvent>().Where(e => e != TileEvent.None);

    static string join(params object[] parts) =>
        ResourcePath.join([root, .. parts]) ?? throw new ArgumentException("an art path part is not a plain name: " + string.Join("/", parts));

    static IReadOnlyList<ArtEntry> build()
    {
        var list = new List<ArtEntry>();
        void add(string path, int w, int h, Func<string, SpriteRecipe> make) => list.Add(new ArtEntry(path, w, h, () => make(path).toSprite()));
        void composite(string path, int w, int h, Func<string, Sprite> make) => list.Add(new ArtEntry(path, w, h, () => make(path)));

        foreach (var t in Enum.GetValues<RewardType>()) add(icon(t), IconArt.size, IconArt.size, n => IconArt.reward(t, n));
        foreach (var g in Enum.GetValues<Grade>()) add(gem(g), IconArt.size, IconArt.size, n => IconArt.gem(g, n));
        foreach (var g in Enum.GetValues<Grade>()) add(frame(g), FrameArt.size, FrameArt.size, n => FrameArt.grade(g, n));
        list.AddRange(GemArt.entries());
        list.AddRange(TreasureArt.entries());
        list.AddRange(ForgeArt.entries());
        list.AddRange(BoosterArt.entries());
        list.AddRange(LotsArt.entries());
        list.AddRange(SpellArt.entries());
        list.AddRange(MineArt.entries());
        list.AddRange(FortuneArt.entries());
        list.AddRange(LobbyGamesArt.entries());
        list.AddRange(TutorialArt.entries());
        foreach (var g in Enum.GetValues<EquipmentGrade>()) add(frame(g), FrameArt.size, FrameArt.size, n => FrameArt.equipment(g, n));
        foreach (var name in tileNames)
        {
            var (w, h) = BoardSprites.tileSize(name);
            add(tile(name), w, h, n => BoardSprites.tile(name, n));
        }
        for (var i = 1; i <= smallHouseCount; i++)
        {
            var index = i;
            add(smallHouse(i), BoardSprites.smallHouseWidth, BoardSprites.smallHouseHeight, n => BoardSprites.smallHouse(index, n));
        }
        add(bigHouse, BoardSprites.bigHouseWidth, BoardSprites.bigHouseHeight, BoardSprites.bigHouse);
        foreach (var e in markedEvents) add(marker(e), MarkerArt.width, MarkerArt.height, n => MarkerArt.marker(e, n));
        foreach (var e in cornerEvents) add(corner(e), MarkerArt.cornerSize, MarkerArt.cornerSize, n => MarkerArt.corner(e, n));
        foreach (var id in GameFigures.heroIds) composite(token(id), TokenArt.size, TokenArt.size, n => TokenArt.token(id, n));
        foreach (var id in GameFigures.heroIds) add(youTag(id), TokenArt.tagWidth, TokenArt.tagHeight, n => TokenArt.tag(id, n));
        add(mainRing, TokenArt.ringWidth, TokenArt.ringHeight, TokenArt.mainRing);
        for (var f = 1; f <= 6; f++)
        {
            var face = f;
            add(dice(f), DiceArt.size, DiceArt.size, n => DiceArt.face(face, n));
        }
        foreach (var color in buttonColors) add(button(color), UiArt.buttonWidth, UiArt.buttonHeight, n => UiArt.button(color, n));
        foreach (var name in uiNames)
        {
            var (w, h) = UiArt.size(name);
            add(ui(name), w, h, n => UiArt.make(name, n));
        }
        foreach (var name in screenNames)
        {
            var (w, h) = ScreenArt.size(name);
            add(ui(name), w, h, n => ScreenArt.make(name, n));
        }
        for (var m = 1; m <= mapCount; m++)
        {
            var id = m;
            add(map(m), MapArt.width, MapArt.height, n => MapArt.background(id, n));
        }
        foreach (var id in GameFigures.heroIds) composite(heroPreview(id), FigureBaker.previewSize, FigureBaker.previewSize, n => FigureBaker.preview(GameFigures.hero(id), n));
        foreach (var id in GameFigures.enemyIds)
        {
            var s = GameFigures.isBoss(id) ? FigureBaker.bossPreviewSize : FigureBaker.previewSize;
            composite(enemyPreview(id), s, s, n => FigureBaker.preview(GameFigures.enemy(id), n, s));
        }
        return list;
    }

    /// <summary>Paths the game's own loaders build (reward icons with gold under its own file name, dice faces, hero sprites).</summary>
    static IEnumerable<(string alias, string target)> aliases()
    {
        foreach (var t in Enum.GetValues<RewardType>())
            yield return (AssetPaths.build(AssetPaths.rewardIconFolder, t == RewardType.Gold ? "Coin" : t.ToString())!, icon(t));
        for (var f = 1; f <= 6; f++) yield return (AssetPaths.build(AssetPaths.diceFolder, f)!, dice(f));
        foreach (var id in GameFigures.heroIds) yield return (AssetPaths.build(AssetPaths.characterSpriteFolder, id)!, heroPreview(id));
    }
}
