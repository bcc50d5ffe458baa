namespace Rokalt.Game.Core;

/// <summary>Two values. The game pairs two integers or two colours.</summary>
public class Pair<T1, T2>
{
    public T1 value1;
    public T2 value2;

    public Pair()
    {
        value1 = default!;
        value2 = default!;
    }

    public Pair(T1 value1, T2 value2)
    {
        this.value1 = value1;
        this.value2 = value2;
    }

    /// <summary>Both values equal by value (colours channel by channel).</summary>
    public bool isEqual(Pair<T1, T2>? another) =>
        another != null
        && EqualityComparer<T1>.Default.Equals(value1, another.value1)
        && EqualityComparer<T2>.Default.Equals(value2, another.value2);
}

/// <summary>Two values of one type.</summary>
public class Pair<T> : Pair<T, T>
{
    public Pair()
    {
    }

    public Pair(T value1, T value2) : base(value1, value2)
    {
    }
}
