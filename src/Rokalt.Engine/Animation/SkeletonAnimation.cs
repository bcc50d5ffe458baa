namespace Rokalt.Engine;

/// <summary>
/// Animates the <see cref="Figure"/> on its object (the stand-in for a world skeleton component): its
/// <see cref="state"/> moves on by the scaled frame time in update, and the pose is applied in lateUpdate, so
/// animations set anywhere in a frame show in that frame's drawing. <see cref="timeScale"/> is the overall speed
/// (0 freezes).
/// </summary>
public sealed class SkeletonAnimation : Behaviour
{
    AnimationState? stateValue;
    FigurePose? pose;
    static readonly FigureData none = new("(no figure)");

    public Figure? figure => getComponent<Figure>();

    /// <summary>The tracks; before a figure is set it answers a state with no animations (calls log and do nothing).</summary>
    public AnimationState state
    {
        get
        {
            var data = figure?.data;
            if (stateValue == null || (data != null && stateValue.data != data))
            {
                var keptScale = stateValue?.timeScale ?? 1f;
                stateValue = new AnimationState(data ?? none, static () => Time.frameCount) { timeScale = keptScale };
                pose = data == null ? null : new FigurePose(data);
            }
            return stateValue;
        }
    }

    public float timeScale
    {
        get => state.timeScale;
        set => state.timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public string skin
    {
        get => figure?.skin ?? FigureData.defaultSkin;
        set { if (figure is { } f) f.skin = value; }
    }

    public Color tint
    {
        get => figure?.tint ?? Color.white;
        set { if (figure is { } f) f.tint = value; }
    }

    /// <summary>A new object with a figure from <paramref name="recipe"/> and this component on it.</summary>
    public static SkeletonAnimation create(FigureData recipe, SceneObject? parent = null, string? name = null) =>
        Runtime.current.build(() =>
        {
            var f = Figure.create(recipe, parent, name);
            return f.sceneObject.addComponent<SkeletonAnimation>();
        });

    protected internal override void update() => state.update(Time.deltaTime);

    protected internal override void lateUpdate() => applyNow();

    /// <summary>Poses the figure for the state's current times (the frame's lateUpdate does this by itself).</summary>
    public void applyNow()
    {
        var s = state;
        if (pose == null || figure is not { } f) return;
        pose.reset();
        s.apply(pose);
        f.applyPose(pose);
    }
}
