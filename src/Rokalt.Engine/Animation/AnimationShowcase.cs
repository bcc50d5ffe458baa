namespace Rokalt.Engine;

/// <summary>
/// A small world scene to look at the stand-ins through a real window: one figure at rest on the left, the same
/// figure mirrored in mid-attack on the right, and a particle burst between them. It fits a camera of orthographic
/// size 5 or more centred on the origin. Frozen (the default) it suits a screenshot; <c>live</c> keeps it moving.
/// </summary>
public static class AnimationShowcase
{
    public static SceneObject build(bool live = false) => Runtime.current.build(() =>
    {
        var root = new SceneObject("Animation showcase");
        var recipe = figureRecipe();

        var resting = SkeletonAnimation.create(recipe, root, "Resting");
        resting.transform.localPosition = new Vector3(-1.5f, -1.2f, 0);
        resting.state.setAnimation(0, "idle", loop: true);

        var attacking = SkeletonAnimation.create(recipe, root, "Attacking");
        attacking.transform.localPosition = new Vector3(1.5f, -1.2f, 0);
        attacking.figure!.flipNode!.transform.localScale = new Vector3(-1, 1, 1);
        attacking.figure.tint = new Color(1f, 0.85f, 0.85f, 1f);
        var attack = attacking.state.setAnimation(0, "attack", loop: live);
        attack.trackTime = 0.2f;

        var burst = new SceneObject("Burst", root).addComponent<ParticleSystem>();
        burst.transform.localPosition = new Vector3(0, 2f, 0);
        burst.playOnAwake = false;
        burst.useAutoRandomSeed = false;
        burst.randomSeed = 7;
        burst.looping = live;
        burst.duration = 1.2f;
        burst.bursts.Add(new ParticleBurst(0f, 40));
        burst.shape = ParticleShape.Circle;
        burst.radius = 0.2f;
        burst.startSpeed = new FloatRange(1.5f, 4f);
        burst.startSize = new FloatRange(0.15f, 0.4f);
        burst.startLifetime = new FloatRange(0.6f, 1.1f);
        burst.gravity = new Vector2(0, -5f);
        burst.startColor = new Color(1f, 0.8f, 0.2f, 1f);
        burst.colorOverLifetime = Gradient.fade(Color.white);
        burst.sizeAtEnd = 0.3f;
        burst.sprite = new Sprite("showcase dot", dot, pixelsPerUnit: 32);
        burst.sortingOrder = 10;

        foreach (var s in new[] { resting, attacking })
        {
            if (!live) s.timeScale = 0f;
            s.applyNow();
        }
        if (live) burst.play();
        else burst.simulate(0.35f);
        return root;
    });

    static readonly Texture dot = texture("showcase dot", 32, 32, (x, y) =>
    {
        var d = MathF.Sqrt((x - 15.5f) * (x - 15.5f) + (y - 15.5f) * (y - 15.5f)) / 16f;
        return (byte)(Math.Clamp(1f - d, 0f, 1f) * 255);
    });

    static Texture texture(string name, int w, int h, Func<int, int, byte> alpha)
    {
        var t = new Texture(name, w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) t.setPixel(x, y, new Color32(255, 255, 255, alpha(x, y)));
        return t;
    }

    /// <summary>A white block of w x h units (16 pixels a unit); the parts tint it.</summary>
    static Sprite block(string name, float w, float h, Vector2? pivot = null) =>
        new(name, texture(name, (int)(w * 16), (int)(h * 16), (_, _) => 255), pivot: pivot, pixelsPerUnit: 16f);

    /// <summary>A block figure: legs, body, head and an arm that pivots at the shoulder.</summary>
    static FigureData figureRecipe()
    {
        var data = new FigureData("showcase figure")
            .addPart("legs", block("legs", 0.75f, 0.75f), position: new Vector2(0, 0.4f), tint: new Color(0.25f, 0.3f, 0.5f, 1f))
            .addPart("body", block("body", 1f, 1.25f), position: new Vector2(0, 1.4f), tint: new Color(0.3f, 0.6f, 0.9f, 1f))
            .addPart("head", block("head", 0.75f, 0.75f), parent: "body", position: new Vector2(0, 1f), tint: new Color(1f, 0.85f, 0.7f, 1f))
            .addPart("arm", block("arm", 0.25f, 1f, new Vector2(0.5f, 1f)), parent: "body", position: new Vector2(0.62f, 0.5f), orderOffset: 1, tint: new Color(0.9f, 0.9f, 0.95f, 1f));
        data.addAnimation("idle", 1.2f)
            .position("body", (0f, Vector2.Zero), (0.6f, new Vector2(0, 0.06f)), (1.2f, Vector2.Zero))
            .rotation("arm", (0f, 0f), (0.6f, 8f), (1.2f, 0f));
        data.addAnimation("attack", 0.5f)
            .rotation("arm", (0f, 0f), (0.2f, 120f), (0.35f, -30f), (0.5f, 0f))
            .rotation("body", (0f, 0f), (0.2f, 10f), (0.5f, 0f))
            .tint("head", (0f, Color.white), (0.2f, new Color(1f, 0.6f, 0.6f, 1f)), (0.5f, Color.white));
        return data;
    }
}
