using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>An empty behaviour that only owns routines.</summary>
internal sealed class RunnerHostBehaviour : Behaviour
{
}
