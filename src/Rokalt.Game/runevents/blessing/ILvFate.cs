using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>A fate card of the fate offer: its picture.</summary>
public class ILvFate : Behaviour
{
    public Image? icon;
    public FateAsset? fateAsset { get; private set; }

    public void setData(FateAsset? fateAsset)
    {
        this.fateAsset = fateAsset;
        if (icon.isAlive()) icon.sprite = fateAsset?.icon;
    }
}
