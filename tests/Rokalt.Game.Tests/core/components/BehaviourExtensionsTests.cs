/*
 * Checks the helpers that scene components and objects gain: delayed calls, switching objects,
 * filling labels, alpha and random offsets. Scenes are built from the fixture components, and the
 * host is then stepped by frames or advanced in time where a result comes later. Several cases
 * pass null or a destroyed object, which the helpers must tolerate without throwing. The random
 * tests look at the recorded draws as well as at the values.
 */
namespace Rokalt.Game.Tests.Core.Components;

public class BehaviourExtensionsTests : GameTest
{
    [Fact]
    public void aOneFrameDelayNeverRunsInsideTheCall()
    {
        var owner = host.spawn<Plain>();
        var ran = new List<int>();
        // Records the frame in which it runs, so the one entry of 1 after three steps shows both
        // when it ran and that it ran once.
        owner.invokeDelayedOneFrame(() => ran.Add(Time.frameCount));
        owner.invokeDelayedOneFrame(null);
        Assert.Empty(ran);
        host.step(3);
        Assert.Equal([1], ran);
    }

    [Fact]
    public void aDelayRunsOnScaledTimeAndDiesWithItsComponent()
    {
        var owner = host.spawn<Plain>();
        var doomed = host.spawn<Plain>();
        var ran = new List<string>();
        // At half speed, advancing 0.4 gives 0.2 of scaled time, short of the 0.25 delay; 0.2 more
        // brings it to 0.3 and the action has run.
        Time.timeScale = 0.5f;
        // the static form: the engine's own invokeDelayed would win the extension call syntax
        BehaviourExtensions.invokeDelayed(owner, 0.25f, () => ran.Add($"owner@{Time.time:0.00}"));
        BehaviourExtensions.invokeDelayed(owner, 0.1f, null);
        BehaviourExtensions.invokeDelayed(doomed, 0.25f, () => ran.Add("doomed"));
        // Destroyed while its delay is pending, so its action must be missing from the list at the
        // end.
        doomed.sceneObject.destroy();
        host.advance(0.4);
        Assert.Empty(ran);
        host.advance(0.2);
        Assert.Equal(["owner@0.25"], ran);
        Assert.Null(BehaviourExtensions.invokeDelayed(null, 0.1f, () => ran.Add("nobody")));
    }

    [Fact]
    public void objectsAreSwitchedInOrderAndMissingOnesSkipped()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        // The null between the two objects must not stop the walk before b.
        BehaviourExtensions.setActiveAll([a, null, b], false);
        Assert.Equal((false, false), (a.activeSelf, b.activeSelf));
        // The switches also work as bound delegates, so they can be handed over as plain
        // callbacks.
        Action show = a.setActiveTrue;
        Action hide = b.setActiveFalse;
        b.setActiveTrue();
        show();
        hide();
        Assert.Equal((true, false), (a.activeSelf, b.activeSelf));
        BehaviourExtensions.setActiveAll(null, true);
    }

    [Fact]
    public void trySetTextPrefersTheObjectsOwnLabelAndSkipsInactiveChildren()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var childLabel = child.addComponent<Label>();
        // Added after the child's label, so being created first cannot be what makes a label win.
        var ownLabel = root.addComponent<Label>();
        root.trySetText("own");
        Assert.Equal(("own", ""), (ownLabel.text, childLabel.text));

        var bare = new SceneObject("bare");
        var hidden = new SceneObject("hidden", bare);
        var hiddenLabel = hidden.addComponent<Label>();
        // The only label is now inactive, so the text goes nowhere until the object is shown
        // again.
        hidden.setActive(false);
        bare.trySetText("x");
        Assert.Equal("", hiddenLabel.text);
        hidden.setActive(true);
        bare.trySetText("x");
        Assert.Equal("x", hiddenLabel.text);
        new SceneObject("empty").trySetText("nothing to fill");
    }

    /// <summary>
    /// A button without the label asked for stays as it is: one label keeps "main" through both
    /// calls, and two ignore "third".
    /// </summary>
    [Theory]
    [InlineData(1, false, "main", "main")]
    [InlineData(2, false, "main|second", "main|second")]
    [InlineData(3, false, "main|second|b", "main|second|third")]
    [InlineData(3, true, "main|second|b", "main|second|third")]
    public void secondAndThirdLabelsCountOnlyActiveOnesInHierarchyOrder(int labels, bool hideTheSecond, string afterSecondary, string afterTertiary)
    {
        var button = host.spawn<ButtonText>("button");
        var all = new List<Label> { button.sceneObject.addComponent<Label>() };
        for (var i = 1; i < labels; i++) all.Add(new SceneObject($"label{i}", button.sceneObject).addComponent<Label>());
        Label? extra = null;
        if (hideTheSecond)
        {
            extra = new SceneObject("hidden", button.sceneObject).addComponent<Label>();
            // Placed ahead of the other children: if inactive labels were counted, "second" would
            // land here.
            extra.sceneObject.setSiblingIndex(0);
            extra.sceneObject.setActive(false);
        }
        all[0].text = "main";
        if (labels > 2) all[2].text = "b";
        button.setTextSecondary("second");
        Assert.Equal(afterSecondary, string.Join("|", all.Select(l => l.text)));
        button.setTextTertiary("third");
        Assert.Equal(afterTertiary, string.Join("|", all.Select(l => l.text)));
        Assert.Equal("", extra?.text ?? "");
    }

    /// <summary>
    /// A first character without an upper case, such as a digit, comes back unchanged, and so does
    /// null.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData(BehaviourExtensions.noValueText, BehaviourExtensions.noValueText)]
    [InlineData("gold", "Gold")]
    [InlineData("éclair", "Éclair")]
    [InlineData("1st place", "1st place")]
    [InlineData("x", "X")]
    public void firstCharToUpperChangesOnlyTheFirstCharacter(string? input, string? expected)
    {
        Assert.Equal(expected, BehaviourExtensions.FirstCharToUpper(input));
    }

    [Fact]
    public void setAlphaKeepsTheColour()
    {
        var tinted = host.spawn<Tinted>();
        tinted.setAlpha(0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), tinted.color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), BehaviourExtensions.withAlpha(Color.red, 0.5f));
        tinted.sceneObject.destroy();
        // The object is already destroyed, so the call is ignored and alpha stays at 0.25.
        tinted.setAlpha(1f);
        Assert.Equal(0.25f, tinted.alpha);
    }

    [Theory]
    [InlineData(OffsetDimension.TwoD, 2)]
    [InlineData(OffsetDimension.ThreeD, 3)]
    public void aRandomOffsetDrawsOncePerAxisUsed(OffsetDimension dimension, int expectedDraws)
    {
        var rec = recordDraws();
        var offset = BehaviourExtensions.getRandomOffsetPosition(2f, dimension);
        Assert.Equal(expectedDraws, rec.draws.Count);
        // Each axis gets its own draw between minus and plus the radius, in the order X, Y, Z; the
        // flat offset skips Z and leaves it 0.
        Assert.All(rec.draws, d => Assert.Equal((-2.0, 2.0), (d.min, d.max)));
        if (dimension == OffsetDimension.TwoD) Assert.Equal(0f, offset.Z);
        Assert.Equal(rec.draws.Select(d => (float)d.result), new[] { offset.X, offset.Y, offset.Z }.Take(expectedDraws));

        // Clears the offset's draws so that index 0 below is the signed number's own.
        rec.draws.Clear();
        Assert.InRange(BehaviourExtensions.getRandomSignedNumber(0.5f), -0.5f, 0.5f);
        Assert.Equal(("float", -0.5, 0.5), (rec.draws[0].kind, rec.draws[0].min, rec.draws[0].max));
    }
}
