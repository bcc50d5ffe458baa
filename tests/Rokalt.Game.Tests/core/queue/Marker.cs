using Rokalt.Engine;

namespace Rokalt.Game.Tests;

/// <summary>A behaviour with nothing of its own, to own routines and templates in tests.</summary>
public sealed class Marker : Behaviour
{
}
