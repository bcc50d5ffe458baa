/*
 * Drives a vertical ScrollRect by drags, by the wheel and by its own property, and checks where
 * the content comes to rest. The constructor builds the scene for each test: a view 400 high over
 * content 1400 high, which leaves 1000 of travel. The content hangs from the view's top edge, so
 * anchoredPosition.Y runs from 0 at the top to 1000 at the bottom.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

public class ScrollRectTests : UiTest
{
    readonly ScrollRect scroll;
    readonly RectTransform content;
    readonly List<Vector2> changes = new();

    public ScrollRectTests()
    {
        var canvas = screenCanvas();
        var view = image("view", canvas.sceneObject, 0, 0, 400, 400);
        view.sceneObject.addComponent<RectMask>();
        scroll = view.sceneObject.addComponent<ScrollRect>();
        scroll.horizontal = false;
        content = rect("content", view.sceneObject, 0, 0, 0, 1400);
        // Anchors and pivot on the top edge make Y the distance scrolled. The anchors also span
        // the view's width, so a sizeDelta width of 0 means as wide as the view.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 1400);
        image("row", content.sceneObject, 0, -100, 400, 100);
        scroll.content = content;
        scroll.onValueChanged.addListener(changes.Add);
        host.step();
    }

    [Theory]
    [InlineData(-300, 0)]
    [InlineData(200, 200)]
    [InlineData(5000, 1000)]
    public void dragging_is_clamped_to_the_content(float dragBy, float expectedY)
    {
        // Without inertia the position read below is the one the drag itself left.
        scroll.inertia = false;
        drag(new Vector2(540, 960), new Vector2(540, 960 + dragBy));
        Assert.Equal(expectedY, content.anchoredPosition.Y, 3);
        // the normalised position runs from 1 at the top to 0 at the bottom
        Assert.Equal(1 - expectedY / 1000, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void the_normalised_position_moves_the_content_and_reports_the_change()
    {
        scroll.verticalNormalizedPosition = 0.25f;
        // The travel is 1000, so 0.25 puts the content at (1 - 0.25) * 1000 = 750.
        Assert.Equal(750, content.anchoredPosition.Y, 3);
        host.step();
        Assert.Equal(0.25f, Assert.Single(changes).Y, 3);
        host.step();
        // A step in which nothing moved reports nothing.
        Assert.Single(changes);
    }

    [Fact]
    public void inertia_carries_the_content_on_after_release_then_stops_at_the_edge()
    {
        // a fast flick upwards
        drag(new Vector2(540, 800), new Vector2(540, 1100), steps: 3);
        var released = content.anchoredPosition.Y;
        Assert.True(scroll.velocity.Y > 0);
        host.advance(0.2);
        Assert.True(content.anchoredPosition.Y > released);
        host.advance(5);
        Assert.Equal(Vector2.Zero, scroll.velocity);
        Assert.InRange(content.anchoredPosition.Y, released, 1000);
        // a short list rests at the top whatever is done to it
        content.sizeDelta = new Vector2(0, 300);
        // Content of 300 in a view of 400 leaves no travel.
        host.step();
        drag(new Vector2(540, 960), new Vector2(540, 1200));
        host.advance(1);
        Assert.Equal(0, content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void the_wheel_scrolls_the_list_under_the_pointer()
    {
        host.pointerMove(new Vector2(540, 960));
        host.runtime.input.post(new InputEvent(InputEventKind.Scroll, new Vector2(540, 960), scroll: -2));
        host.step();
        // A negative wheel step moves the content up, towards the end of the list.
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.Y, 3);
    }
}
