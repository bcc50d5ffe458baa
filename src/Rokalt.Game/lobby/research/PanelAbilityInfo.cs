using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The research page's holder of the ability panel.</summary>
public class PageResearchSubAbility : SingletonBehaviour<PageResearchSubAbility>
{
    public PanelAbilityInfo? panelAbilityInfo;
}

/// <summary>
/// The details of the selected research node: its effect, its two prices and the learn button. Learning asks the
/// node itself whether it can be learnt and pays only then, and the panel shows the node again afterwards, so a
/// second tap finds no button and never pays twice.
/// </summary>
public class PanelAbilityInfo : Behaviour
{
    public const float toastSeconds = 1.5f;

    public Text? textEffect;
    public Text? textAbilityPointPrice;
    public Text? textGoldPrice;
    public ButtonText? buttonLearn;
    /// <summary>Shown instead of the learn button: learnt, or waiting for a neighbour.</summary>
    public Text? textState;
    public SceneObject? groupPrice;
    public Text? textHint;

    public AbilityHolder? holder { get; private set; }

    public void show(AbilityHolder? node)
    {
        holder = node;
        sceneObject.setActive(true);
        var has = node.isAlive();
        textHint?.sceneObject.setActive(!has);
        if (!has) return;
        buttonLearn?.setActive(node!.isUpgradable);
        groupPrice.alive()?.setActive(!node!.isUnlocked);
        if (textState != null)
        {
            textState.sceneObject.setActive(!node!.isUpgradable);
            textState.text = GameText.get(node.isUnlocked ? TextKeys.researchLearnt : TextKeys.researchLocked);
        }
        if (textEffect != null) textEffect.text = BuffText.getStringBuffEffect(node!.buffFormation);
        if (textAbilityPointPrice != null) textAbilityPointPrice.text = NumberFormat.formatNumber(ResearchData.getAbilityPointPrice(node!.ringIndex), "", "");
        if (textGoldPrice != null) textGoldPrice.text = NumberFormat.formatNumber(ResearchData.getAbilityGoldPrice(node!.ringIndex), "", "");
    }

    public void hide() => sceneObject.setActive(false);

    public void onClickButtonLearn()
    {
        var node = holder;
        if (!node.isAlive()) return;
        // a stale button or a second tap: the node decides, not the button
        if (!node!.isUpgradable || node.isUnlocked)
        {
            show(node);
            return;
        }
        if (!ResearchData.canAffordAbility(node.ringIndex))
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.researchNotEnough), toastSeconds);
            return;
        }
        if (ResearchData.tryToLearnAbility(node.id, node.ringIndex)) node.learnAbility();
        show(node);
    }
}
