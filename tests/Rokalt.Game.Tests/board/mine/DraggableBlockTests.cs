/*
 * Feeds pointer phases to blocks through the headless host's world pointer and compares the exact
 * order of the hooks they record. A press that moves far enough becomes a drag, and otherwise its
 * release is a click. The static DraggableBlock.draggingOne holds the block being dragged, so each
 * drag must be released before another block can take its turn.
 */
namespace Rokalt.Game.Tests.Board.Mine;

/// <summary>A block's tap or drag, through the world pointer on its collider.</summary>
public sealed class DraggableBlockTests : IDisposable
{
    /// <summary>A block of the main player's that writes down its hooks.</summary>
    sealed class MainBlock : DraggableBlock
    {
        public readonly List<string> calls = new();
        public bool mine = true;

        public override bool isBelongToMainPlayer() => mine;
        public override void onBeginDrag(WorldPointerEvent e) => calls.Add("begin");
        public override void onDragging(WorldPointerEvent e) => calls.Add("drag");
        public override void afterDragging(WorldPointerEvent e) => calls.Add("after");
        public override void onClick() => calls.Add("click");

        public override void onEndDrag()
        {
            // The base runs first, so "end" is recorded only once its own work is done.
            base.onEndDrag();
            calls.Add("end");
        }
    }

    readonly HeadlessHost host = new(seed: 1);

    MainBlock block(string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.transform.localPosition = new Vector3(at, 0);
        // The pointer reaches a block through its collider; without one the block would get no
        // events.
        obj.addComponent<BoxCollider2D>();
        return obj.addComponent<MainBlock>();
    }

    void pointer(PointerPhase phase, Vector2 world) => host.runtime.worldPointer!.pointer(phase, world, world * 100);

    /// <summary>
    /// Two drag events by default, because the first only begins the drag and the second is the
    /// first to report "drag". Zero events make a plain tap.
    /// </summary>
    void pressMoveRelease(Vector2 from, Vector2 move, int dragEvents = 2)
    {
        pointer(PointerPhase.Down, from);
        for (var i = 0; i < dragEvents; i++) pointer(PointerPhase.Drag, from + move);
        pointer(PointerPhase.Up, from + move);
    }

    /// <summary>
    /// The two cases bracket the threshold, which is compared with the squared distance: a move of
    /// about 0.33 units is still a tap, one of about 0.35 is a drag.
    /// </summary>
    [Theory]
    [InlineData(0.11f, false)]
    [InlineData(0.12f, true)]
    public void aPressBecomesADragAtTheSquaredThreshold(float squaredMove, bool drags)
    {
        var b = block("Block", Vector2.Zero);
        var move = new Vector2(MathF.Sqrt(squaredMove), 0);

        pointer(PointerPhase.Down, Vector2.Zero);
        pointer(PointerPhase.Drag, move);

        Assert.Same(drags ? b : null, DraggableBlock.draggingOne);
        // The first drag event only gave "begin"; this one gives "drag", and the release then adds
        // "after" and "end", in that order.
        pointer(PointerPhase.Drag, move);
        pointer(PointerPhase.Up, move);
        Assert.Equal(drags ? ["begin", "drag", "after", "end"] : ["click"], b.calls);
        Assert.Null(DraggableBlock.draggingOne);
        Assert.False(b.isDragging);
    }

    [Fact]
    public void onlyOneBlockDragsAtATimeAndAfterADragATapClicksAgain()
    {
        var first = block("First", Vector2.Zero);
        var second = block("Second", new Vector2(5, 0));

        pointer(PointerPhase.Down, Vector2.Zero);
        pointer(PointerPhase.Drag, new Vector2(1, 0));
        Assert.Same(first, DraggableBlock.draggingOne);
        pointer(PointerPhase.Up, new Vector2(1, 0));
        pressMoveRelease(new Vector2(5, 0), new Vector2(0, 1));
        Assert.Null(DraggableBlock.draggingOne);

        // The hooks only record and do not move the block, so First is still at the origin to be
        // tapped.
        pressMoveRelease(Vector2.Zero, Vector2.Zero, dragEvents: 0);

        // a drag begun and released before its second event still ends
        Assert.Equal(["begin", "end", "click"], first.calls);
        Assert.Equal(["begin", "drag", "after", "end"], second.calls);
    }

    [Fact]
    public void aBlockOfNobodysNeverDragsButATapStillClicks()
    {
        var b = block("Block", Vector2.Zero);
        b.mine = false;

        // This move is far past the threshold, but a block that is not the main player's may not
        // begin a drag. Both presses together must leave a single click.
        pressMoveRelease(Vector2.Zero, new Vector2(1, 0));
        pressMoveRelease(Vector2.Zero, Vector2.Zero, dragEvents: 0);

        Assert.Null(DraggableBlock.draggingOne);
        Assert.Equal(["click"], b.calls);
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each has its own host to
    /// release.
    /// </summary>
    public void Dispose() => host.Dispose();
}
