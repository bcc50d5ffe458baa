/*
 * Checks what becomes of a tween when the object it belongs to is destroyed or deactivated. A link
 * made with setLink gives the tween an owner, which may differ from its target, and ends or holds
 * it along with that owner; without a link, a dead target ends the tween with no callback and no
 * log entry.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class TweenLinkTests : TweenTest
{
    [Fact]
    public void aLinkedTweenDiesWithItsObjectWithoutCompleting()
    {
        var token = new SceneObject("token");
        var owner = host.spawn<Marker>();
        var hop = token.transform.doLocalMoveY(5, 0.1f).setLink(token).onComplete(noting("complete")).onKill(noting("kill"));
        IEnumerator waiter()
        {
            yield return hop;
            note("resumed");
        }
        owner.startRoutine(waiter());
        host.step(6);
        token.destroy();
        Assert.False(hop.isActive);
        // The handle already reads as inactive, yet this call still delivers the kill callback and
        // wakes the waiting routine in frame 6. Asking for completion has no effect once the
        // object is gone.
        hop.kill(complete: true);
        host.step(20);
        Assert.Equal(["kill@6", "resumed@6"], events);
    }

    [Fact]
    public void aLinkedTweenIsKilledInTheNextTweenPhaseAfterItsObjectGoes()
    {
        var token = new SceneObject("token");
        var other = thing();
        // Target and link differ on purpose: `other` stays alive, so the link alone must end the
        // tween.
        token.transform.doLocalMoveY(5, 0.1f).setTarget(other).setLink(token).onComplete(noting("complete")).onKill(noting("kill"));
        host.step(6);
        token.destroy();
        host.step();
        Assert.Equal(["kill@7"], events);
        Assert.False(Tween.isTweening(other));
    }

    [Fact]
    public void pauseWhileInactiveHoldsTheTweenUntilTheObjectIsActiveAgain()
    {
        var icon = new SceneObject("icon");
        var plain = new SceneObject("plain");
        // Held for 20 frames after its first 6, this tween finishes at 6 + 20 + 6 = 32. The plain
        // link ignores inactivity and finishes at 12.
        icon.transform.doLocalMoveX(10, 0.1f).setLink(icon, LinkBehaviour.PauseWhileInactive).onComplete(noting("held"));
        plain.transform.doLocalMoveX(10, 0.1f).setLink(plain).onComplete(noting("plain"));
        host.step(6);
        icon.setActive(false);
        plain.setActive(false);
        host.step(20);
        icon.setActive(true);
        host.step(6);
        Assert.Equal(["plain@12", "held@32"], events);
    }

    [Fact]
    public void anUnlinkedTweenWhoseTargetDiesGoesSilently()
    {
        var card = new SceneObject("card");
        var graphic = card.addComponent<FakeGraphic>();
        var fade = graphic.doFade(0f, 0.1f).onComplete(noting("complete"));
        var move = card.transform.doLocalMoveX(3, 0.1f).onComplete(noting("complete"));
        host.step(3);
        // Destroying just the component must stop the fade, even before its scene object goes.
        SceneObject.destroyComponent(graphic);
        card.destroy();
        Assert.False(fade.isActive);
        host.step(20);
        Assert.False(move.isActive);
        Assert.Empty(events);
        Assert.Equal(0, host.log.count(LogLevel.Warning) + host.log.count(LogLevel.Error) + host.log.count(LogLevel.Exception));
        Assert.False(card.transform.doScale(2, 0.1f).isActive);
    }
}
