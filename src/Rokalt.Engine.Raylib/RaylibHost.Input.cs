/*
 * Turns the window's polled state into engine events once per frame, before the engine frame runs.
 * The key table is built once by matching enum names, then walked each frame for presses and
 * releases. lastPointer carries the posted position between frames, so a still mouse posts no
 * move.
 */
using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

public sealed partial class RaylibHost
{
    static readonly (Key key, KeyboardKey raylib)[] keyMap = buildKeyMap();

    static (Key, KeyboardKey)[] buildKeyMap()
    {
        var list = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            var name = key.ToString();
            // The two enums name digits differently: for "Digit7", name[5] is '7', giving index 7
            // and "Seven".
            if (name.StartsWith("Digit", StringComparison.Ordinal))
                name = new[] { "Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine" }[name[5] - '0'];
            // The match is case-sensitive, and a key without a namesake is left out, so it posts
            // no events.
            if (Enum.TryParse<KeyboardKey>(name, out var rk)) list.Add((key, rk));
        }
        return list.ToArray();
    }

    /// <summary>Posts this frame's mouse, wheel, keys and typed characters to the engine, the mouse in design coordinates (y up).</summary>
    void pollInput()
    {
        var input = runtime.input;
        // Fitted anew each frame, because the window can be resized.
        var box = Letterbox.fit(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), Screen.width, Screen.height);
        var pointer = box.toPointer(Raylib_cs.Raylib.GetMousePosition());
        if (pointer != lastPointer)
        {
            lastPointer = pointer;
            input.post(new InputEvent(InputEventKind.PointerMove, pointer));
        }
        if (Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left)) input.post(new InputEvent(InputEventKind.PointerDown, pointer));
        if (Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left)) input.post(new InputEvent(InputEventKind.PointerUp, pointer));
        var wheel = Raylib_cs.Raylib.GetMouseWheelMove();
        if (wheel != 0) input.post(new InputEvent(InputEventKind.Scroll, pointer, scroll: wheel));
        foreach (var (key, rk) in keyMap)
        {
            if (Raylib_cs.Raylib.IsKeyPressed(rk)) input.post(new InputEvent(InputEventKind.KeyDown, key: key));
            if (Raylib_cs.Raylib.IsKeyReleased(rk)) input.post(new InputEvent(InputEventKind.KeyUp, key: key));
        }
        // Drains the queue of typed characters, which answers 0 once empty.
        for (var cp = Raylib_cs.Raylib.GetCharPressed(); cp > 0; cp = Raylib_cs.Raylib.GetCharPressed())
        {
            // ConvertFromUtf32 throws on surrogates and on values above 0x10FFFF; control
            // characters are dropped too.
            if (cp < 32 || cp > 0x10FFFF || (cp >= 0xD800 && cp <= 0xDFFF)) continue;
            input.post(new InputEvent(InputEventKind.Text, text: char.ConvertFromUtf32(cp)));
        }
    }
}
