using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A user's name and level; the screen that holds it fills the labels.</summary>
public class UiUserInfoBasic : Behaviour
{
    public Text? textName;
    public Text? textLevel;
}
