using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>A data module's single instance, created on first use and kept for the whole run of the engine.</summary>
public abstract class DataModule<T> : IDataModule where T : DataModule<T>, new()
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
