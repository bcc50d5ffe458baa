namespace Rokalt.Game.Core;

/// <summary>One entry of a weighted choice; made whole and never changed.</summary>
public sealed class WeightedObject<T>
{
    readonly T obj;
    readonly float weight;

    public WeightedObject(T obj, float weight)
    {
        this.obj = obj;
        this.weight = weight;
    }

    public T GetObject() => obj;

    public float GetWeight() => weight;
}
