using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A marker component placed on objects in the scenes; it has no behaviour of its own.</summary>
public class ForwardDirectionTracker2D : Behaviour
{
}
