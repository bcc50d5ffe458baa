namespace Rokalt.Engine.Raylib.Tests;

/// <summary>The library has one window per process, so tests that open one run one at a time.</summary>
[CollectionDefinition(name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string name = "window";
}
