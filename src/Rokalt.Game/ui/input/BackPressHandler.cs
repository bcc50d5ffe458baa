using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The back key (Escape) goes to the listener registered last: the popup on top, or the lobby's panel without one.
/// The stack is kept per running engine and shared by every scene; the component only looks at the key each frame,
/// so one must be active wherever the key counts (the UI root carries it). A listener that answers true leaves the
/// stack; one that answers false stays on top and swallows the key.
/// </summary>
public class BackPressHandler : Behaviour
{
    public const bool BACK_PRESS_ENABLED = true;
    public const bool BACK_PRESS_DISABLED = false;

    sealed class State
    {
        public readonly List<BackPressListener> listeners = new();
        public int handledFrame = -1;
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>The stack, bottom first.</summary>
    public static IReadOnlyList<BackPressListener> listeners => state.value.listeners;

    /// <summary>Puts <paramref name="listener"/> on top; one registered already moves to the top.</summary>
    public static void addListener(BackPressListener? listener)
    {
        if (listener == null) return;
        var list = state.value.listeners;
        list.Remove(listener);
        list.Add(listener);
    }

    /// <summary>
    /// Puts <paramref name="listener"/> under every other one, so it answers only when nobody above takes the key;
    /// one registered already moves to the bottom.
    /// </summary>
    public static void addListenerAtBottom(BackPressListener? listener)
    {
        if (listener == null) return;
        var list = state.value.listeners;
        list.Remove(listener);
        list.Insert(0, listener);
    }

    public static void removeListener(BackPressListener? listener)
    {
        if (listener != null) state.value.listeners.Remove(listener);
    }

    /// <summary>
    /// Asks the top listener, skipping (and dropping) destroyed components. A true answer removes the listener that
    /// gave it, wherever it stands by then: answering may have closed it or registered another one above it.
    /// </summary>
    public static void onBackPress()
    {
        var list = state.value.listeners;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var top = list[i];
            if (top is Component c && !c.isAlive())
            {
                list.RemoveAt(i);
                continue;
            }
            if (top.onBackPress()) list.Remove(top);
            return;
        }
    }

    /// <summary>One press is answered once, however many handlers are active.</summary>
    protected override void update()
    {
        if (!Input.backPressed) return;
        var s = state.value;
        if (s.handledFrame == Time.frameCount) return;
        s.handledFrame = Time.frameCount;
        onBackPress();
    }
}
