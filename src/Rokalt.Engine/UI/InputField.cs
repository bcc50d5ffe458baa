/*
 * Edits one string through a caret, driven by selection and by per-frame input. onSelect starts
 * editing, update applies typed text and keys, and endEdit finishes it, reached from onDeselect,
 * onDisable or deactivate. Text set from code and typed text pass through the same clean and limit
 * helpers. After a change, refresh copies the value, caret and placeholder state to the display
 * components, so those are output only.
 */
using System.Text;

namespace Rokalt.Engine;

/// <summary>
/// A single-line text input. Pressing it starts editing (it becomes the selected object); typed characters go in
/// at the caret up to <see cref="characterLimit"/> characters (0 = no limit; a character is a Unicode scalar, so
/// no script is cut in half), Backspace and Delete remove, Left, Right, Home and End move the caret. Enter, Escape
/// or selecting something else ends editing and raises <see cref="onEndEdit"/>. Control characters are never taken.
/// The text component shows the text with rich text off; <see cref="placeholder"/> shows while it is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    /// <summary>
    /// These times are in seconds and are measured on the unscaled clock, so they hold while game
    /// time is slowed.
    /// </summary>
    const float repeatDelay = 0.5f;
    const float repeatInterval = 0.05f;
    const float blinkSeconds = 0.5f;

    string value = "";
    /// <summary>
    /// An index in UTF-16 units from 0 to value.Length, unlike characterLimit, which counts whole
    /// characters.
    /// </summary>
    int caret;
    double editStart;
    /// <summary>
    /// Seconds each key has been held since its press; repeat resets and advances them.
    /// </summary>
    float backspaceHeld;
    float deleteHeld;

    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    public Color caretColor = new(0.1f, 0.1f, 0.1f, 1);
    public readonly UiEvent<string> onValueChanged = new();
    public readonly UiEvent<string> onEndEdit = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => value;
        set => setText(value, notify: true);
    }

    public void setTextWithoutNotify(string v) => setText(v, notify: false);

    public int caretPosition
    {
        get => caret;
        // Inside this setter, value is the argument and this.value the text field.
        set => caret = Math.Clamp(value, 0, this.value.Length);
    }

    void setText(string? v, bool notify)
    {
        // Null becomes empty text. Cleaning and cutting come before the comparison, so setting
        // "ab" plus a newline over "ab" counts as no change and raises nothing.
        v ??= "";
        v = clean(v);
        if (characterLimit > 0) v = limit(v, characterLimit);
        if (v == value) { refresh(); return; }
        value = v;
        // Shorter text would leave the caret past the end, where the next insert would throw.
        caret = Math.Min(caret, value.Length);
        refresh();
        if (notify) onValueChanged.invoke(value);
    }

    protected internal override void awake()
    {
        base.awake();
        refresh();
    }

    protected internal override void onDisable()
    {
        // Disabling in the middle of an edit still raises onEndEdit with the text so far.
        if (isFocused) endEdit();
        base.onDisable();
    }

    public override void onSelect(PointerEventData eventData)
    {
        base.onSelect(eventData);
        // A field that is not interactable can be selected without gaining focus, which is why
        // onDeselect checks isFocused before ending.
        if (!isInteractable()) return;
        isFocused = true;
        caret = value.Length;
        // Restarts the blink, so the caret is visible at once.
        editStart = sceneObject.runtime.clock.unscaledTime;
        refresh();
    }

    public override void onDeselect(PointerEventData eventData)
    {
        base.onDeselect(eventData);
        if (isFocused) endEdit();
    }

    public void onPointerClick(PointerEventData eventData)
    {
        if (isInteractable() && !isFocused) select();
    }

    /// <summary>Stops editing (as Enter does) and raises onEndEdit.</summary>
    public void deactivate()
    {
        if (!isFocused) return;
        // When this object holds the selection, clearing it is the way out, since onDeselect calls
        // endEdit; calling endEdit here as well would raise onEndEdit twice.
        if (UiSelection.selected == sceneObject) UiSelection.select(null);
        else endEdit();
    }

    void endEdit()
    {
        // Focus is dropped before the event, so a listener sees the field as finished, and calling
        // deactivate from it does nothing.
        isFocused = false;
        refresh();
        onEndEdit.invoke(value);
    }

    protected internal override void update()
    {
        // Order matters below: edits come first, then caret moves, then a single onValueChanged
        // for the frame. Enter and Escape come last, so characters typed in that frame are kept
        // and reported before onEndEdit.
        if (!isFocused) return;
        if (!isInteractable()) { deactivate(); return; }
        var input = sceneObject.runtime.input;
        var dt = sceneObject.runtime.clock.unscaledDeltaTime;
        var changed = false;
        if (input.typedText.Length > 0) changed |= insert(input.typedText);
        if (repeat(input, Key.Backspace, ref backspaceHeld, dt)) changed |= removeBefore();
        if (repeat(input, Key.Delete, ref deleteHeld, dt)) changed |= removeAfter();
        if (input.getKeyDown(Key.Left)) caret = stepBack(caret);
        if (input.getKeyDown(Key.Right)) caret = stepForward(caret);
        if (input.getKeyDown(Key.Home)) caret = 0;
        if (input.getKeyDown(Key.End)) caret = value.Length;
        if (input.getKeyDown(Key.Left) || input.getKeyDown(Key.Right)) editStart = sceneObject.runtime.clock.unscaledTime;
        // Refreshes even without an edit, because the caret may have moved or its blink may have
        // flipped.
        if (changed)
        {
            refresh();
            onValueChanged.invoke(value);
        }
        else refresh();
        if (input.getKeyDown(Key.Enter) || input.getKeyDown(Key.Escape)) deactivate();
    }

    /// <summary>True on the frame a key goes down and then every interval after the delay while it is held.</summary>
    static bool repeat(InputState input, Key key, ref float held, float dt)
    {
        if (input.getKeyDown(key)) { held = 0; return true; }
        if (!input.getKey(key)) { held = 0; return false; }
        var before = held;
        held += dt;
        if (held < repeatDelay) return false;
        // Counts the repeats due before and after this frame. Going from 0.48 to 0.52 s moves from
        // 0 to 1 and fires, 0.52 to 0.54 stays at 1, and 0.54 to 0.56 reaches 2 and fires. A long
        // frame that passes several steps still fires once.
        var stepsBefore = before < repeatDelay ? 0 : (int)((before - repeatDelay) / repeatInterval) + 1;
        var stepsNow = (int)((held - repeatDelay) / repeatInterval) + 1;
        return stepsNow > stepsBefore;
    }

    bool insert(string typed)
    {
        var add = clean(typed);
        if (add.Length == 0) return false;
        if (characterLimit > 0)
        {
            // Room is counted in characters: with a limit of 5 and 3 present, typing "abcd"
            // inserts "ab". The caret then advances in UTF-16 units.
            var room = characterLimit - runeCount(value);
            if (room <= 0) return false;
            add = limit(add, room);
        }
        value = value.Insert(caret, add);
        caret += add.Length;
        return true;
    }

    bool removeBefore()
    {
        if (caret == 0) return false;
        // Removes one unit, or two when a surrogate pair stands before the caret.
        var from = stepBack(caret);
        value = value.Remove(from, caret - from);
        caret = from;
        return true;
    }

    bool removeAfter()
    {
        if (caret >= value.Length) return false;
        var to = stepForward(caret);
        value = value.Remove(caret, to - caret);
        return true;
    }

    // the caret never stands inside a surrogate pair
    int stepBack(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(value[i - 1]) && char.IsHighSurrogate(value[i - 2]) ? i - 2 : i - 1;
    /// <summary>
    /// Steps over a surrogate pair as one, and stays at the end once there.
    /// </summary>
    int stepForward(int i) => i >= value.Length ? value.Length : i + 1 < value.Length && char.IsHighSurrogate(value[i]) && char.IsLowSurrogate(value[i + 1]) ? i + 2 : i + 1;

    static int runeCount(string s)
    {
        var n = 0;
        foreach (var _ in s.EnumerateRunes()) n++;
        return n;
    }

    static string limit(string s, int maxRunes)
    {
        var n = 0;
        var i = 0;
        foreach (var r in s.EnumerateRunes())
        {
            // i is the UTF-16 offset of the first character over the limit, so the cut falls
            // between characters: a letter and a two-unit emoji with a limit of 2 keep 3 units.
            if (n == maxRunes) return s[..i];
            n++;
            i += r.Utf16SequenceLength;
        }
        return s;
    }

    static string clean(string s)
    {
        // A first scan returns the same string when nothing has to go, which spares a copy.
        // EnumerateRunes yields U+FFFD for a lone surrogate, so broken halves are dropped, as is a
        // literal U+FFFD. Tabs and line breaks are control characters, which keeps the text on one
        // line.
        var ok = true;
        foreach (var r in s.EnumerateRunes())
            if (Rune.IsControl(r) || r.Value == 0xFFFD) { ok = false; break; }
        if (ok) return s;
        var sb = new StringBuilder(s.Length);
        foreach (var r in s.EnumerateRunes())
            if (!Rune.IsControl(r) && r.Value != 0xFFFD) sb.Append(r.ToString());
        return sb.ToString();
    }

    void refresh()
    {
        if (textComponent != null)
        {
            textComponent.supportRichText = false;
            textComponent.text = value;
            // Even half-second steps since editStart show the caret and odd ones hide it: 0.3 s
            // gives step 0, shown, and 0.7 s gives step 1, hidden.
            var blinkOn = ((int)((sceneObject.runtime.clock.unscaledTime - editStart) / blinkSeconds) & 1) == 0;
            textComponent.caretIndex = isFocused && blinkOn ? caret : -1;
            textComponent.caretColor = caretColor;
        }
        // Empty text is the only condition, so the placeholder stays visible during editing until
        // something is entered.
        if (placeholder != null && placeholder.isAliveInternal) placeholder.enabled = value.Length == 0;
    }
}
