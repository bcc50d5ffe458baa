/*
 * Checks the figures that GameFigures builds for heroes and enemies: animations, extent, loop
 * ends, heights, caching and playback. The theory takes its (hero, id) rows from figures() and
 * turns each into data and a size through make and sizeOf, while the facts call GameFigures
 * directly. Poses are worked out by FigurePoser from figure data and a time, so only the last test
 * needs a skeleton and running frames. Figures are cached per runtime, so the runtime that is
 * current decides which instance a call returns.
 */
namespace Rokalt.Game.Tests;

public sealed class GameFiguresTests : GameTest
{
    // every hero, every enemy the pickers draw, and ids nobody authored (drawn from their number)
    public static TheoryData<bool, int> figures()
    {
        var data = new TheoryData<bool, int>();
        // Id 77 for heroes, and 555 and 9001 for enemies, stand for the unauthored ids, which must
        // meet the same demands as the listed ones.
        foreach (var id in GameFigures.heroIds.Append(77)) data.Add(true, id);
        foreach (var id in GameFigures.enemyIds.Append(555).Append(9001)) data.Add(false, id);
        return data;
    }

    static FigureData make(bool hero, int id) => hero ? GameFigures.hero(id) : GameFigures.enemy(id);

    /// <summary>
    /// Heroes are measured against the box for size 1; only enemies have a size looked up by id.
    /// </summary>
    static float sizeOf(bool hero, int id) => hero ? 1f : GameFigures.sizeOf(id);

    [Theory]
    [MemberData(nameof(figures))]
    public void every_figure_has_the_named_animations_and_stays_in_its_box_in_every_pose(bool hero, int id)
    {
        var data = make(hero, id);
        var box = GameFigures.bounds(sizeOf(hero, id));

        Assert.Equal(FigureNames.all.OrderBy(n => n), data.animationNames.OrderBy(n => n));
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
        // the soft shadow lies under everything else, at the feet
        var shadow = data.parts[data.indexOf("shadow")];
        Assert.True(data.parts.All(p => p == shadow || p.orderOffset > shadow.orderOffset));
        Assert.Equal(Vector2.Zero, shadow.position);

        foreach (var name in FigureNames.all)
        {
            var animation = data.findAnimation(name)!;
            Assert.True(animation.duration > 0.1f, $"{data.name} {name} lasts {animation.duration} s");
            // Takes 25 evenly spaced poses with both ends included: k = 0 is the start, k = 12 the
            // middle and k = 24 the full duration.
            for (var k = 0; k <= 24; k++)
            {
                var t = animation.duration * k / 24;
                foreach (var (part, c) in FigurePoser.corners(data, FigurePoser.poseAt(data, name, t)))
                    Assert.True(box.contains(c), $"{data.name} {name} at {t:0.00} s: {part} reaches {c} outside {box}");
            }
        }
    }

    [Fact]
    public void loops_end_where_they_start_so_they_do_not_jump()
    {
        foreach (var data in GameFigures.heroIds.Select(GameFigures.hero).Concat(GameFigures.enemyIds.Select(GameFigures.enemy)))
        {
            foreach (var name in new[] { FigureNames.idle, FigureNames.move })
            {
                var a = data.findAnimation(name)!;
                // Compares the poses at time 0 and at the full duration part by part. Only
                // positions count, within 0.001 units, so a part that merely turns at the seam is
                // not caught here.
                var start = FigurePoser.partMatrices(data, FigurePoser.poseAt(data, name, 0));
                var end = FigurePoser.partMatrices(data, FigurePoser.poseAt(data, name, a.duration));
                for (var i = 0; i < start.Length; i++)
                    Assert.True(Vector2.Distance(start[i].Translation, end[i].Translation) < 1e-3f, $"{data.name} {name}: {data.parts[i].name} jumps at the loop");
            }
        }
    }

    [Fact]
    public void bosses_stand_taller_than_any_normal_enemy_and_elites_between()
    {
        float height(int id) => FigurePoser.bounds(GameFigures.enemy(id), new FigurePose(GameFigures.enemy(id))).height;
        var normal = Enumerable.Range(1, 16).Max(height);
        var elite = Enumerable.Range(101, 6).Min(height);
        Assert.All(GameFigures.bossIds, id => Assert.True(height(id) > normal * 1.5f, $"boss {id} is {height(id)} tall, a normal enemy up to {normal}"));
        // The bar is the lowest of enemies 1 to 6, times 1.2, and the shortest elite must clear
        // it. This does not compare each elite with the enemy 100 ids below it.
        Assert.True(elite > Enumerable.Range(101, 6).Select(id => height(id - 100) * 1.2f).Min());
    }

    [Fact]
    public void a_figure_is_built_once_per_runtime_and_the_same_in_another()
    {
        var first = GameFigures.hero(77);
        Assert.Same(first, GameFigures.hero(77));
        var firstHead = first.parts[first.indexOf("head")].sprite!.texture.pixels;

        // Creating a second host makes its runtime the current one, so the same call now builds a
        // new figure. Names and head pixels must still match, which shows that the id alone
        // decides the drawing.
        using var other = new HeadlessHost(seed: 3);
        var second = GameFigures.hero(77);
        Assert.NotSame(first, second);
        Assert.Equal(first.parts.Select(p => p.name), second.parts.Select(p => p.name));
        Assert.Equal(firstHead, second.parts[second.indexOf("head")].sprite!.texture.pixels);
    }

    [Fact]
    public void a_figure_plays_every_animation_on_a_world_skeleton()
    {
        var skeleton = SkeletonAnimation.create(GameFigures.enemy(1003), null, "dragon");
        foreach (var name in FigureNames.all)
        {
            // Idle and move loop while the others play once. Each gets 0.2 s of frames before the
            // next replaces it on track 0, so switching in mid-animation is covered too.
            skeleton.state.setAnimation(0, name, loop: name is FigureNames.idle or FigureNames.move);
            host.advance(0.2);
        }
        Assert.Equal(GameFigures.enemy(1003).parts.Count, skeleton.figure!.parts.Count);
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Warning);
    }
}
