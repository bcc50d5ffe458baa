/*
 * Checks that a LiveList stops reporting a component the moment it or its object is destroyed,
 * without waiting for the frame to end.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Objects;

public class LiveListTests : HostTest
{
    [Fact]
    public void destroyedEntriesReadAsAbsentAtOnce()
    {
        var list = new LiveList<Marker>();
        var a = host.spawn<Marker>();
        var b = host.spawn<Marker>();
        list.add(a);
        list.add(b);
        // A second add of a listed entry neither moves nor duplicates it: b stays last here, and
        // the count is 1 once b is gone.
        list.add(a);
        Assert.Same(b, list.last);
        b.sceneObject.destroy();
        // before the end of the frame: already gone
        Assert.Same(a, list.last);
        Assert.Equal(1, list.count);
        Assert.False(list.contains(b));
        SceneObject.destroyComponent(a);
        Assert.Null(list.first);
        Assert.Empty(list.snapshot());
    }
}
