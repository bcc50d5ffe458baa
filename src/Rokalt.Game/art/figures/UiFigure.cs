using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// A figure drawn inside a UI rect, animated by its own tracks: screen popups draw after the world, so a lobby
/// preview cannot use a world figure. The figure's reach box (<see cref="GameFigures.bounds"/>) is fitted into the
/// rect, feet low and centred; the grey material greys every part (a hero not owned).
/// </summary>
public sealed class UiFigure : Graphic
{
    FigureData? recipe;
    AnimationState? tracks;
    FigurePose? pose;
    int[] order = [];
    Matrix3x2[] matrices = [];

    /// <summary>The figure's size factor its reach box is scaled by (heroes are 1).</summary>
    public float size = 1f;

    public FigureData? data => recipe;

    /// <summary>The tracks; null until a figure is set.</summary>
    public AnimationState? state => tracks;

    /// <summary>Shows <paramref name="figure"/> at rest; the tracks start empty, keeping their speed.</summary>
    public void setData(FigureData? figure)
    {
        var speed = tracks?.timeScale ?? 1f;
        recipe = figure;
        tracks = figure == null ? null : new AnimationState(figure, static () => Time.frameCount) { timeScale = speed };
        pose = figure == null ? null : new FigurePose(figure);
        order = figure == null ? [] : FigurePoser.drawOrder(figure);
        matrices = figure == null ? [] : new Matrix3x2[figure.parts.Count];
    }

    protected override void update() => tracks?.update(Time.deltaTime);

    protected override void populate(DrawList list, in Matrix3x2 toScreen, Color finalColor)
    {
        if (recipe == null || tracks == null || pose == null || rectTransform is not { } rt) return;
        pose.reset();
        tracks.apply(pose);
        // into a kept array: a steady frame makes no garbage
        var m = matrices;
        FigurePoser.partMatrices(recipe, pose, m);
        var box = GameFigures.bounds(size);
        var area = rt.rect;
        var scale = MathF.Min(area.width / box.width, area.height / box.height);
        // rect space is y up like figure units: no flip, the box's middle on the rect's middle
        var toRect = Matrix3x2.CreateTranslation(-box.center.X, -box.center.Y) * Matrix3x2.CreateScale(scale) *
                     Matrix3x2.CreateTranslation(area.center.X, area.center.Y);
        foreach (var i in order)
        {
            var s = recipe.parts[i].sprite;
            if (s == null) continue;
            var c = recipe.parts[i].tint * pose.tint[i] * finalColor;
            if (c.a <= 0) continue;
            var w = s.rect.width;
            var h = s.rect.height;
            var local = new Rect(-s.pivot.X * w, -(1f - s.pivot.Y) * h, w, h);
            var unit = 1f / s.pixelsPerUnit;
            var partToScreen = Matrix3x2.CreateScale(unit, -unit) * m[i] * toRect * toScreen;
            list.quad(s.texture, s.rect, local, partToScreen, c, material);
        }
    }
}
