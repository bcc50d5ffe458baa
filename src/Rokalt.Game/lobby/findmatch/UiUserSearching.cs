using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The partner slot of the match search: its name and avatar, hidden until the partner is found. The avatar is the
/// hero the partner's name picks, idling: the same partner always looks the same and no random draw is spent on it.
/// </summary>
public class UiUserSearching : Behaviour
{
    public Text? textName;
    public SceneObject? avatar;
    public UiFigure? figure;

    public static int heroOf(UserProfile user)
    {
        // a stable hash: string hashes change from one process to the next
        var h = 17u;
        foreach (var c in user.userName ?? "") h = h * 31 + c;
        return GameFigures.heroIds[(int)(h % (uint)GameFigures.heroIds.Count)];
    }

    public void hideAvatar()
    {
        avatar.alive()?.setActive(false);
        if (textName.alive() is { } t) t.text = GameText.get(TextKeys.findMatchSearchingPartner);
    }

    public void setData(UserProfile user)
    {
        avatar.alive()?.setActive(true);
        if (figure.alive() is { } f)
        {
            f.setData(GameFigures.hero(heroOf(user)));
            f.getComponentInParent<HeroSpinePreview>()?.showAnimIdle();
        }
        if (textName.alive() is { } t) t.text = user.userName;
    }
}
