using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>Holds the button that buys a board block; the button wires its own action.</summary>
public class UiGameButton : SingletonBehaviour<UiGameButton>
{
    public SceneObject? buttonBuyGrid;
}
