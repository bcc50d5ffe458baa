/*
 * Covers hero animation at three levels: a fighter inside a running battle, a preview that drives
 * several figures at once, and the draw commands of a single UI figure. Battle tests reach the
 * skeleton through the fighter's children, while preview tests fill the preview's lists by hand
 * and compare animation states. In each flow a one-off animation plays first, then enough time
 * passes for it to end, and idle has to return without a further call.
 */
namespace Rokalt.Game.Tests.Battle.Models;

/// <summary>The hero animations: the battle drives attack and hit, previews idle, attack on a tap and go back to idle.</summary>
public sealed class HeroAnimationTests : BattleTest
{
    /// <summary>
    /// Track 0 carries idle and the attacks, track 1 the hit, so a hit can play over whatever the
    /// fighter is doing.
    /// </summary>
    static string? current(AnimationState s, int track = 0) => s.getCurrent(track)?.animationName;

    [Fact]
    public void theBattleDrivesTheHerosAttackAndItsHitThenItIdlesAgain()
    {
        var p = player(hero(1));
        var fighter = battle(p).listPlayerAttacking[0];
        var skeleton = fighter.getComponentInChildren<SkeletonAnimation>()!;

        // The damage goes to the player's status, not to the fighter, so the hit animation shows
        // that the fighter reacts to its owner's HP.
        status(p).updateHp(-10);
        Assert.Equal(FigureNames.hit, current(skeleton.state, 1));

        fighter.model!.playAnimAttack();
        Assert.Equal(FigureNames.attack, current(skeleton.state));
        host.advance(3);
        Assert.Equal(FigureNames.idle, current(skeleton.state));
        Assert.True(skeleton.state.getCurrent(0)!.loop);
    }

    [Theory]
    [InlineData(true, 3)] // the user's hero fights in the skin it wears
    [InlineData(false, 1)] // an opponent in its hero's own look
    public void aFighterWearsThePickedSkinOnlyForTheUser(bool main, int skinShown)
    {
        // Skin 3 is stored for hero 2, and both rows fight with that same hero. The opponent must
        // come out in skin 1 even so.
        HeroHelper.setPickedUpSkin(2, 3);
        var p = player(hero(2), main);

        var fighter = battle(p).listPlayerAttacking[0];

        // Compares by reference, so the figure lookup has to hand out the same recipe object for
        // the same hero and skin.
        Assert.Same(GameFigures.heroInSkin(2, skinShown), fighter.getComponentInChildren<Figure>()!.data);
    }

    UiFigure uiFigure(int heroId)
    {
        var f = make<UiFigure>("Figure", parent: SceneObject.createUi("Holder"));
        f.setData(GameFigures.hero(heroId));
        return f;
    }

    [Fact]
    public void aPreviewLoopsIdleAndEveryFigureOfItPlaysTheSameDrawnAttack()
    {
        // One skeleton in the world and two UI figures share the preview, which makes the three
        // states counted below. The figures belong to different heroes, so the attack has to be
        // one that each of them knows.
        var preview = make<HeroSpinePreview>("Preview");
        var world = SkeletonAnimation.create(GameFigures.hero(2));
        preview.listSkeleton.Add(world);
        preview.listUiFigure.Add(uiFigure(2));
        preview.listUiFigure.Add(uiFigure(3));
        var states = preview.states().ToList();
        Assert.Equal(3, states.Count);

        preview.showAnimIdle();
        host.advance(5);
        Assert.All(states, s => Assert.Equal((FigureNames.idle, true), (current(s), s.getCurrent(0)!.loop)));

        var before = draws.drawn;
        // The attack is drawn afresh on each click, so a round checks that the name is a known
        // attack and that all figures got the same one, not which one it was. Several rounds also
        // show that a click works again after the return to idle.
        for (var i = 0; i < 4; i++)
        {
            preview.onClick();
            Assert.Contains(preview.lastAttack, FigureNames.attacks);
            Assert.All(states, s => Assert.Equal((preview.lastAttack, false), (current(s), s.getCurrent(0)!.loop)));
            host.advance(3);
            Assert.All(states, s => Assert.Equal(FigureNames.idle, current(s)));
        }
        // a look: the game's own generator is never drawn from
        Assert.Equal(before, draws.drawn);
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("win")]
    public void aOneOffGoesBackToIdleByItself(string which)
    {
        var preview = make<HeroSpinePreview>("Preview");
        var figure = uiFigure(4);
        preview.listUiFigure.Add(figure);
        preview.showAnimIdle();

        if (which == "hit") preview.showAnimHit();
        else preview.showAnimWin();

        // There is no separate win animation in play here: a win shows the skill.
        Assert.Equal(which == "hit" ? FigureNames.hit : FigureNames.skill, current(figure.state!));
        host.advance(4);
        Assert.Equal(FigureNames.idle, current(figure.state!));
    }

    [Fact]
    public void aUiFigureDrawsEveryPartInsideItsRectGreyedOnRequest()
    {
        // Setting keep makes the backend store its draw commands, so they can be examined after
        // the frame. It has to be installed before the canvas is built and drawn.
        var backend = new CountingDrawBackend { keep = new List<DrawCommand>() };
        UiSystem.install(host.runtime, backend);
        var canvas = host.runtime.build(() => Canvas.createScreen("Test"));
        var figure = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Figure", canvas.sceneObject);
            obj.rectTransform!.sizeDelta = new Vector2(300, 260);
            var f = obj.addComponent<UiFigure>();
            f.material = Material.Grey;
            return f;
        });
        var recipe = GameFigures.heroInSkin(1, 2);
        figure.setData(recipe);
        host.step(2);

        var quads = backend.keep!.Where(c => c.kind == DrawKind.Quad).ToList();
        // One quad for each part that has a sprite. Parts without one serve as joints and must
        // draw nothing, so they are left out of the expected count.
        Assert.Equal(recipe.parts.Count(p => p.sprite != null), quads.Count);
        Assert.All(quads, q => Assert.Equal(Material.Grey, q.material));
        // every part lands within the rect's reach (a swing may leave it a little, the rest pose does not)
        var box = figure.rectTransform!;
        Span<Vector3> corners = stackalloc Vector3[4];
        box.getWorldCorners(corners);
        foreach (var q in quads)
        {
            // The quad's centre is local to its part, so it goes through the part's own screen
            // transform before the comparison. Corners 0 and 2 lie opposite each other and give
            // the left and right edges, with one unit of slack.
            var centre = Vector2.Transform(q.local.center, q.toScreen);
            Assert.InRange(centre.X, corners[0].X - 1, corners[2].X + 1);
        }
    }
}
