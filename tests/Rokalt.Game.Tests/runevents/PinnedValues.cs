namespace Rokalt.Game.Tests.RunEvents;

/// <summary>Every value draw answers <see cref="pinned"/> (changeable between draws); range draws go to the inner generator.</summary>
public sealed class PinnedValues(float pinned, IRandomGenerator inner) : IRandomGenerator
{
    public float pinned { get; set; } = pinned;
    public float value() => pinned;
    public float range(float min, float max) => inner.range(min, max);
    public int range(int min, int max) => inner.range(min, max);
}
