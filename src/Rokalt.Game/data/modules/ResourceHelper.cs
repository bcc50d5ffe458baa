namespace Rokalt.Game;

/// <summary>A currency counter's single instance, created on first use. Balances and their keys arrive with the currencies.</summary>
public abstract class ResourceHelper<T> : IDataModule where T : ResourceHelper<T>, new()
{
    static readonly RuntimeLocal<T> single = new(() => new T());

    public static T instance => single.value;

    public virtual void init()
    {
    }

    public virtual void lateInit()
    {
    }
}
