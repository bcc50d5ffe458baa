using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>One heart per fate card the main player holds; redrawn on a heart update only.</summary>
public class UiPlayerHeart : Behaviour, IEventListener<OnPlayerHeartUpdatedEvent>
{
    public List<SceneObject> listHeart = new();

    public virtual Player? getPlayer() => PlayerMain.instance.alive();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnPlayerHeartUpdatedEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerHeartUpdatedEvent>();
        base.onDisable();
    }

    public void OnEvent(OnPlayerHeartUpdatedEvent e) => showHearts(getPlayer()?.currencyFateCard ?? 0);

    /// <summary>The first <paramref name="hearts"/> icons shown, the rest hidden.</summary>
    public void showHearts(int hearts)
    {
        for (var i = 0; i < listHeart.Count; i++)
            if (listHeart[i].isAlive()) listHeart[i].setActive(i < hearts);
    }
}
