using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Battle;

/// <summary>
/// The in-run button with which the user drinks a potion; the only caller of <see cref="PlayerStatus.onUsePotion"/>,
/// so computer opponents keep their charges. Its label shows the user's charges and capacity and changes only on
/// the user's potion events; the first two come from the status's own start-up.
/// </summary>
public class ButtonPotion : SingletonBehaviour<ButtonPotion>, IEventListener<OnPlayerUpdatePotionEvent>
{
    public ButtonText? buttonText;

    protected override void start()
    {
        base.start();
        buttonText = getComponent<ButtonText>();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnPlayerUpdatePotionEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerUpdatePotionEvent>();
        base.onDisable();
    }

    /// <summary>Bound to the button: the user's status is looked up now, and without a user's token nothing happens.</summary>
    public void onClickUsePotion() => PlayerMain.instance?.playerStatus.alive()?.onUsePotion();

    public void OnEvent(OnPlayerUpdatePotionEvent e)
    {
        if (e.player.isAlive() && e.player.isMain) refreshLabel();
    }

    void refreshLabel()
    {
        var status = PlayerMain.instance?.playerStatus.alive();
        if (status == null) return;
        // a token that starts in the same frame as this button can raise its first events before our start
        buttonText ??= getComponent<ButtonText>();
        buttonText.alive()?.setText(label(status.currentPotionRecharge, status.currentPotionCapacity));
    }

    /// <summary>The label for <paramref name="charges"/> of <paramref name="capacity"/>, from the string table.</summary>
    public static string label(int charges, int capacity) => GameText.format(TextKeys.hudPotionFormat, charges, capacity);
}
