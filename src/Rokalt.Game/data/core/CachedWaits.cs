using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// Process-wide constants: the one culture numbers and stored dates are written and read with, the shared
/// one-second wait of countdowns, and the tag names of scene objects.
/// </summary>
public static class CachedWaits
{
    /// <summary>
    /// The invariant culture: stored date texts are parsed with it on every later run, so it must never change,
    /// and shown numbers must not depend on the device's language.
    /// </summary>
    public static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    /// <summary>One second of scaled game time; a wait is a reusable value, each routine keeps its own start.</summary>
    public static readonly SecondsWait waitOneSecond = new(1);

    public const string tagLine = "Line";
    public const string tagLinePerfect = "LinePerfect";
    public const string tagEnemy = "Enemy";
    public const string tagWall = "Wall";
    public const string tagPlayer = "Player";
    public const string tagGem = "Gem";
    public const string tagEnemyProjectile = "EnemyProjectile";
    public const string tagFacingC = "FacingC";
}
