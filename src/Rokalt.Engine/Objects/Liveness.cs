using System.Diagnostics.CodeAnalysis;

namespace Rokalt.Engine;

/// <summary>
/// The one liveness rule: destroyed objects and components read as absent at once. Null-safe, so
/// <c>cached.isAlive()</c> works on a field that was never set. There is no == overload on purpose. A true answer
/// tells the compiler the reference is not null, so no <c>!</c> follows a check. A type with an <c>isAlive</c> member
/// of its own (a fighter's HP) is checked as <c>Liveness.isAlive(x)</c>.
/// </summary>
public static class Liveness
{
    public static bool isAlive([NotNullWhen(true)] this SceneObject? obj) => obj != null && !obj.destroyed;

    public static bool isAlive([NotNullWhen(true)] this Component? component) => component != null && component.isAliveInternal;

    /// <summary>The reference when alive, else null: lets callers write <c>x.alive()?.call()</c>.</summary>
    public static T? alive<T>(this T? component) where T : Component => component.isAlive() ? component : null;

    public static SceneObject? alive(this SceneObject? obj) => obj.isAlive() ? obj : null;

    /// <summary>Liveness of anything that may be a component or an object; other references count as alive when not null.</summary>
    public static bool isAliveObject([NotNullWhen(true)] object? value) => value switch
    {
        null => false,
        Component c => c.isAlive(),
        SceneObject o => o.isAlive(),
        _ => true,
    };
}
