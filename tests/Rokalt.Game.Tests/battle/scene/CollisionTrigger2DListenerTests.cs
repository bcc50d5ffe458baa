/*
 * Checks that trigger contacts on a zone reach the two callbacks given to its listener, with the
 * other collider as argument. One test moves a walker through the zone frame by frame; the other
 * starts and ends a contact by switching an overlapping object on and off.
 */
namespace Rokalt.Game.Tests.Battle.Scene;

public class CollisionTrigger2DListenerTests : GameTest
{
    sealed class Mover : Behaviour
    {
        public Vector3 step;
        protected override void update() => transform.localPosition += step;
    }

    [Fact]
    public void enterAndExitReachTheCallbacksWithTheOtherColliderOnceEach()
    {
        var zone = make<BoxCollider2D>("Zone", c => c.isTrigger = true);
        var listener = zone.sceneObject.addComponent<CollisionTrigger2DListener>();
        var walker = make<CircleCollider2D>("Walker", c =>
        {
            c.transform.localPosition = new Vector3(-2, 0, 0);
            c.sceneObject.addComponent<Mover>().step = new Vector3(0.25f, 0, 0);
        });
        var heard = new List<string>();
        listener.setCallback(c => heard.Add("enter " + c.name), c => heard.Add("exit " + c.name));

        // Twenty steps of 0.25 carry the walker from x = -2 to x = 3, so it enters and leaves the
        // zone. The overlap lasts several frames, yet one enter is expected.
        host.step(20);

        Assert.Equal(["enter Walker", "exit Walker"], heard);
    }

    [Fact]
    public void withoutCallbacksOrAfterReplacingThemContactsGoNowhereElse()
    {
        var zone = make<BoxCollider2D>("Zone", c => c.isTrigger = true);
        var listener = zone.sceneObject.addComponent<CollisionTrigger2DListener>();
        var blast = make<CircleCollider2D>("Blast");
        // The contact begins here, before any callback is set, and must pass without an error.
        host.step();

        var heard = new List<string>();
        listener.setCallback(c => heard.Add("old enter"), c => heard.Add("old exit"));
        // Setting callbacks replaces both old ones, and null silences that side: switching the
        // blast off reports an exit, while switching it on again reports nothing.
        listener.setCallback(null, c => heard.Add("exit " + c.name));
        blast.sceneObject.setActive(false);
        host.step();
        blast.sceneObject.setActive(true);
        host.step();

        Assert.Equal(["exit Blast"], heard);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }
}
