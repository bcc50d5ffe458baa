/*
 * Checks how presses, moves and releases become clicks or drags, and which element hears them.
 * Images are laid out around the screen centre at (540, 960), simulated pointer input goes through
 * the host, and probes on the images write what they hear to a log. Several probes may share one
 * log, which makes the order between elements visible. The last test covers the back key.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class ClickDragTests : UiTest
{
    /// <summary>
    /// The threshold is inclusive: 9 still clicks, while 10 begins a drag. Once a drag has begun
    /// the click is lost, and the release is reported before the end of the drag.
    /// </summary>
    [Theory]
    [InlineData(9f, "target:down|target:up|target:click")]
    [InlineData(10f, "target:down|target:begin|target:drag|target:up|target:end")]
    [InlineData(40f, "target:down|target:begin|target:drag|target:drag|target:drag|target:drag|target:up|target:end")]
    public void a_move_under_the_threshold_still_clicks_and_a_longer_one_drags(float distance, string expected)
    {
        var canvas = screenCanvas();
        var img = image("target", canvas.sceneObject, 0, 0, 400, 400);
        var probe = img.sceneObject.addComponent<PointerProbe>();
        drag(new Vector2(540, 960), new Vector2(540 + distance, 960));
        Assert.Equal(expected, string.Join("|", probe.log));
        // steps of 10: the first move begins the drag and is its first step, so the deltas add up to the move
        if (distance == 40) Assert.Equal(40, probe.dragged.X, 3);
    }

    [Fact]
    public void a_release_elsewhere_is_no_click_but_the_pressed_element_hears_the_release()
    {
        var canvas = screenCanvas();
        // The images are centred at x 340 and 740, the two ends of the move below.
        var a = image("a", canvas.sceneObject, -200, 0, 100, 100).sceneObject.addComponent<ClickProbe>();
        var b = image("b", canvas.sceneObject, 200, 0, 100, 100).sceneObject.addComponent<ClickProbe>();
        // With one shared list, an event that wrongly reached b would show up in the assertion.
        b.log = a.log;
        // neither handles drags, so moving far is no drag either
        drag(new Vector2(340, 960), new Vector2(740, 960));
        Assert.Equal(new[] { "a:down", "a:up" }, a.log);
    }

    [Fact]
    public void events_bubble_to_the_nearest_handler_and_skip_dead_ones()
    {
        var canvas = screenCanvas();
        var outer = image("outer", canvas.sceneObject, 0, 0, 400, 400);
        var outerProbe = outer.sceneObject.addComponent<PointerProbe>();
        var middle = image("middle", outer.sceneObject, 0, 0, 200, 200);
        var middleProbe = middle.sceneObject.addComponent<PointerProbe>();
        middleProbe.log = outerProbe.log;
        // The label lies on top and is what the pointer hits, but it has no handler, so the events
        // climb to middle.
        var label = image("label", middle.sceneObject, 0, 0, 50, 50);
        host.click(new Vector2(540, 960));
        Assert.Equal(new[] { "middle:down", "middle:up", "middle:click" }, outerProbe.log);

        outerProbe.log.Clear();
        // Only the component goes. The middle image stays in the way of the pointer, and the
        // events now climb past it to outer.
        SceneObject.destroyComponent(middleProbe);
        host.click(new Vector2(540, 960));
        Assert.Equal(new[] { "outer:down", "outer:up", "outer:click" }, outerProbe.log);

        // a handler destroyed between press and release hears nothing more
        outerProbe.log.Clear();
        host.pointerMove(new Vector2(540, 960));
        host.pointerDown(new Vector2(540, 960));
        // The press has to be dispatched in a frame of its own, so that the handler is destroyed
        // after hearing it and before the release.
        host.step();
        SceneObject.destroyComponent(outerProbe);
        host.pointerUp(new Vector2(540, 960));
        host.step();
        Assert.Equal(new[] { "outer:down" }, outerProbe.log);
        Assert.True(label.isAlive());
    }

    [Fact]
    public void a_button_in_a_scroll_list_clicks_until_a_drag_begins_then_lets_go()
    {
        var canvas = screenCanvas();
        var view = image("view", canvas.sceneObject, 0, 0, 400, 400);
        var scroll = view.sceneObject.addComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = rect("content", view.sceneObject, 0, 0, 400, 1200);
        // Anchored and pivoted at the top edge, the content takes its width from the view, and its
        // height of 1200 exceeds the view's 400, which leaves room to scroll.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1200);
        scroll.content = content;
        var item = image("item", content.sceneObject, 0, -200, 300, 100);
        var button = item.sceneObject.addComponent<Button>();
        var clicks = 0;
        button.onClick.addListener(() => clicks++);
        host.step();
        var at = centreOf(item);

        host.click(at);
        Assert.Equal(1, clicks);

        host.pointerMove(at);
        host.pointerDown(at);
        host.step();
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        // One jump of 60 passes the threshold within a single frame.
        host.pointerMove(at + new Vector2(0, 60));
        host.step();
        // the list took the drag: the button is no longer pressed and will not click
        Assert.True(scroll.dragging);
        Assert.NotEqual(SelectionState.Pressed, button.currentSelectionState);
        // the content follows the pointer from the press, across the threshold
        Assert.Equal(60, content.anchoredPosition.Y, 3);
        host.pointerUp(at + new Vector2(0, 60));
        host.step();
        // The count is still the one from the plain click, although the pointer was pressed and
        // released with the button under it at the start.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void escape_going_down_is_the_back_key_for_one_frame()
    {
        // The key is not released, so the second step shows that holding it does not count as
        // another press.
        host.keyDown(Key.Escape);
        host.step();
        Assert.True(dispatcher.backPressed);
        Assert.True(Input.backPressed);
        host.step();
        Assert.False(dispatcher.backPressed);
    }
}

/// <summary>
/// Logs press, release and click as name:event. It implements no drag handler, so a long move that
/// starts on it begins no drag. The list can be replaced to let several probes write to one.
/// </summary>
public sealed class ClickProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> log = new();

    public void onPointerDown(PointerEventData e) => log.Add($"{name}:down");
    public void onPointerUp(PointerEventData e) => log.Add($"{name}:up");
    public void onPointerClick(PointerEventData e) => log.Add($"{name}:click");
}
