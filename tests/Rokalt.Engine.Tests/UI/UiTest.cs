/*
 * Gives UI tests a headless host with drawing and pointer input installed, plus helpers that build
 * rects and images and play a drag. The test runner makes a new instance for each test, so scenes
 * and recorded draws are not shared between tests. Input goes in through the host, and a host step
 * lets the UI act on it before a test reads the result. PointerProbe is a component that logs the
 * pointer events reaching its object.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

/// <summary>A headless host with the renderer (counting backend, last list kept) and the pointer dispatcher installed.</summary>
public abstract class UiTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);
    protected readonly CountingDrawBackend backend = new() { keep = new List<DrawCommand>() };
    protected readonly SceneRenderer renderer;
    protected readonly PointerDispatcher dispatcher;

    /// <summary>
    /// Field initialisers run before this body, so host and backend exist here, and the UI is
    /// installed before a derived constructor builds its scene.
    /// </summary>
    protected UiTest() => (renderer, dispatcher) = UiSystem.install(host.runtime, backend);

    protected static Canvas screenCanvas(string name = "Canvas", int order = 0) => Canvas.createScreen(name, order);

    /// <summary>A UI object with a rect at a position (from the parent's centre) and a size.</summary>
    protected static RectTransform rect(string name, SceneObject parent, float x, float y, float w, float h)
    {
        var obj = SceneObject.createUi(name, parent);
        var rt = obj.rectTransform!;
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(w, h);
        return rt;
    }

    protected static Image image(string name, SceneObject parent, float x, float y, float w, float h, Color? color = null)
    {
        var img = rect(name, parent, x, y, w, h).sceneObject.addComponent<Image>();
        // Null stands for white because a default argument must be a compile-time constant.
        img.color = color ?? Color.white;
        return img;
    }

    /// <summary>Screen point (design px, y up) of a rect's centre.</summary>
    protected static Vector2 centreOf(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        // Corners 0 and 2 are diagonally opposite, so their average is the centre.
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    protected static Rect worldRect(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        // Corner 0 serves as the minimum and corner 2 as the maximum, which holds for a rect that
        // is not rotated or flipped.
        return Rect.fromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// Plays press, moves and release, with a step after each. With 4 steps, a drag of 200 moves to
    /// 50, 100, 150 and 200; fewer steps over the same distance make a faster flick.
    /// </summary>
    protected void drag(Vector2 from, Vector2 to, int steps = 4)
    {
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 skips the point already pressed and makes the last move land on the
            // target. The cast keeps the division from rounding down to 0.
            host.pointerMove(Vector2.Lerp(from, to, i / (float)steps));
            host.step();
        }
        host.pointerUp(to);
        host.step();
    }

    protected List<DrawCommand> drawn => backend.keep!;

    public virtual void Dispose() => host.Dispose();
}

/// <summary>Records the pointer events it gets as "name:event".</summary>
public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> log = new();
    public Vector2 dragged;

    public void onPointerDown(PointerEventData e) => log.Add($"{name}:down");
    public void onPointerUp(PointerEventData e) => log.Add($"{name}:up");
    public void onPointerClick(PointerEventData e) => log.Add($"{name}:click");
    public void onBeginDrag(PointerEventData e) => log.Add($"{name}:begin");
    /// <summary>
    /// Sums the deltas, so dragged holds the whole distance reported over the drags so far.
    /// </summary>
    public void onDrag(PointerEventData e) { dragged += e.delta; log.Add($"{name}:drag"); }
    public void onEndDrag(PointerEventData e) => log.Add($"{name}:end");
}
