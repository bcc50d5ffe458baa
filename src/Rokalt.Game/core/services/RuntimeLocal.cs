using System.Runtime.CompilerServices;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Static state of the game kept once per running engine. The engine keeps one runtime per thread and tests run
/// hosts side by side, so singletons, listener maps and live lists belong to the runtime they were made in.
/// Without a current runtime (plain helpers used outside a host) one detached value serves.
/// </summary>
public sealed class RuntimeLocal<T> where T : class
{
    readonly Func<T> create;
    readonly ConditionalWeakTable<Runtime, T> values = new();
    readonly object gate = new();
    // the last runtime asked for: the common case costs one reference compare
    Entry? last;
    T? detached;

    sealed class Entry(Runtime runtime, T value)
    {
        public readonly Runtime runtime = runtime;
        public readonly T value = value;
    }

    public RuntimeLocal(Func<T> create) => this.create = create;

    public T value
    {
        get
        {
            if (!Runtime.hasCurrent)
            {
                lock (gate) return detached ??= create();
            }
            var runtime = Runtime.current;
            var cached = last;
            if (cached != null && cached.runtime == runtime) return cached.value;
            var v = values.GetValue(runtime, _ => create());
            last = new Entry(runtime, v);
            return v;
        }
    }
}
