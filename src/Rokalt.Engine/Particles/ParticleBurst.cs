namespace Rokalt.Engine;

/// <summary><paramref name="count"/> particles at <paramref name="time"/> seconds into each emission cycle, repeated <paramref name="cycles"/> times <paramref name="interval"/> apart.</summary>
public readonly record struct ParticleBurst(float time, int count, int cycles = 1, float interval = 0f);
