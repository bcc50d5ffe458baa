/*
 * Checks how notification nodes pass news upward. A node combines its own INotificationSource, if
 * it has one, with its sub nodes when refreshNotification is called, and shows the result on
 * iconAlarm. The tests build small trees, refresh the topmost node and read the dots below it.
 */
namespace Rokalt.Game.Tests.Ui;

/// <summary>The red-dot tree: a leaf's news lights the nodes above it; a disabled source switches its subtree off.</summary>
public sealed class NotificationNodeTests : GameTest
{
    /// <summary>
    /// A source the test can steer through plain fields. It counts refreshes so a test can tell
    /// whether the node above reached it.
    /// </summary>
    sealed class Source : Behaviour, INotificationSource
    {
        public bool has;
        public bool enabledSource = true;
        public int refreshes;

        public void refreshNotification() => refreshes++;
        public bool hasNotification() => has;
        public bool isNotificationEnabled() => enabledSource;
    }

    public enum ParentSource { None, EnabledWithNothing, EnabledWithNews, Disabled }

    (NotificationNode parent, NotificationNode child, Source childSource) tree(ParentSource parentSource, bool childHas)
    {
        var parent = make<NotificationNode>("Parent", n => n.iconAlarm = new SceneObject("ParentDot"));
        if (parentSource != ParentSource.None)
        {
            var s = parent.sceneObject.addComponent<Source>();
            s.enabledSource = parentSource != ParentSource.Disabled;
            s.has = parentSource == ParentSource.EnabledWithNews;
        }
        // The child sits under the parent in the scene, but the link for notifications is made
        // separately by addSubNode below.
        var child = make<NotificationNode>("Child", n => n.iconAlarm = new SceneObject("ChildDot"), parent.sceneObject);
        var childSource = child.sceneObject.addComponent<Source>();
        childSource.has = childHas;
        parent.addSubNode(child);
        return (parent, child, childSource);
    }

    /// <summary>
    /// The parent lights up if its own source or the child has news. A disabled parent source wins
    /// over both: the parent stays dark and the child is not even refreshed, so its count stays 0.
    /// </summary>
    [Theory]
    [InlineData(ParentSource.None, true, true, true)]
    [InlineData(ParentSource.None, false, false, true)]
    [InlineData(ParentSource.EnabledWithNothing, true, true, true)]
    [InlineData(ParentSource.EnabledWithNews, false, true, true)]
    [InlineData(ParentSource.Disabled, true, false, false)]
    public void aDotOnALeafLightsItsParentUnlessTheParentIsSwitchedOff(ParentSource parentSource, bool childHas, bool parentDot, bool childRefreshed)
    {
        var (parent, child, childSource) = tree(parentSource, childHas);

        parent.refreshNotification();

        Assert.Equal(parentDot, parent.hasNotification());
        Assert.Equal(parentDot, parent.iconAlarm!.activeSelf);
        Assert.Equal(childRefreshed ? 1 : 0, childSource.refreshes);
        // Without a refresh the child's dot has not been updated from its source, so its state is
        // checked only when one took place.
        if (childRefreshed) Assert.Equal(childHas, child.iconAlarm!.activeSelf);
    }

    [Fact]
    public void clearingTheLeafClearsItsParentsAtTheirNextRefresh()
    {
        var (parent, child, childSource) = tree(ParentSource.None, childHas: true);
        var top = make<NotificationNode>("Top", n => n.iconAlarm = new SceneObject("TopDot"));
        top.addSubNode(parent);
        // The leaf already has news, but the answer comes from the last refresh and none has run
        // yet.
        Assert.False(top.hasNotification());

        top.refreshNotification();
        Assert.True(top.iconAlarm!.activeSelf && parent.iconAlarm!.activeSelf && child.iconAlarm!.activeSelf);

        // Changing the source does not touch the dots by itself. One refresh from the top must
        // travel through parent to child and clear all three.
        childSource.has = false;
        top.refreshNotification();
        Assert.False(top.iconAlarm.activeSelf || parent.iconAlarm.activeSelf || child.iconAlarm.activeSelf);
    }
}
