using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The base of every popup. Opening, closing and the back key arrive with the popup base of the UI.</summary>
public class Popup : Behaviour
{
}
