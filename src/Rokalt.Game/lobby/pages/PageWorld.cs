using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>The world page; its own bed, when it has one, fades in over 1 s as the page starts.</summary>
public class PageWorld : LobbyPageView
{
    public MusicPlayer? bgmWorld;

    protected override void start() => bgmWorld.alive()?.playClip(1);

    public void onClickButtonEnter()
    {
    }
}
