namespace Rokalt.Game.Core;

/// <summary>One reference kept per running engine (a singleton's registered instance).</summary>
public sealed class RuntimeSlot<T> where T : class
{
    sealed class Holder
    {
        public T? value;
    }

    readonly RuntimeLocal<Holder> holders = new(() => new Holder());

    public T? value
    {
        get => holders.value.value;
        set => holders.value.value = value;
    }
}
