/*
 * Tests how a figure recipe becomes scene objects, draw commands and moving poses. The constructor
 * fills a knight with two parts, a skin and two animations. The first tests build a plain figure
 * from it and check its part tree, tints, corners, order and skins. The last two add the skeleton
 * component, which moves its tracks with the host's clock and writes the result to the parts.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Animation;

public class FigureTests : HostTest
{
    static readonly Texture white = new("white", 4, 4);
    /// <summary>
    /// At 100 pixels a unit, a 100 x 200 sprite covers 1 x 2 world units.
    /// </summary>
    static Sprite sprite(string name, int w, int h) => new(name, white, new Rect(0, 0, w, h), pixelsPerUnit: 100);

    readonly FigureData recipe = new("knight");

    public FigureTests()
    {
        recipe.addPart("body", sprite("body", 100, 200), tint: new Color(1, 0.5f, 1, 1))
              .addPart("head", sprite("head", 50, 50), parent: "body", position: new Vector2(0, 1.25f), orderOffset: 1)
              .addSkin("gold", "head", sprite("goldHead", 60, 60));
        // Nod turns the head while fading the body to half alpha, so one animation tests both a
        // rotation and a tint. Halfway it gives 15 degrees and an alpha of 0.75.
        recipe.addAnimation("nod", 1f).rotation("head", (0f, 0f), (1f, 30f)).tint("body", (0f, Color.white), (1f, new Color(1, 1, 1, 0.5f)));
        recipe.addAnimation("idle", 1f);
    }

    /// <summary>
    /// Follows a point of a command's local box to design pixels, the way its quad would be placed.
    /// </summary>
    static Vector2 corner(in DrawCommand c, float x, float y) => Vector2.Transform(new Vector2(x, y), c.toScreen);

    [Fact]
    public void aFigureBuildsNamedPartsUnderItsFlipNodeAndDrawsThemTinted()
    {
        var figure = Figure.create(recipe);
        figure.tint = new Color(0.5f, 1, 1, 1);
        figure.sortingOrder = 7;
        Assert.NotNull(figure.sceneObject.find("Flip/body/head"));
        var list = new DrawList();
        // world units to design pixels: 100 px per unit, y down, origin at the frame's centre
        var toScreen = Matrix3x2.CreateScale(100, -100) * Matrix3x2.CreateTranslation(540, 960);
        foreach (var p in figure.parts) p.draw(list, toScreen);
        Assert.Equal(2, list.count);
        var body = list[0];
        // The figure's tint times the part's own, channel by channel: (0.5, 1, 1) times (1, 0.5,
        // 1).
        Assert.Equal(new Color(0.5f, 0.5f, 1, 1), body.color);
        Assert.Same(white, body.texture);
        // The uv rectangle is in sprite pixels, not in fractions from 0 to 1.
        Assert.Equal(new Rect(0, 0, 100, 200), body.uv);
        // the body's top-left (uv min) lands at the top-left of its 1 x 2 unit box around the centre
        Assert.Equal(new Vector2(490, 860), corner(body, body.local.xMin, body.local.yMin));
        Assert.Equal(new Vector2(590, 1060), corner(body, body.local.xMax, body.local.yMax));
        // The figure's order of 7 plus each part's offset, 0 for the body and 1 for the head.
        Assert.Equal([7, 8], figure.parts.Select(p => p.sortingOrder));

        // The flip node sits above the parts, so one negative scale mirrors the whole figure. The
        // corner that was at x = 490 lands at 590, with y unchanged.
        figure.flipNode!.transform.localScale = new Vector3(-1, 1, 1);
        list.clear();
        figure.parts[0].draw(list, toScreen);
        Assert.Equal(new Vector2(590, 860), corner(list[0], list[0].local.xMin, list[0].local.yMin)); // mirrored
    }

    [Fact]
    public void skinsSwapPartSpritesAndAnUnknownSkinKeepsTheCurrentOne()
    {
        var figure = Figure.create(recipe);
        figure.skin = "gold";
        Assert.Equal("goldHead", figure.part("head")!.sprite!.name);
        // The gold skin names a sprite for the head alone; the body keeps the one from its recipe.
        Assert.Equal("body", figure.part("body")!.sprite!.name);
        figure.skin = "rainbow";
        Assert.Equal("gold", figure.skin);
        Assert.True(host.log.contains("no skin \"rainbow\"", LogLevel.Warning));
    }

    [Fact]
    public void aSkeletonAnimationPosesItsFigureOnTheScaledClock()
    {
        var skeleton = SkeletonAnimation.create(recipe);
        host.step();
        skeleton.state.setAnimation(0, "nod", false);
        host.step(60); // set between frames: it moves from the next one
        var head = skeleton.figure!.part("head")!;
        // 60 frames are 0.5 s, half of the 1 s nod to 30 degrees.
        Assert.Equal(15f, head.transform.localRotationZ, 3);
        var body = skeleton.figure.part("body")!.drawnColor;
        Assert.Equal(0.5f, body.g); // the recipe's rest tint...
        Assert.Equal(0.75f, body.a, 4); // ...times the animation's, halfway

        // With the game clock at zero these 30 frames must add nothing. Had they counted, the nod
        // would already be at 22.5 degrees before the double speed begins.
        host.time.timeScale = 0f;
        host.step(30);
        skeleton.timeScale = 2f;
        host.time.timeScale = 1f;
        host.step(30);
        Assert.Equal(30f, head.transform.localRotationZ, 3); // 0.25 s at double speed finishes the nod
        Assert.True(skeleton.state.getCurrent(0)!.isComplete);
    }

    [Fact]
    public void anEntrySetDuringAFrameStartsMovingInTheNextWhicheverBehaviourRunsFirst()
    {
        var skeleton = SkeletonAnimation.create(recipe);
        var before = host.spawn<Marker>("Before");
        host.step();
        var setter = new SceneObject("After").addComponent<Probe>();
        // Both entries are set inside frame 3, one from each helper object. Four frames run in
        // all, so each entry should have moved in frame 4 alone, by 1/120 s. If one had also moved
        // in the frame that set it, the two times would differ.
        setter.onUpdate = _ => { if (Time.frameCount == 3) skeleton.state.setAnimation(0, "idle", true); };
        before.sceneObject.addComponent<Probe>().onUpdate = _ => { if (Time.frameCount == 3) skeleton.state.setAnimation(1, "idle", true); };
        host.step(3);
        Assert.Equal(skeleton.state.getCurrent(0)!.trackTime, skeleton.state.getCurrent(1)!.trackTime);
        Assert.Equal(1f / 120, skeleton.state.getCurrent(0)!.trackTime, 5);
    }
}
