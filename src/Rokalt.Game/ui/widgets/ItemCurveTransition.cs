using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>The flying icon of the fly transitions: they move it, hop its <see cref="jumpLayer"/> and show the picture on <see cref="iconLayer"/>.</summary>
public class ItemCurveTransition : Behaviour
{
    public Transform? jumpLayer;
    public Transform? iconLayer;
}
