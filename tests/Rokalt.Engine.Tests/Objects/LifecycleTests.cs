/*
 * Checks when the hooks of a component run and in what order, from awake to onDestroy. Probes
 * write object.hook entries to a shared journal, and the tests compare the whole list, so a
 * missing, extra or misplaced call fails. Creating or activating objects runs awake and onEnable
 * within the call, while start and update need a host step. Many tests clear the journal after the
 * setup so that only the later hooks are compared.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Objects;

public class LifecycleTests : HostTest
{
    /// <summary>
    /// Registers a parent and child that both write to the journal. The journal can be assigned
    /// after addComponent because hooks wait until the builder has returned the finished tree.
    /// </summary>
    Template probeTemplate(string path, string rootName, string childName)
    {
        return host.runtime.resources.registerTemplate(path, () =>
        {
            var root = new SceneObject(rootName);
            root.addComponent<Probe>().journal = journal;
            var child = new SceneObject(childName, root);
            child.addComponent<Probe>().journal = journal;
            return root;
        });
    }

    [Fact]
    public void hooksRunInOrderAcrossFrames()
    {
        probe("a");
        Assert.Equal(["a.awake", "a.onEnable"], journal);
        host.step();
        host.step();
        // The first step runs start and then update in the same frame; the second runs update
        // alone.
        Assert.Equal(["a.awake", "a.onEnable", "a.start", "a.update", "a.update"], journal);
    }

    [Fact]
    public void instantiateWiresEverythingThenWakesDepthFirstInsideTheCall()
    {
        var template = probeTemplate("test/pair", "root", "child");
        var seenChildDuringAwake = false;
        template.instantiate();
        // An object finishes awake and onEnable before its child begins.
        Assert.Equal(["root.awake", "root.onEnable", "child.awake", "child.onEnable"], journal);
        journal.Clear();

        // an instantiation inside an awake runs its own hooks inside that awake
        var outer = host.runtime.resources.registerTemplate("test/outer", () =>
        {
            var root = new SceneObject("outer");
            var p = root.addComponent<Probe>();
            p.journal = journal;
            // The nested instantiate runs in full before this callback returns. That is why
            // outer.onEnable comes last in the journal, after the hooks of both inner objects.
            p.onAwake = _ =>
            {
                template.instantiate(root);
                seenChildDuringAwake = root.childCount == 1;
            };
            return root;
        });
        outer.instantiate();
        Assert.True(seenChildDuringAwake);
        Assert.Equal(["outer.awake", "root.awake", "root.onEnable", "child.awake", "child.onEnable", "outer.onEnable"], journal);
    }

    [Fact]
    public void deactivatingAParentDisablesTheSubtreeAndReactivationDoesNotWakeAgain()
    {
        var parent = probe("p");
        probe("c", parent.sceneObject);
        host.step();
        journal.Clear();

        parent.sceneObject.setActive(false);
        Assert.Equal(["p.onDisable", "c.onDisable"], journal);
        // A frame with the subtree inactive must add no update.
        host.step();
        Assert.Equal(["p.onDisable", "c.onDisable"], journal);

        journal.Clear();
        parent.sceneObject.setActive(true);
        Assert.Equal(["p.onEnable", "c.onEnable"], journal);
        host.step();
        // Neither awake nor start appears again, as both had already run before the journal was
        // cleared.
        Assert.Equal(["p.onEnable", "c.onEnable", "p.update", "c.update"], journal);
    }

    [Fact]
    public void destroyDuringUpdateReadsAbsentAtOnceAndRunsHooksAtFrameEnd()
    {
        var victim = probe("victim");
        var killer = probe("killer");
        host.step();
        journal.Clear();
        // It starts as true, so the assertion also fails if the callback never runs.
        var aliveRightAfter = true;
        killer.onUpdate = _ =>
        {
            victim.sceneObject.destroy();
            aliveRightAfter = victim.isAlive();
        };
        // victim updates first (earlier sibling), killer destroys it; hooks wait for the end of the frame
        host.step();
        Assert.False(aliveRightAfter);
        Assert.Equal(["victim.update", "killer.update", "victim.onDisable", "victim.onDestroy"], journal);
        Assert.DoesNotContain(victim.sceneObject, host.runtime.rootObjects);
        // The destroyed object no longer hands out its components, even to a caller that still
        // holds a reference.
        Assert.Null(victim.sceneObject.getComponent<Probe>());
    }

    [Fact]
    public void destroyedEarlierInTheUpdatePassIsSkipped()
    {
        // The order of creation matters: the killer updates first, so the victim is destroyed
        // before its turn and gets no update in this frame.
        var killer = probe("killer");
        var victim = probe("victim");
        host.step();
        journal.Clear();
        killer.onUpdate = _ => victim.sceneObject.destroy();
        host.step();
        Assert.Equal(["killer.update", "victim.onDisable", "victim.onDestroy"], journal);
    }

    [Fact]
    public void aPersistentChildDiesWithItsParent()
    {
        var parent = probe("parent");
        var child = probe("child", parent.sceneObject);
        // Marking the child marks its parent as surviving too, yet that protects only against
        // scene loads and not against an explicit destroy.
        child.sceneObject.dontDestroyOnLoad();
        Assert.True(parent.sceneObject.survivesSceneLoads);
        parent.sceneObject.destroy();
        // The child reads as dead before the step, together with its parent.
        Assert.False(child.isAlive());
        host.step();
        Assert.Equal(["parent.awake", "parent.onEnable", "child.awake", "child.onEnable",
            "parent.onDisable", "parent.onDestroy", "child.onDisable", "child.onDestroy"], journal);
    }

    [Fact]
    public void aComponentAddedToAnInactiveObjectWaitsForActivation()
    {
        var obj = new SceneObject("idle");
        // Deactivating first holds awake back, which leaves time to assign the journal before any
        // hook could write to it.
        obj.setActive(false);
        var p = obj.addComponent<Probe>();
        p.journal = journal;
        host.step();
        Assert.Empty(journal);
        obj.setActive(true);
        Assert.Equal(["idle.awake", "idle.onEnable"], journal);
        host.step();
        Assert.Equal(["idle.awake", "idle.onEnable", "idle.start", "idle.update"], journal);
    }

    [Fact]
    public void aDisabledBehaviourWakesButNeitherEnablesNorStarts()
    {
        var obj = new SceneObject("off");
        obj.setActive(false);
        var p = obj.addComponent<Probe>();
        p.journal = journal;
        // The enabled flag belongs to the component and is separate from the object's activity.
        // Activation still wakes a disabled component, but onEnable, start and update wait for the
        // flag.
        p.enabled = false;
        obj.setActive(true);
        host.step(2);
        Assert.Equal(["off.awake"], journal);
        p.enabled = true;
        host.step();
        // The wait does not cause a second awake.
        Assert.Equal(["off.awake", "off.onEnable", "off.start", "off.update"], journal);
    }

    [Fact]
    public void anObjectDestroyedInItsOwnAwakeGetsNoLaterHooks()
    {
        var template = host.runtime.resources.registerTemplate("test/dup", () =>
        {
            var root = new SceneObject("dup");
            var p = root.addComponent<Probe>();
            p.journal = journal;
            // Destroying here comes before onEnable. As the component was never enabled, onDisable
            // is left out as well and only onDestroy follows.
            p.onAwake = self => self.sceneObject.destroy();
            return root;
        });
        template.instantiate();
        host.step(2);
        Assert.Equal(["dup.awake", "dup.onDestroy"], journal);
    }

    [Fact]
    public void anObjectMadeDuringAFrameStartsInTheNextOne()
    {
        var maker = probe("maker");
        host.step();
        Probe? made = null;
        maker.onUpdate = self =>
        {
            // The check keeps the callback from making another object in the second frame.
            if (made == null) made = probe("made");
        };
        journal.Clear();
        host.step();
        Assert.Equal(["maker.update", "made.awake", "made.onEnable"], journal);
        host.step();
        // Pending starts run before the update pass, so made.start precedes maker.update although
        // the maker is older.
        Assert.Equal(["maker.update", "made.awake", "made.onEnable", "made.start", "maker.update", "made.update"], journal);
    }

    [Fact]
    public void aThrowingHookIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        // The failing probe comes first, so an update from the second proves that the pass
        // continued beyond the exception.
        var bad = probe("bad");
        var good = probe("good");
        bad.onUpdate = _ => throw new InvalidOperationException("boom");
        host.step(2);
        Assert.Contains("good.update", journal);
        Assert.True(host.log.contains("boom", LogLevel.Exception));
        // The log has to name the object as well as the message, or the failing component could
        // not be found.
        Assert.True(host.log.contains("bad", LogLevel.Exception));
    }

    [Fact]
    public void callsOnADestroyedObjectAreHarmless()
    {
        var obj = new SceneObject("gone");
        obj.destroy();
        obj.setActive(false);
        // A component is still returned rather than null, so callers can go on using the result,
        // but it reads as not alive.
        var added = obj.addComponent<Probe>();
        Assert.False(added.isAlive());
        Assert.Null(obj.getComponent<Transform>());
        Assert.Null(obj.find("x"));
        SceneObject? never = null;
        // The check accepts a null reference and answers false, so callers need no null test of
        // their own.
        Assert.False(never.isAlive());
        host.step();
    }

    [Fact]
    public void aComponentAddedToAnExistingObjectDuringABuildWakesWhenTheBuildEnds()
    {
        var existing = new SceneObject("existing");
        var woke = false;
        host.runtime.build(() =>
        {
            var p = existing.addComponent<Probe>();
            p.journal = journal;
            // Sampled inside the build, this shows whether a hook ran before the builder returned.
            // The target is already active, so it is the build that holds the hooks back until its
            // end.
            woke = journal.Count > 0;
            return p;
        });
        Assert.False(woke);
        Assert.Equal(["existing.awake", "existing.onEnable"], journal);
    }
}
