/*
 * Builds the full run scene for a stage and checks how the gem row fits into it, where the other
 * gem tests assemble the parts by hand. Art is registered before the scene is built, and both
 * tests wait until a player has the dice and the camera queue is empty, since a queued camera move
 * would shift the measured screen points. One test then moves the camera itself and measures the
 * row; the other drags a reward gem onto the row with the pointer.
 */
namespace Rokalt.Game.Tests.Board.Gems;

/// <summary>The gem inventory as the run scene places it, on the game's own gem tables (start-up reads them).</summary>
public sealed class GemInventoryInRunTests : BoardTest
{
    [Fact]
    public void theRunShowsTheMainPlayersGemsInARowThatStaysPutOnScreenWhileTheCameraMovesAndZooms()
    {
        GameArt.registerAll();
        var run = GamePlayScene.buildForStage(idOf(stage(2)))!;
        var row = InventoryVisualMain.instance!;
        // the main player's first turn, the opening's camera moves done, so the camera moves only as the test says
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);

        var main = PlayerMain.instance!;
        Assert.Same(main.inventory, row.inventory);
        Assert.Equal([SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.AttackSpeed, SpellStatType.CritRate], row.listSlot.Select(s => s.basicStatType));
        Assert.All(row.listSlot, s =>
        {
            Assert.Same(main, s.player);
            // The row shows the very objects held in the inventory, not equal copies.
            Assert.Same(main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == s.basicStatType), s.currentGemItem!.gemInfo);
        });

        // Two views that differ in both position and zoom, so a row that follows only one of them
        // fails.
        foreach (var (target, size) in new[] { (new Vector3(1, -1.5f, 0), 8f), (new Vector3(-1, 1.7f, 0), 14f) })
        {
            CameraController.instance!.zoomAndMoveTo(target, size, false, null, 0.3f);
            // The move is given 0.3 s, so 0.5 s leaves the camera at rest at the requested size.
            host.advance(0.5);
            var view = Camera.main!;
            Assert.Equal(size, view.orthographicSize, 3);
            // screen points have y up; the row centre is given from the top
            var centre = view.worldToScreen(row.transform.position);
            Assert.Equal(GemInventoryTemplate.rowCentre.X, centre.X, 1);
            Assert.Equal(1920f - GemInventoryTemplate.rowCentre.Y, centre.Y, 1);
            var first = view.worldToScreen(row.listSlot[0].transform.position);
            var second = view.worldToScreen(row.listSlot[1].transform.position);
            // Slot spacing on screen is the same at both zoom levels, so the row has to change its
            // world scale with the camera and not just its position.
            Assert.Equal(GemInventoryTemplate.socketSize + GemInventoryTemplate.slotGap, second.X - first.X, 1);
        }
    }

    [Fact]
    public void inTheRunAPressOnARewardGemReachesTheGemOverTheBoardAndADropOnTheRowEquipsIt()
    {
        // Installed before the scene is built, so that pointer input passes through the UI system
        // as well as the world.
        UiSystem.install(host.runtime);
        GameArt.registerAll();
        var run = GamePlayScene.buildForStage(idOf(stage(2)))!;
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var main = PlayerMain.instance!;
        var spawner = GemSpawner.instance!;
        Assert.Equal(3, spawner.listGemSlotReward.Count);
        // Placed immediately, without a flight, so the gem can be pressed where its slot is.
        var gem = spawner.spawnGemItemReward(main, Grade.Rare, null, true, default)!;
        host.step();
        var view = Camera.main!;
        var rewardPoint = view.worldToScreen(gem.transform.position);
        // screen points have y up; the row is given from the top
        Assert.Equal(1920f - GemRewardRowTemplate.rowCentre.Y, rewardPoint.Y, 1);
        // The stat of the reward isn't fixed by the test, so the matching slot is looked up from
        // the gem; another slot would refuse the drop.
        var target = InventoryVisualMain.instance!.listSlot.Single(s => s.basicStatType == gem.gemAsset!.basicStatType);

        host.pointerMove(rewardPoint);
        host.pointerDown(rewardPoint);
        host.step();
        // Checked before moving on, because a press caught by something else on the board would
        // make the drop fail for a reason that is hard to see.
        Assert.Same(gem.sceneObject, (host.runtime.worldPointer as WorldPointerRouter)!.pressedObject);
        var drop = view.worldToScreen(target.transform.position);
        host.pointerMove(drop);
        host.step();
        host.pointerUp(drop);
        host.step();

        Assert.Same(gem, target.currentGemItem);
        Assert.Same(gem.gemInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == gem.gemAsset!.basicStatType));
        Assert.False(run.isPaused);
    }
}
