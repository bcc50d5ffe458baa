/*
 * Checks the game's art catalogue as a whole: that its sprites bake to the declared size, that the
 * game's enums and numbered items have art, and that the loaders hand out the registered sprites.
 * The constructor registers the catalogue's sprites with the test's own host, and Resources.load
 * then fetches them by path. Most tests end by looking for warnings in the host's log, since a
 * sprite can come out while something went wrong on the way.
 */
namespace Rokalt.Game.Tests;

public sealed class GameArtTests : GameTest
{
    public GameArtTests() => GameArt.registerAll();

    /// <summary>
    /// The test runner reads this before it makes an instance, so the catalogue must be readable
    /// before registerAll has run.
    /// </summary>
    public static TheoryData<string> paths()
    {
        var data = new TheoryData<string>();
        foreach (var e in GameArt.catalogue) data.Add(e.path);
        return data;
    }

    /// <summary>
    /// Backgrounds fill the whole picture, so they are held to a different alpha rule.
    /// </summary>
    static bool isBackground(string path) => path.StartsWith(GameArt.root + "/maps/", StringComparison.Ordinal);

    [Theory]
    [MemberData(nameof(paths))]
    public void every_sprite_bakes_to_its_declared_size_with_ink_and_air_and_no_complaint(string path)
    {
        // Single fails if the path is in the catalogue twice.
        var entry = GameArt.catalogue.Single(e => e.path == path);
        var sprite = Resources.load<Sprite>(path);

        Assert.NotNull(sprite);
        Assert.Equal(path, sprite.name);
        Assert.Equal((entry.width, entry.height), (sprite.texture.width, sprite.texture.height));
        // Pixels are 4 bytes each with alpha last, so pixel i has its alpha at i * 4 + 3.
        var alphas = Enumerable.Range(0, sprite.texture.width * sprite.texture.height).Select(i => sprite.texture.pixels[i * 4 + 3]).ToArray();
        // Alpha from 250 up counts as opaque, which leaves a little room for rounding.
        var opaque = alphas.Count(a => a >= 250);
        var clear = alphas.Count(a => a == 0);
        if (isBackground(path))
        {
            Assert.Equal(alphas.Length, opaque);
        }
        else
        {
            // something solid to see, and a clear margin so neighbours and shadows do not collide
            Assert.True(opaque > alphas.Length / 50, $"{path}: only {opaque} opaque pixels");
            Assert.True(clear > 0, $"{path}: no transparent pixel");
        }
        if (sprite.hasBorder)
        {
            // X and Z are the left and right slices, Y and W the other pair. The sum must be
            // strictly smaller than the rect, so some middle is left to stretch.
            Assert.True(sprite.border.X + sprite.border.Z < sprite.rect.width, $"{path}: left and right slices overlap");
            Assert.True(sprite.border.Y + sprite.border.W < sprite.rect.height, $"{path}: top and bottom slices overlap");
        }
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }

    [Fact]
    public void the_catalogue_has_art_for_every_reward_tile_event_grade_hero_face_and_map()
    {
        var catalogued = GameArt.catalogue.Select(e => e.path).ToHashSet();
        // Paths are built by the same GameArt methods the game asks with, so a new enum value
        // without art fails here. TileEvent.None is left out because it has no marker.
        var expected = Enum.GetValues<RewardType>().Select(GameArt.icon)
            .Concat(Enum.GetValues<TileEvent>().Where(e => e != TileEvent.None).Select(GameArt.marker))
            .Concat(GameArt.cornerEvents.Select(GameArt.corner))
            .Concat(Enum.GetValues<Grade>().Select(GameArt.frame))
            .Concat(Enum.GetValues<Grade>().Select(GameArt.gem))
            .Concat(Enum.GetValues<EquipmentGrade>().Select(GameArt.frame))
            .Concat(Enumerable.Range(1, 16).Select(GameArt.token))
            .Concat(Enumerable.Range(1, 16).Select(GameArt.heroPreview))
            .Concat(GameFigures.enemyIds.Select(GameArt.enemyPreview))
            .Concat(Enumerable.Range(1, 6).Select(GameArt.dice))
            .Concat(Enumerable.Range(1, 8).Select(GameArt.map))
            .Concat(Enumerable.Range(1, 4).Select(GameArt.smallHouse).Append(GameArt.bigHouse))
            .Concat(GameArt.buttonColors.Select(GameArt.button));

        // Checks one direction only: the catalogue may hold more than this list asks for.
        Assert.DoesNotContain(expected, p => !catalogued.Contains(p));
        // The set drops repeats, so equal counts mean that no path is listed twice.
        Assert.Equal(catalogued.Count, GameArt.catalogue.Count);
        // Relies on the order of the enum, in which the corner events start at LockCorner.
        Assert.All(GameArt.cornerEvents, e => Assert.True(e >= TileEvent.LockCorner));
    }

    [Fact]
    public void every_grade_has_a_colour_of_its_own()
    {
        // a new grade that falls to the default colour would look like another one
        Assert.Equal(Enum.GetValues<Grade>().Length, Enum.GetValues<Grade>().Select(g => GamePalette.grade(g)).Distinct().Count());
        // Colours are compared within one enum, so a Grade and an EquipmentGrade may share one.
        Assert.Equal(Enum.GetValues<EquipmentGrade>().Length, Enum.GetValues<EquipmentGrade>().Select(g => GamePalette.equipment(g)).Distinct().Count());
    }

    [Fact]
    public void the_game_loaders_find_reward_icons_dice_and_hero_sprites()
    {
        // Same compares references: the loader must return the registered sprite itself, not an
        // equal copy baked a second time.
        foreach (var t in Enum.GetValues<RewardType>())
            Assert.Same(Resources.load<Sprite>(GameArt.icon(t)), AssetPaths.getSpriteRewardIcon(t));
        for (var f = 1; f <= 6; f++) Assert.Same(Resources.load<Sprite>(GameArt.dice(f)), AssetPaths.getDice(f));
        Assert.Same(Resources.load<Sprite>(GameArt.heroPreview(3)), AssetPaths.getSpriteCharacterPreview(3));
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }

    [Fact]
    public void baking_everything_up_front_registers_the_same_sprites_the_lazy_paths_would_make()
    {
        // The count returned must cover the whole catalogue, so a skipped sprite shows here before
        // the loop looks at sizes.
        Assert.Equal(GameArt.catalogue.Count, GameArt.bakeAll());

        foreach (var e in GameArt.catalogue)
        {
            var s = Resources.load<Sprite>(e.path);
            Assert.NotNull(s);
            Assert.Equal((e.width, e.height), (s.texture.width, s.texture.height));
        }
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }

    [Fact]
    public void a_path_part_that_could_leave_its_folder_is_refused()
    {
        // A name becomes part of a path, so one holding a separator must throw before any path is
        // built from it.
        Assert.Throws<ArgumentException>(() => GameArt.tile("../x"));
        Assert.Throws<ArgumentException>(() => GameArt.button("a/b"));
    }
}
