using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>The partner slot of the match search: its name and avatar, hidden until the partner is found.</summary>
public class UiUserSearching : Behaviour
{
    public Text? textName;
    public SceneObject? avatar;

    public void hideAvatar()
    {
        avatar.alive()?.setActive(false);
        if (textName.alive() is { } t) t.text = GameText.get(TextKeys.findMatchSearchingPartner);
    }

    public void setData(UserProfile user)
    {
        avatar.alive()?.setActive(true);
        if (textName.alive() is { } t) t.text = user.userName;
    }
}
