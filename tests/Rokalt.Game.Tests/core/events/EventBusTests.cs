/*
 * Pins how the event bus registers listeners and delivers to them. Listeners write what they hear
 * into one shared list, so its order shows the order of delivery across listeners and event types.
 * Most cases register, raise and compare that list; onPing lets a listener raise, register, leave
 * or throw in the middle of a delivery. Component listeners register in onEnable and leave in
 * onDisable, so their membership follows the life of the scene object.
 */
namespace Rokalt.Game.Tests.Core.Events;

public class EventBusTests : GameTest
{
    readonly List<string> heard = new();

    record struct Ping(int n);

    record struct Pong(int n);

    sealed class Listener(string name, List<string> heard) : IEventListener<Ping>, IEventListener<Pong>
    {
        /// <summary>
        /// Runs after the entry is written, so even a listener that throws here shows up as having
        /// heard the event.
        /// </summary>
        public Action<Ping>? onPing;

        public void OnEvent(Ping e)
        {
            heard.Add($"{name}:ping{e.n}");
            onPing?.Invoke(e);
        }

        public void OnEvent(Pong e) => heard.Add($"{name}:pong{e.n}");
    }

    sealed class ListenerBehaviour : Behaviour, IEventListener<Ping>
    {
        public List<string>? heard;
        protected override void onEnable() => this.StartEventListener<Ping>();
        protected override void onDisable() => this.StopEventListener<Ping>();
        public void OnEvent(Ping e) => heard?.Add($"{name}:ping{e.n}");
    }

    Listener listener(string name, bool ping = true, bool pong = false)
    {
        var l = new Listener(name, heard);
        if (ping) l.StartEventListener<Ping>();
        if (pong) l.StartEventListener<Pong>();
        return l;
    }

    [Fact]
    public void deliversInRegistrationOrderOnceEachAndPerRecordType()
    {
        var a = listener("a", pong: true);
        listener("b");
        // A second registration for the same type is ignored: a hears the ping once and the count
        // stays 2.
        a.StartEventListener<Ping>();
        EventBus.TriggerEvent(new Ping(1));
        EventBus.TriggerEvent(new Pong(2));
        Assert.Equal(["a:ping1", "b:ping1", "a:pong2"], heard);
        Assert.Equal(2, EventBus.listenerCount<Ping>());
    }

    [Fact]
    public void aListenerThatLeavesAndComesBackMovesToTheEnd()
    {
        var a = listener("a");
        listener("b");
        a.StopEventListener<Ping>();
        a.StartEventListener<Ping>();
        EventBus.TriggerEvent(new Ping(1));
        Assert.Equal(["b:ping1", "a:ping1"], heard);
    }

    [Fact]
    public void theLastListenerLeavingDropsTheTypeAndUnknownTypesAreQuiet()
    {
        var a = listener("a");
        a.StopEventListener<Ping>();
        // Leaving twice, or leaving a type that was not joined, must pass quietly.
        a.StopEventListener<Ping>();
        new Listener("x", heard).StopEventListener<Pong>();
        Assert.False(EventBus.hasListenersOf<Ping>());
        EventBus.TriggerEvent(new Ping(1));
        EventBus.TriggerEvent(new Pong(1));
        EventBus.TriggerEvent(MiscConstants.eventPlayersSpawned);
        Assert.Empty(heard);
    }

    [Fact]
    public void aNestedRaiseIsDeliveredInFullBeforeTheOuterGoesOn()
    {
        var a = listener("a");
        listener("b");
        listener("c", ping: false, pong: true);
        // The pong is raised while a handles the ping, so c hears it before b gets its turn with
        // the ping.
        a.onPing = e =>
        {
            if (e.n == 1) EventBus.TriggerEvent(new Pong(9));
        };
        EventBus.TriggerEvent(new Ping(1));
        Assert.Equal(["a:ping1", "c:pong9", "b:ping1"], heard);
    }

    [Fact]
    public void aDeliveryWalksTheListAsItWasWhenTheRaiseBegan()
    {
        var a = listener("a");
        var b = listener("b");
        var late = new Listener("late", heard);
        // Changes the registrations during the delivery, for a listener that comes later in the
        // walk.
        a.onPing = _ =>
        {
            b.StopEventListener<Ping>();
            late.StartEventListener<Ping>();
        };
        EventBus.TriggerEvent(new Ping(1));
        // b is skipped because it has left, and late is not called because it joined after the
        // raise began; ping 2 reaches it.
        Assert.Equal(["a:ping1"], heard);
        EventBus.TriggerEvent(new Ping(2));
        Assert.Equal(["a:ping1", "a:ping2", "late:ping2"], heard);
    }

    [Fact]
    public void aFailingListenerIsLoggedAndTheOthersStillHear()
    {
        var a = listener("a");
        listener("b");
        a.onPing = _ => throw new InvalidOperationException("faulty view");
        EventBus.TriggerEvent(new Ping(1));
        Assert.Equal(["a:ping1", "b:ping1"], heard);
        // The exception stops at the bus and goes to the log, so the code that raised the event
        // does not see it.
        Assert.True(host.log.contains("faulty view", LogLevel.Exception));
    }

    [Fact]
    public void aDestroyedComponentIsSkippedAtOnceAndLeavesInItsOnDisable()
    {
        var view = make<ListenerBehaviour>("view", v => v.heard = heard);
        listener("b");
        view.sceneObject.destroy();
        EventBus.TriggerEvent(new Ping(1));
        Assert.Equal(["b:ping1"], heard);
        // The destroyed component is skipped but still registered; its onDisable runs with the
        // next step and brings the count to 1.
        Assert.Equal(2, EventBus.listenerCount<Ping>());
        host.step();
        Assert.Equal(1, EventBus.listenerCount<Ping>());
    }

    sealed class EnemyDeaths : IEventListener<OnEnemyDie>
    {
        public readonly List<OnEnemyDie> heard = new();
        public void OnEvent(OnEnemyDie e)
        {
            heard.Add(e);
            // Overwrites the field in this listener's copy. If the event were shared, the second
            // listener would receive null.
            e.enemy = null!;
        }
    }

    [Fact]
    public void aTriggerHelperKeepsTheLastRaisedValuesAndEveryListenerGetsItsOwnCopy()
    {
        var first = new EnemyDeaths();
        var second = new EnemyDeaths();
        first.StartEventListener();
        second.StartEventListener();
        var enemy = make<Enemy>("enemy");

        OnEnemyDie.trigger(enemy);

        Assert.Same(enemy, second.heard.Single().enemy);
        // lastTriggered keeps the enemy too, although both listeners cleared the field in what
        // they received.
        Assert.Same(enemy, OnEnemyDie.lastTriggered.enemy);
        OnPlayerUpdateHpEvent.trigger(make<Player>("p"), -3.5f);
        Assert.Equal(-3.5f, OnPlayerUpdateHpEvent.lastTriggered.hp);
    }
}
