namespace Rokalt.Engine;

/// <summary><paramref name="count"/> particles at <paramref name="time"/> seconds into each emission cycle, repeated <paramref name="cycles"/> times <paramref name="interval"/> apart.</summary>
public readonly record struct ParticleBurst(float time, int count, int cycles = 1, float interval = 0f);

/// <summary>Where particles are born: at the point, inside a circle (flying outward), or in a cone around local up.</summary>
public enum ParticleShape { Point, Circle, Cone }

/// <summary>Local particles move with their system's transform; world particles stay where they were born.</summary>
public enum ParticleSpace { Local, World }
