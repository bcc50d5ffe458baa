/*
 * Exercises two object pools through the same pull and push calls. ObjectPooler keeps its free
 * copies in a list used as a stack, so a copy is free only while it is in that list.
 * ObjectPoolerInactive instead treats a copy as free whenever it is inactive. The difference
 * decides which copy comes out next and what setPrefab destroys. Copies come from one shared
 * template whose Spot component records where each copy was when it became active.
 */
namespace Rokalt.Game.Tests.Core.Pools;

public class ObjectPoolerTests : GameTest
{
    /// <summary>Notes where its object is each time it becomes active.</summary>
    sealed class Spot : Behaviour
    {
        public readonly List<Vector3> enabledAt = new();
        protected override void onEnable() => enabledAt.Add(transform.position);
    }

    /// <summary>
    /// Numbers the names of the copies. It is static, so it keeps counting across tests and no test
    /// should expect a particular number.
    /// </summary>
    static int made;

    /// <summary>
    /// Copies are built far away at x = -100, so one that became active before being placed would
    /// leave that position in its Spot.
    /// </summary>
    readonly Template bullet = new("test/bullet", () =>
    {
        var obj = new SceneObject($"bullet{made++}");
        obj.addComponent<Spot>();
        obj.transform.position = new Vector3(-100, 0, 0);
        return obj;
    });

    /// <summary>
    /// Size and template are set inside the callback so that the pool already has them when it
    /// fills itself; the tests read pooledObjects straight after this call.
    /// </summary>
    T pool<T>(int size = 5, bool withTemplate = true) where T : ObjectPooler, new() =>
        make<T>("pool", p =>
        {
            p.initSize = size;
            if (withTemplate) p.template = bullet;
        });

    [Fact]
    public void aStackPoolHandsOutItsCopiesLastMadeFirstThenMakesNewOnes()
    {
        var p = pool<ObjectPooler>();
        Assert.Equal(5, p.pooledObjects.Count);
        Assert.All(p.pooledObjects, o => Assert.False(o.activeSelf));
        var initial = p.pooledObjects.ToList();

        // Six pulls from a pool of five: the first five empty it and the sixth forces a new copy.
        var pulled = Enumerable.Range(0, 6).Select(_ => p.pullObject(true)!).ToList();

        // The end of the list is the top of the stack. AsEnumerable selects LINQ's Reverse,
        // because the list's own Reverse works in place and returns nothing.
        Assert.Equal(initial.AsEnumerable().Reverse(), pulled.Take(5));
        Assert.DoesNotContain(pulled[5], initial);
        Assert.Same(p.sceneObject, pulled[5].parent);
        Assert.Empty(p.pooledObjects);
        Assert.All(pulled, o => Assert.True(o.activeSelf));
    }

    [Fact]
    public void theCopyGivenBackLastComesOutFirstAndOnlyOnce()
    {
        var p = pool<ObjectPooler>(size: 0);
        var a = p.pullObject(true)!;
        var b = p.pullObject(true)!;
        p.pushObject(a);
        p.pushObject(b);
        // Pushing the same copy again must not store it twice, or two later pulls would hand one
        // object to two users.
        p.pushObject(b);
        Assert.Equal(2, p.pooledObjects.Count);
        Assert.Same(b, p.pullObject());
        Assert.Same(a, p.pullObject());
        Assert.NotSame(a, p.pullObject());
    }

    [Fact]
    public void aPlacedCopyIsNeverActiveAtItsOldPosition()
    {
        var p = pool<ObjectPooler>(size: 1);
        var at = new Vector3(3, 4, 0);
        // The first pull uses the pooled copy and the second has to make one, so both ways of
        // getting a copy are checked.
        var first = p.pullObjectNSetPosition(at, true)!;
        var fresh = p.pullCastedObjectNSetPosition<Spot>(at, true)!;
        // Exactly one entry, equal to the requested position, shows that the position was set
        // before activation.
        Assert.Equal([at], first.getComponent<Spot>()!.enabledAt);
        Assert.Equal([at], fresh.enabledAt);
    }

    [Fact]
    public void givingBackKeepsTheWorldPositionUnderThePool()
    {
        var p = pool<ObjectPooler>(size: 0);
        p.transform.position = new Vector3(10, 0, 0);
        var holder = new SceneObject("holder");
        holder.transform.position = new Vector3(0, 5, 0);
        var copy = p.pullObjectNSetPositionParent(holder, new Vector3(1, 1, 0), true)!;
        Assert.Same(holder, copy.parent);
        // Pool and holder stand at different places, so moving the copy under the pool only keeps
        // its world position if its local one is recalculated.
        p.pushObject(copy);
        Assert.Same(p.sceneObject, copy.parent);
        Assert.Equal(new Vector3(1, 1, 0), copy.transform.position);
        Assert.False(copy.activeSelf);
    }

    [Fact]
    public void aPoolWithoutATemplateLogsAndGivesNothing()
    {
        var p = pool<ObjectPooler>(withTemplate: false);
        Assert.Empty(p.pooledObjects);
        Assert.Null(p.pullObject(true));
        Assert.Null(p.pullCastedObject<Spot>(true));
        Assert.True(host.log.contains("without a template", LogLevel.Error));
    }

    [Fact]
    public void aDestroyedCopyInThePoolIsSkipped()
    {
        var p = pool<ObjectPooler>(size: 2);
        var top = p.pooledObjects[^1];
        // The last copy in the list is the next one due out, so the pull has to pass over it and
        // reach the one below.
        top.destroy();
        Assert.Same(p.pooledObjects[0], p.pullObject());
    }

    [Fact]
    public void setPrefabReplacesTheFreeCopiesAndLeavesHandedOutOnes()
    {
        var p = pool<ObjectPooler>(size: 3);
        var out1 = p.pullObject(true)!;
        var free = p.pooledObjects.ToList();
        // Setting the same template again still rebuilds the pool: the two free copies are
        // destroyed and three new ones made, as initSize asks, while the copy in use stays alive.
        p.setPrefab(bullet);
        Assert.All(free, o => Assert.False(o.isAlive()));
        Assert.Equal(3, p.pooledObjects.Count);
        Assert.True(out1.isAlive());
    }

    [Fact]
    public void anInactivePoolCountsInactiveCopiesAsFree()
    {
        var p = pool<ObjectPoolerInactive>(size: 0);
        var a = p.pullObject(false)!;
        // A copy pulled without being activated still counts as free, so the next pull returns the
        // same one.
        Assert.Same(a, p.pullObject(false));
        var b = p.pullObject()!;
        // By now the first copy is active, so a second one has to be made.
        var c = p.pullObject()!;
        Assert.NotSame(b, c);
        Assert.True(b.activeSelf && c.activeSelf);
        Assert.Same(b, a);

        p.pushObject(c);
        Assert.False(c.activeSelf);
        Assert.Same(p.sceneObject, c.parent);
        Assert.Same(c, p.pullObject());
    }

    [Fact]
    public void reEnablingAnInactivePoolTakesBackEveryCopy()
    {
        var p = pool<ObjectPoolerInactive>(size: 0);
        var copies = Enumerable.Range(0, 3).Select(_ => p.pullObject()!).ToList();
        p.enabled = false;
        // Enabling the pool again deactivates each copy it made, including those in use, and the
        // first made then comes out first.
        p.enabled = true;
        Assert.All(copies, o => Assert.False(o.activeSelf));
        Assert.Same(copies[0], p.pullObject());

        // Unlike the stack pool, this one also destroys the copy that is currently handed out.
        p.setPrefab(bullet);
        Assert.All(copies, o => Assert.False(o.isAlive()));
    }
}
