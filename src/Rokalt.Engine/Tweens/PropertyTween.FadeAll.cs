namespace Rokalt.Engine;

/// <summary>
/// Fading every alpha target under a root (sprites, images, texts, canvas groups), inactive ones included.
/// The set is taken when the fade starts; each keeps its own start alpha, and one destroyed meanwhile is skipped.
/// </summary>
internal sealed partial class PropertyTween
{
    List<IAlphaTarget>? fadeTargets;
    List<float>? fadeStarts;
    List<float>? fadeEnds;

    void captureFadeAll(float value, bool fromGiven)
    {
        fadeTargets ??= new List<IAlphaTarget>(8);
        fadeStarts ??= new List<float>(8);
        fadeEnds ??= new List<float>(8);
        fadeTargets.Clear();
        fadeStarts.Clear();
        fadeEnds.Clear();
        if (target is SceneObject root && !root.destroyed) collect(root);
        for (var i = 0; i < fadeTargets.Count; i++)
        {
            var current = fadeTargets[i].alpha;
            var given = isRelative ? current + value : value;
            fadeStarts.Add(fromGiven ? given : current);
            fadeEnds.Add(fromGiven ? current : given);
        }
    }

    void collect(SceneObject obj)
    {
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IAlphaTarget a && !comps[i].destroyed) fadeTargets!.Add(a);
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++)
            if (!kids[i].destroyed) collect(kids[i]);
    }

    void fade(float e)
    {
        var targets = fadeTargets;
        if (targets == null) return;
        for (var i = 0; i < targets.Count; i++)
        {
            var a = targets[i];
            if (a is Component c && !c.isAliveInternal) continue;
            var s = fadeStarts![i];
            var t = fadeEnds![i];
            a.alpha = e == 1f ? t : e == 0f ? s : s + (t - s) * e;
        }
    }
}
