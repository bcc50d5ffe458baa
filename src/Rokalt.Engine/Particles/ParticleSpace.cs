namespace Rokalt.Engine;

/// <summary>Local particles move with their system's transform; world particles stay where they were born.</summary>
public enum ParticleSpace { Local, World }
