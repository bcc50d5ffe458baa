using Rokalt.Engine;

namespace Rokalt.Game.RunEvents;

/// <summary>A player's avatar, name, level and hero cards; the screen that holds it fills the fields.</summary>
public class UiResultPlayerDeck : Behaviour
{
    public Image? avatar;
    public Text? textName;
    public Text? textLevel;
    public List<ILvResultHero> listItemHero = new();
}
