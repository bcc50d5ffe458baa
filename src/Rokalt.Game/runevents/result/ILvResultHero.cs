using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>The card of the hero who played the run, on the result.</summary>
public class ILvResultHero : Behaviour
{
    public Image? imageCard;

    public void setData(HeroAsset? heroAsset)
    {
        if (imageCard == null) return;
        imageCard.sprite = heroAsset?.preview;
        imageCard.enabled = heroAsset?.preview != null;
    }
}
