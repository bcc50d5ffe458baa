namespace Rokalt.Engine;

public enum InputEventKind { PointerDown, PointerUp, PointerMove, KeyDown, KeyUp, Text, Scroll }

/// <summary>A raw input event from the host. Pointer positions are in design coordinates (1080 x 1920, y up).</summary>
public readonly record struct InputEvent(InputEventKind kind, Vector2 position = default, Key key = Key.None, string? text = null, float scroll = 0);

/// <summary>
/// Raw input as the frame sees it: events posted by the host are folded in at the start of the input phase, so
/// "pressed this frame" holds for exactly one frame. The UI dispatcher reads <see cref="frameEvents"/>.
/// </summary>
public sealed class InputState
{
    readonly List<InputEvent> queued = new();
    readonly List<InputEvent> thisFrame = new();
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> down = new();
    readonly HashSet<Key> up = new();
    readonly object gate = new();

    public Vector2 pointerPosition { get; private set; }
    public bool pointerHeld { get; private set; }
    public bool pointerPressedThisFrame { get; private set; }
    public bool pointerReleasedThisFrame { get; private set; }
    public string typedText { get; private set; } = "";
    public float scrollDelta { get; private set; }

    /// <summary>The events of this frame, in the order they came.</summary>
    public IReadOnlyList<InputEvent> frameEvents => thisFrame;

    public void post(InputEvent e)
    {
        lock (gate) queued.Add(e);
    }

    internal void beginFrame()
    {
        down.Clear();
        up.Clear();
        thisFrame.Clear();
        pointerPressedThisFrame = false;
        pointerReleasedThisFrame = false;
        scrollDelta = 0;
        lock (gate)
        {
            thisFrame.AddRange(queued);
            queued.Clear();
        }
        var text = "";
        foreach (var e in thisFrame)
        {
            switch (e.kind)
            {
                case InputEventKind.PointerDown:
                    pointerPosition = e.position; pointerHeld = true; pointerPressedThisFrame = true; break;
                case InputEventKind.PointerUp:
                    pointerPosition = e.position; pointerHeld = false; pointerReleasedThisFrame = true; break;
                case InputEventKind.PointerMove:
                    pointerPosition = e.position; break;
                case InputEventKind.KeyDown:
                    if (held.Add(e.key)) down.Add(e.key);
                    break;
                case InputEventKind.KeyUp:
                    if (held.Remove(e.key)) up.Add(e.key);
                    break;
                case InputEventKind.Text:
                    text += e.text; break;
                case InputEventKind.Scroll:
                    scrollDelta += e.scroll; break;
            }
        }
        typedText = text;
    }

    public bool getKeyDown(Key key) => down.Contains(key);
    public bool getKey(Key key) => held.Contains(key);
    public bool getKeyUp(Key key) => up.Contains(key);
}

/// <summary>The running runtime's input.</summary>
public static class Input
{
    static InputState state => Runtime.current.input;

    public static bool getKeyDown(Key key) => state.getKeyDown(key);
    public static bool getKey(Key key) => state.getKey(key);
    public static bool getKeyUp(Key key) => state.getKeyUp(key);
    public static Vector2 pointerPosition => state.pointerPosition;
    public static bool pointerHeld => state.pointerHeld;
    public static string typedText => state.typedText;

    /// <summary>The back key (Escape) went down this frame.</summary>
    public static bool backPressed => state.getKeyDown(Key.Escape);

    /// <summary>Kept for the game's start-up settings; one pointer is all there is.</summary>
    public static bool multiTouchEnabled { get; set; }
}
