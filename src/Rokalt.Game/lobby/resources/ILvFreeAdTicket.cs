using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>One row of the free-ad ticket popup: what it gives, its condition or price, and its button.</summary>
public class ILvFreeAdTicket : Behaviour
{
    public Text? textAmount;
    public Text? textCondition;
    public Text? textPrice;
    public ButtonText? button;
}
