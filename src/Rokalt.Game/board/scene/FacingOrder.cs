using Rokalt.Game.Battle;

namespace Rokalt.Game.Board;

/// <summary>The facing and drawing order an enemy takes in a scene area.</summary>
public class FacingOrder
{
    public FaceSide faceDirection;
    public SiblingOrder reorder;
    public bool resetSortingGroupOrder;
    public int newSortingOrder;
}
