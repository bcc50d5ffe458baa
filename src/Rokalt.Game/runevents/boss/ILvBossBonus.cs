using Rokalt.Engine;

namespace Rokalt.Game.RunEvents;

/// <summary>One line of a boss bonus: an icon, a name and a level. Nothing fills it; its setData does nothing.</summary>
public class ILvBossBonus : Behaviour
{
    public Image? icon;
    public Text? textName;
    public Text? textLevel;

    public void setData()
    {
    }
}
