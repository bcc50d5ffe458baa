using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>The user's hero on the board: a tap on it plays one of the hero's attacks, then it idles again.</summary>
public class IngameHeroModel : Behaviour, IWorldPointerClick
{
    public HeroSpinePreview? heroSpine;

    /// <summary>The model comes with the token's template; nothing is loaded by id.</summary>
    public void loadModel(int id) { }

    public void onWorldPointerClick(WorldPointerEvent e) => heroSpine.alive()?.showAnimAttack();
}
