namespace Rokalt.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// One quad per particle, oldest first: its sprite scaled so its longer side is the particle's size (a flat
    /// square without a sprite), tinted by its start colour times the colour over its life.
    /// </summary>
    public void draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toWorld = simulationSpace == ParticleSpace.Local ? transform.localToWorld : Matrix3x2.Identity;
        var spriteSide = sprite == null ? 1f : MathF.Max(sprite.worldSize.X, sprite.worldSize.Y);
        foreach (var p in live)
        {
            var age = ageOf(p);
            var u = Math.Clamp(age / p.lifetime, 0f, 1f);
            var c = colorOverLifetime == null ? p.color : p.color * colorOverLifetime.evaluate(u);
            if (c.a <= 0) continue;
            var size = p.size * Mathf.lerpUnclamped(1f, sizeAtEnd, u);
            if (size <= 0) continue;
            var place = Matrix3x2.CreateRotation(p.rotation * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(positionOf(p, age)) * toWorld;
            if (sprite == null) FigureQuads.flat(list, new Vector2(size), place, worldToScreen, c);
            else FigureQuads.sprite(list, sprite, Matrix3x2.CreateScale(size / spriteSide) * place, worldToScreen, c);
        }
    }

    /// <summary>Positions of the living particles in the system's simulation space, oldest first.</summary>
    public List<Vector2> particlePositions()
    {
        var result = new List<Vector2>(live.Count);
        foreach (var p in live) result.Add(positionOf(p, ageOf(p)));
        return result;
    }
}
