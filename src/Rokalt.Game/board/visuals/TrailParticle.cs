using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// A flight trail of particles tinted by the grade of what flies; every gem carries its own, so the singleton
/// registration only names the newest one.
/// </summary>
public class TrailParticle : SingletonBehaviour<TrailParticle>
{
    public static readonly IReadOnlyDictionary<Grade, Color> mapColorGrade = new Dictionary<Grade, Color>
    {
        [Grade.Common] = new(1, 1, 1, 1),
        [Grade.Rare] = new(0, 1, 0, 1),
        [Grade.Epic] = new(0, 1, 1, 1),
        [Grade.Legendary] = new(1, 0.92156863f, 0.015686275f, 1),
    };

    public ParticleSystem? fx;

    /// <summary>The start colour of the trail's particles; a grade without a colour changes nothing.</summary>
    public void setData(Grade grade)
    {
        if (fx != null && mapColorGrade.TryGetValue(grade, out var color)) fx.startColor = color;
    }
}
