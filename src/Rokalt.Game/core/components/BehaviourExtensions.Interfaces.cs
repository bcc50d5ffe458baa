using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class BehaviourExtensions
{
    public const string notAnInterfaceMessage = "interface lookups take an interface type";

    /// <summary>The behaviours of the object itself that implement T, in component order. T must be an interface.</summary>
    public static T[] GetInterfaces<T>(this SceneObject? gObj) where T : class
    {
        requireInterface<T>();
        if (!gObj.isAlive()) return Array.Empty<T>();
        return implementers<T>(gObj.getComponents<Behaviour>());
    }

    public static T? GetInterface<T>(this SceneObject? gObj) where T : class
    {
        var found = GetInterfaces<T>(gObj);
        return found.Length > 0 ? found[0] : null;
    }

    /// <summary>As <see cref="GetInterfaces{T}"/> over the object and its active descendants, in hierarchy order.</summary>
    public static T[] GetInterfacesInChildren<T>(this SceneObject? gObj) where T : class
    {
        requireInterface<T>();
        if (!gObj.isAlive()) return Array.Empty<T>();
        return implementers<T>(gObj.getComponentsInChildren<Behaviour>());
    }

    public static T? GetInterfaceInChildren<T>(this SceneObject? gObj) where T : class
    {
        var found = GetInterfacesInChildren<T>(gObj);
        return found.Length > 0 ? found[0] : null;
    }

    public static bool tryGetInterface<T>(this SceneObject? gObj, out T? t) where T : class
    {
        t = GetInterface<T>(gObj);
        return t != null;
    }

    /// <summary>The object's component of type T, adding one only when it has none.</summary>
    public static T? addUniqueComponent<T>(this SceneObject? go) where T : Component, new()
    {
        if (!go.isAlive()) return null;
        return go.getOrAddComponent<T>();
    }

    // a class type would quietly find its subclasses too: a wrong call site, so it fails before looking
    static void requireInterface<T>()
    {
        if (!typeof(T).IsInterface) throw new ArgumentException($"{notAnInterfaceMessage}: {typeof(T).Name} is not one");
    }

    static T[] implementers<T>(List<Behaviour> behaviours) where T : class
    {
        var count = 0;
        foreach (var b in behaviours)
            if (b is T) count++;
        var result = new T[count];
        var i = 0;
        foreach (var b in behaviours)
            if (b is T t) result[i++] = t;
        return result;
    }
}
