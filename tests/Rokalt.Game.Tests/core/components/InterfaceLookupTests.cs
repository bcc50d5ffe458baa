/*
 * Checks how components are looked up by interface, on an object itself and among its children.
 * Objects are assembled from fixtures that implement the interfaces directly, through another
 * interface or through a base class, and results are compared by identity and order. Lookups by a
 * class type must be refused, and the marker manager lookups go by the same interface idea.
 */
namespace Rokalt.Game.Tests.Core.Components;

public class InterfaceLookupTests : GameTest
{
    [Fact]
    public void interfacesAreFoundInComponentOrderAlsoThroughAnotherInterface()
    {
        var obj = new SceneObject("row");
        var first = obj.addComponent<Implements>();
        // A component without the interface between two that have it: the search has to pass over
        // it and keep the order.
        obj.addComponent<Plain>();
        var second = obj.addComponent<ImplementsToo>();

        Assert.Equal(new object[] { first, second }, obj.GetInterfaces<IBase>());
        Assert.Same(first, obj.GetInterface<IDerived>());
        Assert.True(obj.tryGetInterface<IBase>(out var found));
        Assert.Same(first, found);
        Assert.False(obj.tryGetInterface<IMarkerManager>(out _));
        Assert.Null(obj.getMarkerManager());
    }

    [Fact]
    public void childLookupsSkipInactiveDescendants()
    {
        var root = new SceneObject("root");
        var shown = new SceneObject("shown", root).addComponent<Implements>();
        var hidden = new SceneObject("hidden", root);
        hidden.addComponent<Implements>();
        hidden.setActive(false);
        var deeper = new SceneObject("deeper", shown.sceneObject).addComponent<ImplementsToo>();

        Assert.Equal(new object[] { shown, deeper }, root.GetInterfacesInChildren<IBase>());
        Assert.Same(shown, root.GetInterfaceInChildren<IDerived>());
        // The root has no such component itself, which shows that the plain lookup does not go
        // down to children.
        Assert.Empty(root.GetInterfaces<IBase>());
    }

    [Fact]
    public void aClassTypeFailsEvenWhereSuchAComponentExists()
    {
        var obj = new SceneObject("row");
        obj.addComponent<Implements>();
        // The component is there, so the error can only come from the type argument being a class.
        var error = Assert.Throws<ArgumentException>(() => obj.GetInterface<Implements>());
        Assert.StartsWith(BehaviourExtensions.notAnInterfaceMessage, error.Message);
        // Throws demands the exact type, so an ArgumentNullException would fail here: the type is
        // judged before the null object.
        Assert.Throws<ArgumentException>(() => BehaviourExtensions.GetInterfacesInChildren<Plain>(null));
        Assert.Throws<ArgumentException>(() => obj.tryGetInterface<Implements>(out _));
    }

    [Fact]
    public void theMarkerManagerIsFoundByItsInterface()
    {
        var obj = new SceneObject("item");
        obj.addComponent<Plain>();
        var marker = obj.addComponent<Marker>();
        Assert.True(obj.tryGetMarkerManager(out var output));
        Assert.Same(marker, output);
        Assert.Same(marker, obj.getMarkerManager());
        Assert.Same(marker, obj.getMarkerManager()!.setMarkerLocked(true).setMarkerSelecting(false));
    }

    [Fact]
    public void addUniqueComponentAddsOnlyOnce()
    {
        var obj = new SceneObject("player");
        var first = obj.addUniqueComponent<Plain>();
        var second = obj.addUniqueComponent<Plain>();
        Assert.Same(first, second);
        // Counting the components guards against a second one being added while the first is
        // returned.
        Assert.Single(obj.getComponents<Plain>());
    }
}
