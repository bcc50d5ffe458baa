using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>A point of the fixture (design pixels, y down) and the colour expected there, within a tolerance per channel.</summary>
public readonly record struct FixtureProbe(string what, Vector2 at, Color32 expected, int tolerance = 24);
