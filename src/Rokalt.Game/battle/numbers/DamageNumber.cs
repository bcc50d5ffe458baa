using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// One floating number or short text: it pops in, rises and fades over <see cref="baseLifeSeconds"/> ÷ the run's
/// time scale seconds of engine (scaled) time, keeping to the node it follows while that lives, then goes back to
/// the pool it came from (or switches off when it has none).
/// </summary>
public class DamageNumber : Behaviour
{
    public const float baseLifeSeconds = 0.8f;

    public WorldText? label;

    /// <summary>World units it rises over its life.</summary>
    public float riseDistance = 1.1f;

    public float startScale = 0.5f;

    /// <summary>The camera size its font sizes are made for; a zoomed view scales them to keep their size on screen.</summary>
    public const float referenceViewSize = 15f;

    /// <summary>How much world-sized effects are scaled at the main camera's current zoom to keep their size on screen.</summary>
    public static float viewScaleNow()
    {
        var view = Camera.main;
        return view != null && view.orthographicSize > 0 ? view.orthographicSize / referenceViewSize : 1f;
    }

    /// <summary>The pool that takes it back; set by whoever pulls it.</summary>
    public ObjectPooler? pool;

    Transform? follower;
    Vector3 origin;
    float elapsed;
    float life = baseLifeSeconds;
    Color baseColor = Color.white;
    float viewScale = 1f;

    /// <summary>Life in engine seconds at the run's current time scale; a scale that is not above 0 counts as 1.</summary>
    public static float lifeAt(float timeScale) => baseLifeSeconds / (timeScale > 0 && float.IsFinite(timeScale) ? timeScale : 1f);

    public float lifeSeconds => life;

    public Color color
    {
        get => baseColor;
        set
        {
            baseColor = value;
            if (label != null) label.color = value;
        }
    }

    /// <summary>Shows <paramref name="text"/> at <paramref name="position"/> (world), following <paramref name="follow"/> when given.</summary>
    public void show(string text, Vector3 position, Transform? follow)
    {
        if (label != null)
        {
            label.text = text;
            label.color = baseColor;
        }
        follower = follow;
        origin = follow != null ? position - follow.position : position;
        elapsed = 0;
        life = lifeAt(GameContext.timeScale);
        viewScale = viewScaleNow();
        transform.setAsLastSibling();
        place();
    }

    protected override void update()
    {
        base.update();
        elapsed += (float)Time.deltaTime;
        if (elapsed >= life)
        {
            finish();
            return;
        }
        place();
    }

    void place()
    {
        var u = life > 0 ? Math.Clamp(elapsed / life, 0f, 1f) : 1f;
        var anchor = Liveness.isAlive(follower) ? follower.position + origin : origin;
        transform.position = anchor + new Vector3(0, riseDistance * viewScale * easeOut(u), 0);
        var pop = (u < 0.25f ? startScale + (1f - startScale) * easeOut(u / 0.25f) : 1f) * viewScale;
        transform.localScale = new Vector3(pop, pop, 1);
        if (label != null) label.alpha = baseColor.a * (u < 0.6f ? 1f : 1f - (u - 0.6f) / 0.4f);
    }

    static float easeOut(float u) => 1f - (1f - u) * (1f - u);

    void finish()
    {
        if (Liveness.isAlive(pool)) pool.pushObject(sceneObject);
        else sceneObject.setActive(false);
    }
}
