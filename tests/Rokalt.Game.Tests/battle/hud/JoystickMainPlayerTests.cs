/*
 * Feeds pointer events to an on-screen stick and reads the result in two places: the stick's own
 * direction and knob, and the normalised direction given by its holder. The constructor wires
 * camera, stick, knob and drag area together and steps one frame before a test touches them. Each
 * pointer event is followed by a step so that the frame can process it. The last test leaves the
 * pointer out and switches the holder between steering, through init, and dragging, through
 * setUiDragging, which swaps stick and drag area and adds or removes the camera's follower.
 */
namespace Rokalt.Game.Tests.Battle.Hud;

/// <summary>The joystick holder over a stick of 300 design pixels in the middle of a screen canvas, with a camera and a drag area.</summary>
public sealed class JoystickMainPlayerTests : GameTest
{
    /// <summary>
    /// Half of a 1080 by 1920 frame. The stick is anchored at 0.5, 0.5, so this point is its middle
    /// and the press offsets count from here.
    /// </summary>
    static readonly Vector2 centre = new(540, 960);
    readonly Camera camera;
    readonly SceneObject dragArea;
    readonly OnScreenJoystick stick;
    readonly JoystickMainPlayer holder;

    public JoystickMainPlayerTests()
    {
        UiSystem.install(host.runtime);
        // The holder is never handed this camera, yet the steering test expects the follower on
        // it. The main camera tag is set while the object is being made, before the holder exists.
        camera = make<Camera>("Main Camera", c => c.sceneObject.tag = Camera.mainCameraTag);
        (holder, stick, dragArea) = host.runtime.build(() =>
        {
            var root = Canvas.createScreen("Hud").sceneObject;
            var drag = new SceneObject("Drag area");
            var baseObj = SceneObject.createUi("Stick", root);
            var rt = baseObj.rectTransform!;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(300, 300);
            baseObj.addComponent<Image>();
            var knob = SceneObject.createUi("Knob", baseObj).rectTransform!;
            knob.anchorMin = knob.anchorMax = new Vector2(0.5f, 0.5f);
            var joystick = baseObj.addComponent<OnScreenJoystick>();
            joystick.knob = knob;
            var h = new SceneObject("Joystick holder").addComponent<JoystickMainPlayer>();
            h.joystick = joystick;
            h.dragReceiver = drag;
            return (h, joystick, drag);
        });
        host.step();
    }

    /// <summary>
    /// An offset of (30, 40) has length 50, and dividing by it gives (0.6, 0.8). The press at -140
    /// lies beyond the radius of 100 but still on the stick, which reaches 150 to each side, and
    /// its direction is cut to length one. In the last row 100 of a million is 1e-4, small but long
    /// enough to be normalised to a full (0, -1).
    /// </summary>
    public static TheoryData<float, Vector2, Vector2> presses => new()
    {
        // radius, press offset from the centre -> normalised direction
        { 100, new Vector2(30, 40), new Vector2(0.6f, 0.8f) },
        { 100, new Vector2(-140, 0), new Vector2(-1, 0) },
        { 100, Vector2.Zero, Vector2.Zero },
        // one pixel of a million is a length of 1e-6: below the dead length, so no direction
        { 1_000_000, new Vector2(1, 0), Vector2.Zero },
        { 1_000_000, new Vector2(0, -100), new Vector2(0, -1) },
    };

    [Theory]
    [MemberData(nameof(presses))]
    public void aPressGivesTheStickADirectionOfLengthOneOrNoneWhenNearlyCentred(float radius, Vector2 offset, Vector2 expected)
    {
        stick.radius = radius;
        host.pointerDown(centre + offset);
        host.step();

        var d = holder.getDirectionNomalized();
        Assert.Equal(expected.X, d.X, 5);
        Assert.Equal(expected.Y, d.Y, 5);
        // The stick's own direction is checked apart from the holder's: it may be shorter than one
        // but not longer, give or take rounding.
        Assert.True(stick.direction.Length() <= 1 + 1e-6f);
    }

    [Fact]
    public void theKnobFollowsADragWithinTheRadiusAndReturnsOnReleaseOrWhenHidden()
    {
        host.pointerDown(centre);
        host.step();
        // The pointer ends 250 above the centre, outside the stick's square. The drag still
        // counts, and the knob stops at 100, the radius in force when a test sets none.
        host.pointerMove(centre + new Vector2(0, 250));
        host.step();
        Assert.Equal(new Vector2(0, 100), stick.knob!.anchoredPosition);
        Assert.Equal(new Vector2(0, 1), stick.direction);

        host.pointerUp(centre + new Vector2(0, 250));
        host.step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.direction, stick.knob.anchoredPosition));

        host.pointerDown(centre + new Vector2(50, 0));
        host.step();
        // The finger is still down here. Hiding the stick has to clear the direction without a
        // pointer-up, or the hero would keep walking.
        holder.setUiDragging();
        Assert.Equal(Vector2.Zero, holder.getDirectionNomalized());
    }

    [Fact]
    public void steeringShowsTheStickHidesTheDragAreaAndGivesTheCameraOneFollowerUntilDraggingReturns()
    {
        var target = new SceneObject("Hero").transform;
        holder.setUiDragging();
        Assert.Equal((false, true), (stick.isShown, dragArea.activeSelf));

        holder.init(target);
        // A second init with the same target must reuse or replace the follower, since two of them
        // on one camera would fail the Single check.
        holder.init(target);
        Assert.Equal((true, false), (stick.isShown, dragArea.activeSelf));
        Assert.Single(camera.sceneObject.getComponents<ObjectFollower2D>());
        Assert.Same(target, camera.getComponent<ObjectFollower2D>()!.target);

        holder.setUiDragging();
        Assert.Equal((false, true), (stick.isShown, dragArea.activeSelf));
        Assert.Null(camera.getComponent<ObjectFollower2D>());

        // steering again in the same frame gets a live follower, not the one being removed
        holder.init(target);
        // The step lets a removal that was put off to the end of the frame take place, so a
        // follower that was merely waiting to be removed would be missing by now.
        host.step();
        Assert.Same(target, camera.getComponent<ObjectFollower2D>()!.target);
    }
}
