using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>A gem of the run inventory. Event records carry it; its rules arrive with the gems.</summary>
public class GemItem : Behaviour
{
}
