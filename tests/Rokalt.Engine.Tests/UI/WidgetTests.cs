/*
 * Tests the button, toggle, slider, input field and canvas group through the headless host. The
 * tests build their widget around the screen centre, (540, 960), so a click there hits it, while
 * (10, 10) hits nothing. Listeners append to lists, which lets a test check both the values
 * reported and how many reports there were. Tints and draw commands show what the player would
 * see.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class WidgetTests : UiTest
{
    /// <summary>
    /// Builds a 300 by 120 button at the centre of the screen, covering x 390 to 690 and y 900 to
    /// 1020. The image on the same object is the graphic it tints.
    /// </summary>
    Button button(out Image img)
    {
        var canvas = screenCanvas();
        img = image("button", canvas.sceneObject, 0, 0, 300, 120);
        return img.sceneObject.addComponent<Button>();
    }

    [Fact]
    public void a_button_tints_its_graphic_per_state_with_an_unscaled_fade()
    {
        var b = button(out var img);
        var colors = b.colors;
        colors.pressedColor = new Color(0.5f, 0.5f, 0.5f, 1);
        colors.disabledColor = new Color(0.4f, 0.4f, 0.4f, 0.5f);
        colors.colorMultiplier = 2;
        colors.fadeDuration = 0.2f;
        // The edited colours are assigned back, so the changes count even if the getter hands out
        // a copy.
        b.colors = colors;
        // With game time stopped, the fade can only advance on unscaled time.
        host.runtime.clock.timeScale = 0;

        host.pointerMove(new Vector2(540, 960));
        host.pointerDown(new Vector2(540, 960));
        host.step();
        Assert.Equal(SelectionState.Pressed, b.currentSelectionState);
        host.advance(0.1);
        // half way from the highlighted tint to pressed x 2, though the game is frozen
        Assert.InRange(img.tint.r, 1.0f, 1.9f);
        host.advance(0.2);
        // 0.5 * 2 = 1 for the colour channels and 1 * 2 = 2 for alpha: the multiplier covers alpha
        // too, and the tint is not clamped to 1.
        Assert.Equal(new Color(1, 1, 1, 2), img.tint);

        b.interactable = false;
        host.advance(0.3);
        // 0.4 * 2 = 0.8 and 0.5 * 2 = 1. The 0.3 seconds advanced are longer than the 0.2 second
        // fade, so the tint has arrived.
        Assert.Equal(new Color(0.8f, 0.8f, 0.8f, 1), img.tint);
        // a disabled button draws its disabled tint
        host.step();
        var quad = drawn.Single(c => c.kind == DrawKind.Quad);
        // The image is white, so the drawn colour equals the tint.
        Assert.Equal(0.8f, quad.color.r, 3);

        // switching it off clears the tint at once
        b.enabled = false;
        // No step runs between the switch and this check, so the reset cannot depend on a fade.
        Assert.Equal(Color.white, img.tint);
    }

    [Fact]
    public void the_mouse_over_a_button_highlights_it_and_leaving_restores_it()
    {
        var b = button(out _);
        host.pointerMove(new Vector2(540, 960));
        host.step();
        Assert.Equal(SelectionState.Highlighted, b.currentSelectionState);
        host.pointerMove(new Vector2(10, 10));
        host.step();
        Assert.Equal(SelectionState.Normal, b.currentSelectionState);
        // a press selects it; a press on nothing drops the selection
        host.click(new Vector2(540, 960));
        Assert.Same(b.sceneObject, UiSelection.selected);
        host.click(new Vector2(10, 10));
        Assert.Null(UiSelection.selected);
        // Losing the selection matters here: the pointer has also left, so neither hover nor
        // selection holds the button in another state.
        Assert.Equal(SelectionState.Normal, b.currentSelectionState);
    }

    [Fact]
    public void click_listeners_are_added_removed_and_replaced_and_a_throwing_one_does_not_stop_the_rest()
    {
        var b = button(out _);
        var log = new List<string>();
        Action first = () => log.Add("first");
        b.onClick.addListener(first);
        // Sits between two good listeners, so "third" in the log proves that the call went on
        // after the exception. The exception ends up in the host's log instead of reaching the
        // click.
        b.onClick.addListener(() => throw new InvalidOperationException("boom"));
        b.onClick.addListener(() => log.Add("third"));
        host.click(new Vector2(540, 960));
        Assert.Equal(new[] { "first", "third" }, log);
        Assert.True(host.log.contains("boom", LogLevel.Exception));

        b.onClick.removeListener(first);
        host.click(new Vector2(540, 960));
        // The second click adds only "third": the removed listener is silent and the throwing one
        // still does not block the last.
        Assert.Equal(new[] { "first", "third", "third" }, log);

        b.onClick.setListener(() => log.Add("only"));
        host.click(new Vector2(540, 960));
        Assert.Equal("only", log[^1]);
        // The last log entry alone would not show that the older listeners are gone; the count
        // does.
        Assert.Equal(1, b.onClick.count);
    }

    [Fact]
    public void a_toggle_flips_and_shows_its_mark_only_when_on()
    {
        var canvas = screenCanvas();
        var bg = image("toggle", canvas.sceneObject, 0, 0, 100, 100);
        var toggle = bg.sceneObject.addComponent<Toggle>();
        var mark = image("mark", bg.sceneObject, 0, 0, 60, 60);
        // The mark lies over the middle of the toggle, so it must let the click through to the
        // background.
        mark.raycastTarget = false;
        toggle.graphic = mark;
        var seen = new List<bool>();
        toggle.onValueChanged.addListener(seen.Add);
        // Sets the state without calling the listener. Had it notified, seen would start with an
        // extra false and the comparison below would fail.
        toggle.setIsOnWithoutNotify(false);
        Assert.Equal(0, mark.tint.a);
        host.click(new Vector2(540, 960));
        host.click(new Vector2(540, 960));
        Assert.Equal(new[] { true, false }, seen);
        // Set after the list was compared, so this change does not disturb it. The mark's alpha is
        // read with no step between, so it has to change at once.
        toggle.isOn = true;
        Assert.Equal(1, mark.tint.a);
    }

    [Fact]
    public void a_slider_takes_its_value_from_the_pointer_and_moves_its_fill()
    {
        var canvas = screenCanvas();
        var sliderRect = rect("slider", canvas.sceneObject, 0, 0, 500, 40);
        var slider = sliderRect.sceneObject.addComponent<Slider>();
        // The slider's own object has no graphic, so this child image of the same size is what the
        // pointer hits.
        image("hit", sliderRect.sceneObject, 0, 0, 500, 40);
        var area = rect("fill area", sliderRect.sceneObject, 0, 0, 0, 0);
        area.stretchToParent();
        var fill = rect("fill", area.sceneObject, 0, 0, 0, 0);
        slider.fillRect = fill;
        slider.value = 2;
        // A value of 2 is clamped to the upper end, 1. The listener is added afterwards, so values
        // holds only what the click reports.
        Assert.Equal(1, slider.value);
        var values = new List<float>();
        slider.onValueChanged.addListener(values.Add);
        // The slider is 500 wide and starts at 540 - 250 = 290. The click lands 125 further on,
        // and 125 / 500 = 0.25.
        host.click(new Vector2(540 - 250 + 125, 960));
        Assert.Equal(0.25f, slider.value, 3);
        // The fill is sized by its anchor: its right edge sits at a quarter of the area's width,
        // at full height.
        Assert.Equal(new Vector2(0.25f, 1), fill.anchorMax);
        Assert.Equal(0.25f, Assert.Single(values), 3);
    }

    [Fact]
    public void an_input_field_edits_within_its_limit_and_ends_with_enter()
    {
        var canvas = screenCanvas();
        var box = image("field", canvas.sceneObject, 0, 0, 500, 80);
        var label = rect("text", box.sceneObject, 0, 0, 480, 80).sceneObject.addComponent<Text>();
        // The label covers the box, so it must not take the click meant to focus the field.
        label.raycastTarget = false;
        var field = box.sceneObject.addComponent<InputField>();
        field.textComponent = label;
        field.characterLimit = 5;
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.addListener(changes.Add);
        field.onEndEdit.addListener(ends.Add);

        host.click(new Vector2(540, 960));
        Assert.True(field.isFocused);
        host.typeText("ab\u0007<b>xyz");
        host.step();
        // The bell character is dropped and does not count towards the limit. "ab<b>" fills the 5
        // places, so "xyz" is refused.
        Assert.Equal("ab<b>", field.text);
        host.pressKey(Key.Backspace);
        // Backspace leaves "ab<b" and Left puts the caret before the last b, so the next character
        // goes in between.
        host.pressKey(Key.Left);
        host.typeText("é");
        host.step();
        Assert.Equal("ab<éb", field.text);
        // full: more typing is refused
        host.typeText("z");
        host.step();
        Assert.Equal("ab<éb", field.text);
        // rich text is off for what the player types
        Assert.False(label.supportRichText);
        host.pressKey(Key.Enter);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "ab<éb" }, ends);
        // One entry for each edit that altered the text: the typed run, the backspace and the é.
        // Moving the caret and the refused z report nothing.
        Assert.Equal(new[] { "ab<b>", "ab<b", "ab<éb" }, changes);
    }

    [Fact]
    public void canvas_group_alpha_multiplies_down_and_zero_skips_drawing()
    {
        var canvas = screenCanvas();
        var outer = image("outer", canvas.sceneObject, 0, 0, 400, 400, new Color(1, 1, 1, 0.8f));
        outer.sceneObject.addComponent<CanvasGroup>().alpha = 0.5f;
        var innerGroup = image("inner", outer.sceneObject, 0, 0, 200, 200);
        var g = innerGroup.sceneObject.addComponent<CanvasGroup>();
        g.alpha = 0.5f;
        host.step();
        var quads = drawn.Where(c => c.kind == DrawKind.Quad).Select(c => c.color.a).ToArray();
        // The outer image has 0.8 * 0.5 = 0.4, as a group also affects the image on its own
        // object. The inner has 1 * 0.5 * 0.5 = 0.25. Halving a float is exact, so no tolerance is
        // needed, and the order shows the parent drawn before its child.
        Assert.Equal(new[] { 0.4f, 0.25f }, quads);
        g.alpha = 0;
        host.step();
        // The one quad left is the outer image; the inner one is left out of the list, not drawn
        // with alpha 0.
        Assert.Single(drawn, c => c.kind == DrawKind.Quad);
    }
}
