/*
 * Checks the interface root that outlives scene loads and the toast it shows. CanvasGlobal keeps
 * the first root as its instance, and showToast works through that instance, so tests that look at
 * a toast call root first. Toast tests advance the clock in small steps and read the alpha to find
 * out which phase the toast is in.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

public sealed class CanvasGlobalTests : SceneTest
{
    CanvasGlobal root() => host.runtime.build(() => CanvasGlobal.build());

    [Fact]
    public void theFirstRootStaysAcrossLoadsWithItsOverlayHiddenAndALaterOneRemovesItself()
    {
        // The scene is empty, so a root found after the load has survived it and was not built
        // again.
        host.runtime.scenes.register("Other", () => { });
        var first = root();
        var overlay = first.groupSceneTransition!;
        Assert.Same(first, CanvasGlobal.instance);
        Assert.False(overlay.sceneObject.activeSelf);
        Assert.Equal(0f, overlay.alpha);

        var second = root();
        host.runtime.scenes.load("Other");
        host.step();

        Assert.False(second.isAlive());
        Assert.True(first.isAlive());
        Assert.Same(first, CanvasGlobal.instance);
        Assert.Same(first.canvasTransform, CanvasGlobal.instanceTransform);
    }

    [Fact]
    public void aToastFadesInHoldsAndFadesOutThenHides()
    {
        var toast = root().toast!;
        var group = toast.canvasGroup!;

        // The phases are 0.5 s in, 1.5 s held and 0.3 s out. The checks fall at 0.25, 0.5, 1.95,
        // 2.15 (halfway out) and 2.31 s, just after the end at 2.3.
        CanvasGlobal.showToast("Not enough gold!", 1.5f);
        Assert.True(host.log.contains("toast (1.5 s): Not enough gold!"));
        Assert.True(toast.sceneObject.activeSelf);
        Assert.Equal("Not enough gold!", toast.textMessage!.text);

        host.advance(0.25);
        Assert.InRange(group.alpha, 0.45f, 0.55f);
        host.advance(0.25);
        Assert.Equal(1f, group.alpha);
        host.advance(1.45);
        Assert.Equal(1f, group.alpha);
        host.advance(0.2);
        Assert.InRange(group.alpha, 0.4f, 0.6f);
        host.advance(0.16);
        Assert.False(toast.sceneObject.activeSelf);
        Assert.Equal(0f, group.alpha);
    }

    [Fact]
    public void aNewToastReplacesTheShownOneAndStartsOver()
    {
        var toast = root().toast!;
        CanvasGlobal.showToast("first", 1.5f);
        host.advance(1.8);

        // The second toast lasts 0.5 + 0.5 + 0.3 = 1.3 s, so it is still shown after 1.2 s and
        // gone after 1.4 s.
        CanvasGlobal.showToast("second", 0.5f);
        Assert.Equal(("second", 0f), (toast.textMessage!.text, toast.canvasGroup!.alpha));
        host.advance(1.2);
        Assert.True(toast.sceneObject.activeSelf); // the first one's fade-out would have ended by now
        host.advance(0.2);
        Assert.False(toast.sceneObject.activeSelf);
    }

    [Fact]
    public void beforeTheRootExistsAToastOnlyGoesToTheLog()
    {
        // No root is built in this test, so showToast has to cope with a null instance and must
        // not create one.
        CanvasGlobal.showToast("early", 1.5f);
        Assert.True(host.log.contains("toast (1.5 s): early"));
        Assert.Null(CanvasGlobal.instance);
    }
}
