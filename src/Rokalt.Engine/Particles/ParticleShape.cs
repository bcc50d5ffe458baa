namespace Rokalt.Engine;

/// <summary>Where particles are born: at the point, inside a circle (flying outward), or in a cone around local up.</summary>
public enum ParticleShape { Point, Circle, Cone }
