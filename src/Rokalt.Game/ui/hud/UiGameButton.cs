using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Holds the button that buys a board block; the button wires its own action.</summary>
public class UiGameButton : SingletonBehaviour<UiGameButton>
{
    public SceneObject? buttonBuyGrid;
}
