/*
 * Checks that each kind of tween target is read, moved and finished correctly, from transforms and
 * UI rects to colours and plain getters and setters. Most of the work is done by one table-driven
 * theory, which builds a case by name and samples it a quarter of the way through and at the end.
 * Separate tests cover tweens played from a given value, fading a whole subtree, and callbacks on
 * a count-up.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class TweenTargetTests : TweenTest
{
    /// <summary>Makes a 0.1 s linear tween on a fresh target and answers what to read back.</summary>
    delegate Func<float> Setup();

    /// <summary>
    /// Each entry pairs a setup with the values expected at frames 3 and 12. Some readers pack two
    /// components into one number, so a neighbour that should stay put is checked too: x + y × 1000
    /// gives 27.5 + 3000 when x has moved and y is still 3. Linear easing keeps the quarter value
    /// easy to work out: start plus a quarter of the distance. Keys must differ, because a repeated
    /// key in this kind of initializer silently replaces the earlier case.
    /// </summary>
    static readonly Dictionary<string, (Setup setup, float quarter, float end)> cases = new()
    {
        ["local x relative +70"] = (() => { var t = thing(); t.localPosition = new Vector3(10, 3, 0); t.doLocalMoveX(70, 0.1f).setRelative().setEase(Ease.Linear); return () => t.localPosition.X + t.localPosition.Y * 1000; }, 27.5f + 3000, 80f + 3000),
        ["local y absolute"] = (() => { var t = thing(); t.doLocalMoveY(-20, 0.1f).setEase(Ease.Linear); return () => t.localPosition.Y; }, -5f, -20f),
        ["local z"] = (() => { var t = thing(); t.doLocalMoveZ(4, 0.1f).setEase(Ease.Linear); return () => t.localPosition.Z; }, 1f, 4f),
        ["world move under a moved parent"] = (() => { var p = thing("parent"); p.localPosition = new Vector3(100, 0, 0); var t = thing("child", p.sceneObject); t.doMove(new Vector3(60, 0, 0), 0.1f).setEase(Ease.Linear); return () => t.localPosition.X; }, -10f, -40f),
        ["local move"] = (() => { var t = thing(); t.doLocalMove(new Vector3(4, 8, 0), 0.1f).setEase(Ease.Linear); return () => t.localPosition.Y; }, 2f, 8f),
        ["uniform scale"] = (() => { var t = thing(); t.doScale(3, 0.1f).setEase(Ease.Linear); return () => t.localScale.Z; }, 1.5f, 3f),
        ["x scale leaves y"] = (() => { var t = thing(); t.doScaleX(0.2f, 0.1f).setEase(Ease.Linear); return () => t.localScale.X + t.localScale.Y * 10; }, 0.8f + 10, 0.2f + 10),
        ["y scale"] = (() => { var t = thing(); t.doScaleY(2f, 0.1f).setEase(Ease.Linear); return () => t.localScale.Y; }, 1.25f, 2f),
        ["z rotation the short way"] = (() => { var t = thing(); t.localRotationZ = 10; t.doLocalRotate(350, 0.1f).setEase(Ease.Linear); return () => t.localRotationZ; }, 5f, 350f),
        ["z rotation beyond 360"] = (() => { var t = thing(); t.localRotationZ = 10; t.doLocalRotate(350, 0.1f, RotateMode.Beyond360).setEase(Ease.Linear); return () => t.localRotationZ; }, 95f, 350f),
        ["z rotation +360 spin"] = (() => { var t = thing(); t.localRotationZ = 10; t.doLocalRotate(360, 0.1f, RotateMode.Relative).setEase(Ease.Linear); return () => t.localRotationZ; }, 100f, 10f),
        ["world z rotation under a turned parent"] = (() => { var p = thing("parent"); p.localRotationZ = 30; var t = thing("child", p.sceneObject); t.doRotate(90, 0.1f).setEase(Ease.Linear); return () => t.localRotationZ; }, 15f, 60f),
        ["y spin for a card flip"] = (() => { var t = thing(); t.doSpinY(90, 0.1f).setEase(Ease.Linear); return () => t.localSpinY; }, 22.5f, 90f),
        ["anchored position"] = (() => { var r = SceneObject.createUi("ui").rectTransform!; r.doAnchorPos(new Vector2(40, 80), 0.1f).setEase(Ease.Linear); return () => r.anchoredPosition.Y; }, 20f, 80f),
        ["anchored x"] = (() => { var r = SceneObject.createUi("ui").rectTransform!; r.doAnchorPosX(1000, 0.1f).setEase(Ease.Linear); return () => r.anchoredPosition.X; }, 250f, 1000f),
        ["anchored y"] = (() => { var r = SceneObject.createUi("ui").rectTransform!; r.doAnchorPosY(285, 0.1f).setEase(Ease.Linear); return () => r.anchoredPosition.Y; }, 71.25f, 285f),
        ["size delta"] = (() => { var r = SceneObject.createUi("ui").rectTransform!; r.doSizeDelta(new Vector2(300, 500), 0.1f).setEase(Ease.Linear); return () => r.sizeDelta.X; }, 150f, 300f),
        ["height leaves width"] = (() => { var r = SceneObject.createUi("ui").rectTransform!; r.doHeight(500, 0.1f).setEase(Ease.Linear); return () => r.sizeDelta.Y + r.sizeDelta.X * 1000; }, 200f + 100_000, 500f + 100_000),
        ["alpha"] = (() => { var g = new SceneObject("g").addComponent<FakeGraphic>(); g.doFade(0, 0.1f).setEase(Ease.Linear); return () => g.alpha; }, 0.75f, 0f),
        ["colour"] = (() => { var g = new SceneObject("g").addComponent<FakeGraphic>(); g.doColor(new Color(1, 0, 0.6f, 1), 0.1f).setEase(Ease.Linear); return () => g.color.g + g.color.b * 10; }, 0.75f + 9f, 6f), // g 1→0, b 1→0.6
        ["camera size"] = (() => { var c = new SceneObject("cam").addComponent<FakeCamera>(); c.doOrthoSize(8, 0.1f).setEase(Ease.Linear); return () => c.orthographicSize; }, 9.5f, 8f),
        ["drawn size, width only"] = (() => { var s = new SceneObject("chain").addComponent<FakeSlicedSprite>(); s.doSize(new Vector2(2.3f, s.size.Y), 0.1f).setEase(Ease.Linear); return () => s.size.X + s.size.Y * 10; }, 1.325f + 10, 2.3f + 10),
        ["float through getter and setter"] = (() => { var volume = 1f; Tween.to(() => volume, v => volume = v, 0f, 0.1f).setEase(Ease.Linear); return () => volume; }, 0.75f, 0f),
        ["vector through getter and setter"] = (() => { var p = Vector3.Zero; Tween.to(() => p, v => p = v, new Vector3(0, 0, 8), 0.1f).setEase(Ease.Linear); return () => p.Z; }, 2f, 8f),
        ["vector2 through getter and setter"] = (() => { var p = Vector2.Zero; Tween.to(() => p, v => p = v, new Vector2(0, 8), 0.1f).setEase(Ease.Linear); return () => p.Y; }, 2f, 8f),
        ["colour through getter and setter"] = (() => { var c = Color.red; Tween.to(() => c, v => c = v, Color.blue, 0.1f).setEase(Ease.Linear); return () => c.b; }, 0.25f, 1f),
        ["int count-up"] = (() => { var shown = 0; Tween.to(() => shown, v => shown = v, 130, 0.1f).setEase(Ease.Linear); return () => shown; }, 32f, 130f), // 32.5 rounds half to even
    };

    /// <summary>
    /// Just the names are passed as theory data, so each case shows up under a readable name and
    /// its delegates stay in the table.
    /// </summary>
    public static TheoryData<string> names => new(cases.Keys);

    [Theory]
    [MemberData(nameof(names))]
    public void eachTargetGoesThroughItsQuarterToItsEnd(string name)
    {
        var (setup, quarter, end) = cases[name];
        // Running the setup here, not when the table is built, creates the objects and the tween
        // under this test's own host. The returned reader closes over that fresh target.
        var read = setup();
        host.step(3);
        // Rotation cases show the modes apart. From 10 to 350 the short way covers -20 degrees, so
        // a quarter reads 5; Beyond360 covers +340 and reads 95; a relative 360 reads 100 and
        // comes round to 10 at the end.
        Assert.Equal(quarter, read(), 3);
        host.step(9);
        // World-space cases are read back in local space. Under a parent at x 100, a world goal of
        // 60 is local -40; under a parent turned by 30 degrees, a world angle of 90 is local 60.
        Assert.Equal(end, read(), 4);
    }

    [Fact]
    public void fromJumpsToTheGivenValueInsideTheCallAndPlaysToTheCurrentOne()
    {
        var badge = thing();
        // With from() the given 0 becomes the start and the present scale of 1 the goal. The jump
        // may not wait for the 0.5 s delay, or the badge would show at full size until then.
        badge.doScale(0f, 0.1f).from().setDelay(0.5f);
        Assert.Equal(Vector3.Zero, badge.localScale);
        // 0.6 s is the delay of 0.5 plus the 0.1 of play.
        host.advance(0.6);
        Assert.Equal(Vector3.One, badge.localScale);
    }

    [Fact]
    public void fadeAllFadesEverySpriteAndTextUnderARootEachFromItsOwnAlpha()
    {
        var root = new SceneObject("countdown");
        var a = new SceneObject("a", root).addComponent<FakeGraphic>();
        var b = new SceneObject("b", root).addComponent<FakeGraphic>();
        // Different starting alphas prove that the fade scales each graphic on its own: halfway, 1
        // becomes 0.5 and 0.5 becomes 0.25.
        b.alpha = 0.5f;
        var hidden = new SceneObject("hidden", root);
        // The graphic below is reached through an inactive parent and must still fade with the
        // others.
        hidden.setActive(false);
        var c = new SceneObject("c", hidden).addComponent<FakeGraphic>();
        var gone = new SceneObject("gone", root).addComponent<FakeGraphic>();
        var fade = root.doFadeAll(0f, 0.1f).setEase(Ease.Linear);
        host.step(6);
        Assert.Equal([0.5f, 0.25f, 0.5f], new[] { a.alpha, b.alpha, c.alpha });
        // Losing one graphic midway must not end the fade for the rest, which is tracked under the
        // root as its target.
        gone.sceneObject.destroy();
        Assert.True(Tween.isTweening(root));
        host.step(6);
        Assert.Equal([0f, 0f, 0f], new[] { a.alpha, b.alpha, c.alpha });
        Assert.False(fade.isActive);
    }

    [Fact]
    public void aCountUpShowsEveryFrameThroughItsUpdateCallback()
    {
        var shown = new List<int>();
        var amount = 0;
        // A 0.05 s tween has 6 frames, hence 6 entries, and the 4 frames after its end add none.
        // The callback must run after the setter, or the last entry would miss 100.
        Tween.to(() => amount, v => amount = v, 100, 0.05f).onUpdate(() => shown.Add(amount));
        host.step(10);
        Assert.Equal(6, shown.Count);
        // Comparing the list with its sorted copy checks that the count never drops.
        Assert.Equal(shown.OrderBy(v => v), shown);
        Assert.Equal(100, shown[^1]);
    }
}
