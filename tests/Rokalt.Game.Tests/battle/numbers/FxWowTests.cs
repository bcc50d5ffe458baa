/*
 * Walks a celebration effect, and its variant with a combo multiplier, through pop-in, hold,
 * shrink and switch-off. wow<T>() builds either one with the images and sprites it needs, and
 * look() reads alpha and scale together, since both are animated on the same root. The completion
 * callback is the contract under test: it must come once for each show, whether that show runs to
 * its end or is replaced.
 */
namespace Rokalt.Game.Tests.Battle.Numbers;

public class FxWowTests : GameTest
{
    /// <summary>
    /// The position in the list is the combo minus two, so a combo of 2 takes index 0 and a combo
    /// of 4 index 2, the last one.
    /// </summary>
    static readonly Sprite[] sprites = [sprite("x2"), sprite("x3"), sprite("x4")];

    static Sprite sprite(string name) => new(name, new Texture(name, 2, 2));

    T wow<T>() where T : FxWow, new() => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("Wow", null);
        var fx = obj.addComponent<T>();
        fx.scaleRoot = SceneObject.createUi("Root", obj).addComponent<CanvasGroup>();
        // Only the combo variant has multiplier images and a sprite list. They hang below the
        // scaled root, so they grow and fade with it.
        if (fx is FxWowCombo combo)
        {
            combo.imageMultiply1 = SceneObject.createUi("Multiply 1", fx.scaleRoot.sceneObject).addComponent<Image>();
            combo.imageMultiply2 = SceneObject.createUi("Multiply 2", fx.scaleRoot.sceneObject).addComponent<Image>();
            combo.listSpriteMultiply.AddRange(sprites);
        }
        return fx;
    });

    static (float alpha, float scale) look(FxWow fx) => (fx.scaleRoot!.alpha, fx.scaleRoot.transform.localScale.X);

    [Fact]
    public void aShowPopsInHoldsShrinksAwayThenCompletesOnceAndSwitchesOff()
    {
        var fx = wow<FxWow>();
        var completed = 0;
        fx.show(() => completed++);
        Assert.Equal((0f, 0f), look(fx));

        host.advance(0.1);
        var (alpha, scale) = look(fx);
        Assert.InRange(alpha, 0.2f, 0.95f);
        // The upper bound lies above 1 to allow the pop-in to overshoot before it settles.
        Assert.InRange(scale, 0.2f, 1.2f);

        host.advance(0.4);
        Assert.Equal((1f, 1f), look(fx));

        // At 0.8 seconds in total the effect is shrinking but not done, so the callback must still
        // be waiting. It comes by 0.95, together with the switch-off.
        host.advance(0.3);
        (alpha, scale) = look(fx);
        Assert.InRange(alpha, 0.05f, 0.95f);
        Assert.True(fx.sceneObject.activeSelf);
        Assert.Equal(0, completed);

        host.advance(0.15);
        Assert.Equal((0f, 0f), look(fx));
        Assert.False(fx.sceneObject.activeSelf);
        Assert.Equal(1, completed);

        // Switching the object on by hand is not a show, so neither the animation's end nor its
        // callback may happen again.
        fx.sceneObject.setActive(true);
        host.advance(2);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void aShowStartedOverARunningOneCompletesTheReplacedOneAtOnceAndLivesItsFullTime()
    {
        var fx = wow<FxWow>();
        var heard = new List<string>();
        fx.show(() => heard.Add("first"));
        // The first show is cut off in its hold. Its callback has to come inside the second show()
        // call, before any time passes, so that a caller waiting on it is not left hanging.
        host.advance(0.6);

        fx.show(() => heard.Add("second"));
        Assert.Equal(["first"], heard);
        // At 0.85 seconds into the second show, 1.45 after the first began, the object is still
        // on. The replaced show's end must not have switched it off early.
        host.advance(0.85);
        Assert.True(fx.sceneObject.activeSelf);

        host.advance(0.1);
        Assert.Equal(["first", "second"], heard);
        Assert.False(fx.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 2)]
    public void aComboShowsItsMultiplierOnBothImages(int combo, int spriteIndex)
    {
        var fx = wow<FxWowCombo>();
        var completed = 0;
        fx.show(combo, () => completed++);

        Assert.Same(sprites[spriteIndex], fx.imageMultiply1!.sprite);
        Assert.Same(sprites[spriteIndex], fx.imageMultiply2!.sprite);
        Assert.True(fx.imageMultiply1.enabled && fx.imageMultiply2.enabled);
        host.advance(1);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Taking two from each gives an index of -1 for 1 and of 3 for 5, one past the end. For
    /// int.MinValue the subtraction overflows and, unchecked, wraps to 2147483646, so a range check
    /// on the index still has to catch it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(int.MinValue)]
    public void aComboWithoutASpriteHidesTheMultiplierButStillPlaysAndCompletes(int combo)
    {
        var fx = wow<FxWowCombo>();
        // A valid combo comes first so that the images are on and carry a sprite. The next show
        // then has to hide them, and it alone may log the single warning counted below.
        fx.show(3, null);
        var completed = 0;

        fx.show(combo, () => completed++);

        Assert.False(fx.imageMultiply1!.enabled);
        Assert.False(fx.imageMultiply2!.enabled);
        Assert.Equal(1, host.log.count(LogLevel.Warning));
        host.advance(1);
        Assert.Equal(1, completed);

        fx.sceneObject.setActive(true);
        // A valid combo after a bad one must switch the images on again, not just change their
        // sprite.
        fx.show(2, null);
        Assert.True(fx.imageMultiply1.enabled);
        Assert.Same(sprites[0], fx.imageMultiply1.sprite);
    }

    [Fact]
    public void aComboWithOnlyTheFirstImageSetUsesIt()
    {
        var fx = wow<FxWowCombo>();
        // The second image is optional: with it missing, show() still has to set the first one and
        // not fail.
        fx.imageMultiply2 = null;

        fx.show(3, null);

        Assert.Same(sprites[1], fx.imageMultiply1!.sprite);
    }
}
