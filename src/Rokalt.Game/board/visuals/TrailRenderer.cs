using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// Tints a drawn trail by grade, fading from the grade's colour to clear along its length. Its greys and blues are
/// darker than <see cref="TrailParticle"/>'s, as a line reads stronger than a spray of particles.
/// </summary>
public class TrailRenderer : SingletonBehaviour<TrailRenderer>
{
    public static readonly IReadOnlyDictionary<Grade, Color> mapColorGrade = new Dictionary<Grade, Color>
    {
        [Grade.Common] = new(0.5f, 0.5f, 0.5f, 1),
        [Grade.Rare] = new(0, 1, 0, 1),
        [Grade.Epic] = new(0, 0, 1, 1),
        [Grade.Legendary] = new(1, 0.92156863f, 0.015686275f, 1),
    };

    public Rokalt.Engine.TrailRenderer? trailRenderer;

    /// <summary>One colour key (the grade's, at 0) and alpha 1 at 0 to 0 at 1; a grade without a colour changes nothing.</summary>
    public void setData(Grade grade)
    {
        if (trailRenderer == null || !mapColorGrade.TryGetValue(grade, out var color)) return;
        trailRenderer.colorGradient = Gradient.fade(color, 1f, 0f);
    }
}
