using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Everyday shortcuts on scene objects: delayed calls on a component's routine, switching objects on and off,
/// filling labels, transparency, small random offsets and finding components by interface. No state.
/// </summary>
public static partial class BehaviourExtensions
{
    /// <summary>The one text <see cref="FirstCharToUpper"/> leaves as it is: the placeholder of an empty value.</summary>
    public const string noValueText = "-";

    /// <summary>
    /// Calls <paramref name="action"/> (null is allowed) after <paramref name="delay"/> seconds of scaled game time,
    /// on a routine of <paramref name="behaviour"/>: 0 means the next frame, and the call dies with the behaviour.
    /// Without a behaviour nothing is scheduled and the answer is null. Call it as
    /// <c>BehaviourExtensions.invokeDelayed(b, ...)</c>: <c>b.invokeDelayed(...)</c> reaches the engine's own method,
    /// which times the same but needs an action.
    /// </summary>
    public static Routine? invokeDelayed(this Behaviour? behaviour, float delay, Action? action)
    {
        if (behaviour == null)
        {
            Log.warning("invokeDelayed without a component: nothing scheduled");
            return null;
        }
        return behaviour.startRoutine(delayedInvoke(delay, action));
    }

    /// <summary>The action runs on a later frame, never inside this call.</summary>
    public static void invokeDelayedOneFrame(this Behaviour? behaviour, Action? action) => invokeDelayed(behaviour, 0f, action);

    static IEnumerator delayedInvoke(float delay, Action? action)
    {
        yield return new SecondsWait(delay);
        action?.Invoke();
    }

    public static void setActiveTrue(this SceneObject? go) => go.alive()?.setActive(true);

    /// <summary>Also bound as a callback, so a finished tween or a delayed call hides the object.</summary>
    public static void setActiveFalse(this SceneObject? go) => go.alive()?.setActive(false);

    /// <summary>In array order; missing entries are skipped.</summary>
    public static void setActiveAll(SceneObject?[]? listGo, bool isActive)
    {
        if (listGo == null) return;
        foreach (var go in listGo) go.alive()?.setActive(isActive);
    }

    /// <summary>The object's own label, else the first one on its active descendants; nothing when there is none.</summary>
    public static void trySetText(this SceneObject? gObj, string content)
    {
        if (!gObj.isAlive()) return;
        var label = gObj.getComponent<ITextLabel>() ?? gObj.getComponentInChildren<ITextLabel>();
        if (label != null) label.text = content;
    }

    /// <summary>The first character upper-cased by the current culture; null, empty and <see cref="noValueText"/> come back as they are.</summary>
    public static string? FirstCharToUpper(string? input)
    {
        if (string.IsNullOrEmpty(input) || input == noValueText) return input;
        return char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];
    }

    /// <summary>Replaces the alpha of a UI graphic's or a sprite renderer's colour; r, g and b stay.</summary>
    public static void setAlpha(this IColorTarget? graphic, float alpha)
    {
        if (graphic == null || !Liveness.isAliveObject(graphic)) return;
        var c = graphic.color;
        c.a = alpha;
        graphic.color = c;
    }

    public static Color withAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);

    /// <summary>One float draw in [-range, range] from the game's generator.</summary>
    public static float getRandomSignedNumber(float range) => GameRandom.range(-range, range);

    /// <summary>Draws x then y in [-radius, radius]; z is a third draw for <see cref="OffsetDimension.ThreeD"/>, else 0 without one.</summary>
    public static Vector3 getRandomOffsetPosition(float radius, OffsetDimension dimension)
    {
        var x = GameRandom.range(-radius, radius);
        var y = GameRandom.range(-radius, radius);
        var z = dimension == OffsetDimension.ThreeD ? GameRandom.range(-radius, radius) : 0f;
        return new Vector3(x, y, z);
    }
}
