using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

public partial class LobbyMainPanel
{
    /// <summary>
    /// The world page has its own bed, the pages left of it share one and the pages right of it another; a move
    /// inside one side keeps what plays.
    /// </summary>
    public void switchPageMusic(int from, int to)
    {
        if (from != PAGE_WORLD_INDEX && to == PAGE_WORLD_INDEX)
        {
            play(bgmBattle);
            pause(bgmRelic);
            pause(bgmResearch);
        }
        else if (from <= PAGE_WORLD_INDEX && to >= PAGE_RESEARCH_INDEX)
        {
            pause(bgmBattle);
            pause(bgmRelic);
            play(bgmResearch);
        }
        else if (from >= PAGE_WORLD_INDEX && to <= PAGE_RELIC_INDEX)
        {
            pause(bgmResearch);
            pause(bgmBattle);
            play(bgmRelic);
        }
    }

    static void play(MusicPlayer? player) => player.alive()?.playClip(BGM_FADE_DURATION);

    static void pause(MusicPlayer? player) => player.alive()?.pause(BGM_FADE_DURATION);
}
