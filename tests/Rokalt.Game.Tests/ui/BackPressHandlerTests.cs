/*
 * Checks how the back key is passed to a shared stack of listeners in BackPressHandler. Only the
 * listener on top is asked; answering true removes it, and answering false leaves it in place. The
 * listeners here note their names when asked, so the tests can compare both who heard the key and
 * who is still registered.
 */
namespace Rokalt.Game.Tests.Ui;

public sealed class BackPressHandlerTests : GameTest
{
    sealed class Listener(string name, List<string> heard, bool answer) : BackPressListener
    {
        /// <summary>
        /// Runs before the answer is returned, so a test can change the stack while the handler is
        /// still waiting for it.
        /// </summary>
        public Action? onAsked;

        public bool onBackPress()
        {
            heard.Add(name);
            onAsked?.Invoke();
            return answer;
        }
    }

    readonly List<string> heard = new();

    [Fact]
    public void theListenerThatAnsweredLeavesEvenWhenItRegisteredAnotherOnTop()
    {
        var below = new Listener("below", heard, true);
        var top = new Listener("top", heard, true);
        var opened = new Listener("opened", heard, true);
        top.onAsked = () => BackPressHandler.addListener(opened);
        BackPressHandler.addListener(below);
        BackPressHandler.addListener(top);

        BackPressHandler.onBackPress();

        // When top answers, opened is already above it, so the handler has to remove the listener
        // it asked and not whichever is last.
        Assert.Equal(new BackPressListener[] { below, opened }, BackPressHandler.listeners);
    }

    [Fact]
    public void registeringAgainMovesAListenerToTheTopAndKeepsOneEntry()
    {
        var a = new Listener("a", heard, false);
        var b = new Listener("b", heard, false);
        BackPressHandler.addListener(a);
        BackPressHandler.addListener(b);
        BackPressHandler.addListener(a);

        Assert.Equal(new BackPressListener[] { b, a }, BackPressHandler.listeners);
        BackPressHandler.onBackPress();
        Assert.Equal(new[] { "a" }, heard);
        Assert.Equal(2, BackPressHandler.listeners.Count); // false keeps it on top
    }

    [Fact]
    public void escapeIsAnsweredOnceAFrameAndADestroyedListenerIsSkipped()
    {
        // With two handlers alive, a single key press must still reach the listener once.
        host.spawn<BackPressHandler>();
        host.spawn<BackPressHandler>();
        var live = new Listener("live", heard, false);
        BackPressHandler.addListener(live);
        var dead = host.spawn<DeadListener>();
        BackPressHandler.addListener(dead);
        dead.sceneObject.destroy();

        host.pressKey(Key.Escape);

        Assert.Equal(new[] { "live" }, heard);
        Assert.Equal(new BackPressListener[] { live }, BackPressHandler.listeners);
    }

    /// <summary>
    /// It is a Behaviour, unlike Listener, so that the host can spawn and destroy it while it stays
    /// registered.
    /// </summary>
    sealed class DeadListener : Behaviour, BackPressListener
    {
        public bool onBackPress() => throw new InvalidOperationException("a destroyed listener was asked");
    }
}
