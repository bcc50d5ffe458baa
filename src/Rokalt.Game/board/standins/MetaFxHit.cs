using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>Hit effects of the run; nothing is drawn until the in-run effects land, and no instance is placed yet.</summary>
public class MetaFxHit : SingletonBehaviour<MetaFxHit>
{
    public void showHeroHit(Vector3 pos) { }

    public void showEnemyHit(Vector3 pos) { }
}
