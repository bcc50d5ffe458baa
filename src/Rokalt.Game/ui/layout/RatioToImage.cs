/*
 * Carries the values that AspectRatioBehavior blends and applies. The copy constructor and IsEqual
 * serve its change check: it keeps copies of the rows and compares the live ones against them.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>One row of an aspect table: at screen width / height <see cref="ratio"/>, this scale, position and sprite.</summary>
public sealed class RatioToImage
{
    public float ratio;
    public float lScale = 1;
    public Vector3 lPosition;
    public Sprite? sprite;

    public RatioToImage(float ratio, float lScale, Vector3 lPosition, Sprite? sprite)
    {
        this.ratio = ratio;
        this.lScale = lScale;
        this.lPosition = lPosition;
        this.sprite = sprite;
    }

    /// <summary>
    /// The sprite reference is shared with the other row, so a fresh copy passes IsEqual.
    /// </summary>
    public RatioToImage(RatioToImage other) : this(other.ratio, other.lScale, other.lPosition, other.sprite)
    {
    }

    /// <summary>
    /// Sprite identity, ratio and scale must match exactly; positions may differ by just under
    /// 0.00001 units, as the limit is on the squared distance.
    /// </summary>
    public bool IsEqual(RatioToImage? rTI) =>
        rTI != null && ReferenceEquals(rTI.sprite, sprite) && rTI.ratio == ratio && rTI.lScale == lScale
        && Vector3.DistanceSquared(rTI.lPosition, lPosition) < 1e-10f;

    public override string ToString() => sprite != null
        ? GameText.format(TextKeys.ratioRowSpriteFormat, ratio, sprite.name)
        : GameText.format(TextKeys.ratioRowFormat, ratio, lScale, lPosition);
}
