/*
 * Follows a gem's flight in time, towards its slot with `moveToSlot` or towards its owner with
 * `moveToPlayer`. The tests put a gem in a reward slot, create a distance by moving the gem or its
 * owner, start the flight and sample it before and after arrival. Distances are chosen so that the
 * sampling times fall clearly inside or past the flight.
 */
namespace Rokalt.Game.Tests.Board.Gems;

public sealed class GemFlightTests : GemTest
{
    /// <summary>
    /// The rows fit a duration of distance / 30 seconds with a floor of 0.4, and a landing at 2 /
    /// 2.1 of it. For 15 units that is 0.5 s, and 0.5 × 2 / 2.1 = 0.476.
    /// </summary>
    [Theory]
    [InlineData(6f, 0.381)] // the shortest flight, 0.4 s
    [InlineData(15f, 0.476)]
    [InlineData(30f, 0.952)] // 1 s of flight, landing on the hop's end
    public void aFlightLandsWhenItsHopEndsAtTwoOverTwoPointOneOfItsDuration(float distance, double landing)
    {
        var slot = make<GemSlotReward>("Reward slot");
        var gem = spawner().spawnGemItem(mainPlayer(), asset(SpellStatType.Damage, Grade.Rare), slot)!;
        gem.transform.position = new Vector3(0, distance, 0);
        var start = host.time.time;
        var landings = new List<double>();

        gem.moveToSlot(() => landings.Add(host.time.time - start));

        Assert.True(gem.isMoving);
        Assert.False(gem.canDrag());
        // Stops 20 ms short of the landing; the next advance ends 20 ms past it, so the callback
        // has to fall within that window.
        host.advance(landing - 0.02);
        Assert.Empty(landings);
        Assert.InRange(gem.transform.position.Y, 0.1f, distance);
        host.advance(0.04);
        Assert.Single(landings);
        Assert.InRange(landings[0], landing - 0.01, landing + 0.01);
        Assert.False(gem.isMoving);
        Assert.Same(gem, slot.currentGemItem);
        // the gem rests where its slot put it; the rest of the move does not pull it away
        host.advance(0.2);
        Assert.Equal(Vector3.Zero, gem.transform.localPosition);
        Assert.Single(landings);
    }

    [Theory]
    [InlineData(Grade.Rare)]
    [InlineData(Grade.Legendary)]
    public void inFlightTheGemShowsItsGradesTrailRisingOnTheHopAndItsCardIsBackOnLanding(Grade grade)
    {
        var slot = make<GemSlotReward>("Reward slot");
        var gem = spawner().spawnGemItem(mainPlayer(), asset(SpellStatType.Damage, grade), slot)!;
        // 15 units land after about 0.476 s, so the sample at 0.2 s is in mid-flight and the one
        // at 0.6 s is after it.
        gem.transform.position = new Vector3(0, 15, 0);
        var trail = gem.trail!;

        gem.moveToSlot(null);
        host.advance(0.2);

        Assert.True(trail.sceneObject.activeInHierarchy);
        Assert.False(gem.itemObj!.activeSelf);
        Assert.Equal(TrailParticle.mapColorGrade[grade], trail.fx!.startColor);
        Assert.True(trail.transform.localPosition.Y > 0, "the trail does not ride the hop");
        host.advance(0.4);
        Assert.False(gem.isMoving);
        Assert.False(trail.sceneObject.activeSelf);
        Assert.True(gem.itemObj.activeSelf);
        Assert.Equal(Vector3.Zero, trail.transform.localPosition);
    }

    [Fact]
    public void aGemSentToItsOwnerShrinksAwayOnTheWayAndIsGoneOnArrivalWithoutPayingAgain()
    {
        var owner = bot();
        owner.transform.position = new Vector3(0, 12, 0);
        var slot = make<GemSlotReward>("Reward slot");
        var gem = spawner().spawnGemItem(owner, asset(SpellStatType.Damage, Grade.Legendary), slot)!;
        var arrived = 0;

        gem.moveToPlayer(() => arrived++);
        host.advance(0.2);
        // Partly shrunk: below the released scale but not yet down to nothing.
        Assert.InRange(gem.scaler!.localScale.X, 0.1f, GemItem.SCALE_RELEASED - 0.1f);
        host.advance(0.4);

        Assert.Equal(1, arrived);
        Assert.False(gem.isAlive());
        Assert.True(slot.isEmpty());
        // A discarded Legendary gem would bring its owner 6 coins; arriving this way adds none.
        Assert.Equal(0, owner.currencyCoinInt);
    }
}
