/*
 * Tests the dice panel from the split of a forced sum to the badge that shows the result. Most
 * tests build a bare panel whose dice have only a rolling animation of a chosen length, call
 * rollDice and wait for its callback before reading the faces. The badge test uses the game's own
 * panel art and a camera, because it measures sizes on screen.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class DiceTests : BoardTest
{
    /// <summary>
    /// Makes one die per argument, and the argument is how long that die's rolling state lasts in
    /// seconds. Unequal values make the dice settle at different times.
    /// </summary>
    UiRollingDice panel(params float[] rollingSeconds) => host.runtime.build(() =>
    {
        var panel = new SceneObject("Dice").addComponent<UiRollingDice>();
        foreach (var seconds in rollingSeconds)
        {
            var obj = new SceneObject("Die", panel.sceneObject);
            var controller = new AnimatorController("Die");
            controller.addState(Dice.rollingState, seconds);
            controller.defaultState = Dice.rollingState;
            var animator = obj.addComponent<Animator>();
            animator.controller = controller;
            var dice = obj.addComponent<Dice>();
            dice.animator = animator;
            panel.listDice.Add(dice);
        }
        return panel;
    });

    /// <summary>
    /// Two dice can only show 2 to 12, so a given 1 is raised to 2 and 13 lowered to 12. Both ends
    /// leave a single split, 1+1 or 6+6, hence a double, while 7 is odd and can't be one.
    /// </summary>
    [Theory]
    [InlineData(12, 12, true)]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, true)]
    [InlineData(13, 12, true)]
    [InlineData(7, 7, false)]
    public void aForcedSumLandsOnTheFacesAndADoubleIsAnnounced(int given, int sum, bool isDouble)
    {
        var dice = panel(0.5f, 0.5f);
        var doubles = hear<OnRollingDoubleEvent>();
        host.step(2);
        DiceRoll? rolled = null;

        dice.rollDice(given, r => rolled = r);
        until(() => rolled != null);

        // the roller is handed the roll itself
        Assert.Equal(new DiceRoll(sum, isDouble), rolled);
        Assert.Equal(sum, dice.resultValue);
        Assert.Equal(sum, dice.listDiceValue.Sum());
        Assert.All(dice.listDiceValue, f => Assert.InRange(f, 1, 6));
        Assert.Equal(isDouble, dice.isRollingDouble());
        Assert.Equal(isDouble ? 1 : 0, doubles.count);
    }

    [Fact]
    public void theSumIsReportedOnlyAfterEveryDieSettledEvenWhenTheLastSettlesFirst()
    {
        // The first die rolls for 1.2 s and the last for 0.3 s, so a panel that waited only for
        // its last die would report too early.
        var dice = panel(1.2f, 0.3f);
        host.step(2);
        var seen = new List<(int result, int[] faces)>();

        // The faces are copied inside the callback to keep what they were when the sum was
        // reported.
        dice.rollDice(9, _ => seen.Add((dice.resultValue, dice.listDiceValue.ToArray())));
        until(() => seen.Count == 1);

        Assert.Equal(9, seen[0].result);
        // One die shows at most 6, so the other must show at least 9 - 6 = 3.
        Assert.All(seen[0].faces, f => Assert.InRange(f, 3, 6));
    }

    [Fact]
    public void unforcedFacesAreDrawnPerDieAndTheSumFollowsThem()
    {
        var dice = panel(0.2f, 0.2f);
        host.step(2);
        var faces = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            var done = false;
            // A given 0 forces nothing. Thirty rolls give 60 faces, and fair dice would miss one
            // of the six numbers only about once in ten thousand runs.
            dice.rollDice(0, _ => done = true);
            until(() => done);
            Assert.Equal(dice.listDiceValue.Sum(), dice.resultValue);
            Assert.Equal(dice.listDiceValue[0] == dice.listDiceValue[1], dice.isRollingDouble());
            faces.UnionWith(dice.listDiceValue);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], faces.Order());
    }

    /// <summary>
    /// The sum is held between k and k times n: 40 over three six-sided dice becomes 18, while 3
    /// leaves only 1+1+1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 6, 3)]
    [InlineData(18, 3, 6, 18)]
    [InlineData(10, 3, 6, 10)]
    [InlineData(40, 3, 6, 18)]
    [InlineData(5, 1, 6, 5)]
    public void aForcedSumSplitsOverAnyNumberOfDice(int given, int k, int n, int sum)
    {
        // Sums such as 10 over three dice have many splits, so the rules are checked on repeated
        // calls and not on a single one.
        for (var i = 0; i < 20; i++)
        {
            var faces = UiRollingDice.splitForcedResult(given, k, n);

            Assert.Equal(k, faces.Length);
            Assert.Equal(sum, faces.Sum());
            Assert.All(faces, f => Assert.InRange(f, 1, n));
        }
    }

    /// <summary>
    /// Maps two opposite corners of the text box to the world, which gives true bounds only while
    /// the text is not rotated.
    /// </summary>
    static Rect textBounds(WorldText text)
    {
        var half = text.textSize / 2;
        var m = text.transform.localToWorld;
        return Rect.fromMinMax(Vector2.Transform(-half, m), Vector2.Transform(half, m));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void theSumShowsInABadgeCentredUnderTheDiceClearOfThemAndLargeEnoughToRead(int sum)
    {
        GameArt.registerAll();
        bareRun();
        var camera = host.runtime.build(() => new SceneObject("Main Camera") { tag = Camera.mainCameraTag }.addComponent<Camera>());
        // The zoom of a roll is set here because the height in pixels at the end depends on it.
        camera.orthographicSize = Player.rollViewSize;
        var dice = DicePanelArt.makePanel();
        host.step(2);
        dice.rollDice(sum, null);
        var label = dice.textResult!;
        until(() => label.sceneObject.activeInHierarchy);
        host.step();

        var faces = dice.listDice.Select(d => d.spriteRenderer!.bounds).ToArray();
        var pill = label.getComponent<BoardLabel>()!.pill!.bounds;
        var text = textBounds(label);
        Assert.Equal(sum.ToString(), label.text);
        Assert.Equal((faces[0].center.X + faces[1].center.X) / 2, pill.center.X, 2);
        Assert.Equal(pill.center.X, text.center.X, 2);
        // World y grows upwards, so the badge's top edge must lie below the lowest edge of the
        // dice.
        Assert.True(pill.yMax < faces.Min(f => f.yMin), "the badge overlaps the dice");
        // a badge, not a box shrunk onto the digits
        var margin = new[] { text.xMin - pill.xMin, pill.xMax - text.xMax, text.yMin - pill.yMin, pill.yMax - text.yMax }.Min();
        // The margin is the smallest of the four sides, so a single tight side fails. Text 1 unit
        // high needs at least 0.05 all round.
        Assert.True(margin >= 0.05f * text.height, $"the badge leaves {margin:0.000} around text {text.height:0.000} high");
        Assert.Equal(1f, label.getComponent<BoardLabel>()!.pill!.color.a);
        // on screen at the roll's zoom, in design pixels
        var textHeight = camera.worldToScreen(new Vector3(0, text.yMax, 0)).Y - camera.worldToScreen(new Vector3(0, text.yMin, 0)).Y;
        Assert.True(textHeight >= 60, $"the sum is {textHeight:0} px high");
    }

    [Fact]
    public void aPanelWithOneDieNeverCallsItADouble()
    {
        var dice = panel(0.2f);
        host.step(2);
        var done = false;

        // With one die the lowest sum is 1, so the 1 stands here, unlike on the panel with two
        // dice.
        dice.rollDice(1, _ => done = true);
        until(() => done);

        Assert.Equal(1, dice.resultValue);
        Assert.False(dice.isRollingDouble());
    }
}
