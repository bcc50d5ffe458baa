/*
 * Follows a floating HP text from show to switch-off: label, pop-in, rise, fade and restart. The
 * effect is built switched off and show() has to turn it on, place it and start its animation. The
 * tests then advance the clock to chosen moments and read position, scale and alpha.
 */
namespace Rokalt.Game.Tests.Battle.Numbers;

public class FloatingTextTests : GameTest
{
    FxFloatingHp floatingHp(string prefix = "") => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("Floating HP", null);
        var fx = obj.addComponent<FxFloatingHp>();
        fx.textScore = SceneObject.createUi("Score", obj).addComponent<Text>();
        fx.prefix = prefix;
        obj.setActive(false);
        return fx;
    });

    /// <summary>
    /// A gain gets an explicit plus while a loss brings its own minus, so no second sign is added.
    /// Fractions are kept, as 12.5 shows, and the prefix supplies its own trailing space.
    /// </summary>
    [Theory]
    [InlineData("", 30f, "+30 HP")]
    [InlineData("Potion ", 12.5f, "Potion +12.5 HP")]
    [InlineData("", -8f, "-8 HP")]
    public void theLabelReadsThePrefixThenTheSignedAmount(string prefix, float amount, string text)
    {
        var fx = floatingHp(prefix);

        fx.show(amount, Vector3.Zero);

        Assert.Equal(text, fx.textScore!.text);
    }

    [Fact]
    public void itPopsInRisesFadesAfterASecondAndSwitchesOff()
    {
        var fx = floatingHp();

        fx.show(30, new Vector3(100, 200, 0));
        Assert.True(fx.sceneObject.activeSelf);
        Assert.Equal(Vector3.Zero, fx.textScore!.transform.localScale);

        // By 0.6 seconds the rise and the pop-in are both complete, while the fade has not begun.
        host.advance(0.6);
        Assert.Equal(new Vector3(100, 200 + FxFloatingHp.riseDistance, 0), fx.transform.position);
        Assert.Equal(Vector3.One, fx.textScore.transform.localScale);
        Assert.Equal(1f, fx.textScore.alpha);

        // That makes 1.1 seconds in total, in the middle of the fade. The range is wide on
        // purpose, so the exact easing is not fixed; 0.15 later the text is gone and the object
        // off.
        host.advance(0.5);
        Assert.InRange(fx.textScore.alpha, 0.05f, 0.95f);
        host.advance(0.15);
        Assert.Equal(0f, fx.textScore.alpha);
        Assert.False(fx.sceneObject.activeSelf);
    }

    [Fact]
    public void aNewShowCutsTheRunningOneShortInsteadOfStackingOnIt()
    {
        var fx = floatingHp();
        fx.show(30, new Vector3(0, 0, 0));
        // The first show is left in mid-fade. If it kept running it would reach alpha 0 and switch
        // the object off during the next wait, which the checks below would notice.
        host.advance(1.1);

        fx.show(5, new Vector3(0, 500, 0));
        host.advance(0.6);

        Assert.True(fx.sceneObject.activeSelf);
        Assert.Equal(1f, fx.textScore!.alpha);
        // The rise starts from the new position at 500, not from where the first show had got to.
        Assert.Equal(500 + FxFloatingHp.riseDistance, fx.transform.position.Y, 3);
        Assert.Equal("+5 HP", fx.textScore.text);
    }
}
