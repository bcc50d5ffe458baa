/*
 * Shows the talent tree's rows and works out, for each, what is open, what can be paid and where a
 * red notice belongs. ILvTalent.setTalentRow takes the state of the row above, computes the left
 * talent and then the right from it, and pushes the looks into the ILvTalentSingle buttons. It
 * also records the row in UiListTalent and triggers the notification check. Clicks later hand the
 * stored results to the list's detail view, so they are as fresh as the last setTalentRow call.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One talent button of the tree: its icon, its open or grey look and its red notice, which also makes it a
/// notification source for the talent page's marker.
/// </summary>
public class ILvTalentSingle : Behaviour, INotificationSource
{
    public static readonly Color greyIcon = new(0.45f, 0.45f, 0.5f, 1f);

    public ItemNode? nodeBgActive;
    public SceneObject? redNotice;
    public Image? icon;
    public Text? textLabel;

    /// <summary>
    /// A null sprite switches the image off rather than leaving an empty one drawn. Returns itself,
    /// as setLabel does, so a row can chain the calls.
    /// </summary>
    public ILvTalentSingle setIcon(Sprite? sprite)
    {
        if (icon != null)
        {
            icon.sprite = sprite;
            icon.enabled = sprite != null;
        }
        return this;
    }

    public void setActiveLook(bool open)
    {
        nodeBgActive.alive()?.setPositive(open);
        if (icon != null) icon.color = open ? Color.white : greyIcon;
        if (textLabel != null) textLabel.color = open ? GamePalette.textDark : GamePalette.screenTextMuted;
    }

    public ILvTalentSingle setLabel(string text)
    {
        if (textLabel != null) textLabel.text = text;
        return this;
    }

    public void setRedNotice(bool isEnabled) => redNotice.alive()?.setActive(isEnabled);

    /// <summary>
    /// The notice object's own active flag is the only record of the state, so there is no second
    /// value to keep in step.
    /// </summary>
    bool noticed => redNotice.isAlive() && redNotice!.activeSelf;

    public bool hasNotification() => noticed;

    public bool isNotificationEnabled() => noticed;

    /// <summary>
    /// Nothing to recompute: the row pushes the state in through setRedNotice.
    /// </summary>
    public void refreshNotification()
    {
    }
}

/// <summary>
/// One row of the talent tree: a left talent and maybe a right one. The left opens once the row above is open,
/// the right once the left is; either can be paid only when the player has reached the row's stage.
/// </summary>
public class ILvTalent : Behaviour
{
    public static readonly Color lineClosed = new(0.35f, 0.36f, 0.45f, 1f);

    public ILvTalentSingle? itemLeft;
    public ILvTalentSingle? itemRight;
    public SceneObject? groupLine;
    public Text? textWave;
    public Image? lineLeft;
    public Image? lineRight;

    public TalentAsset? talentAsset { get; private set; }
    public bool leftOpen { get; private set; }
    public bool rightOpen { get; private set; }
    public bool canPayLeft { get; private set; }
    public bool canPayRight { get; private set; }

    /// <summary>
    /// Rows should be set from the top down, each given whether the one above is open. For example,
    /// with the row above open, the stage reached and the left talent still locked, canPayLeft is
    /// true while the right stays closed and unpayable until the left is unlocked.
    /// </summary>
    public ILvTalent setTalentRow(TalentAsset asset, bool previousRowOpen)
    {
        talentAsset = asset;
        var reached = StageProgress.reachedIndex >= asset.requireReached;
        var list = UiListTalent.instance;

        // An empty TalentWave replaces a missing left talent so that the reads below need no null
        // checks.
        var left = asset.talentLeft ?? new TalentWave();
        leftOpen = previousRowOpen && TalentData.isTalentUnlocked(left.id);
        itemLeft.alive()?.setIcon(TalentData.getIconTalent(left.buff?.affectedTarget)).setLabel(BuffText.getShortValue(left.buff)).setActiveLook(leftOpen);
        if (lineLeft != null) lineLeft.color = leftOpen ? GamePalette.accent : lineClosed;
        // Leaves the price out on purpose of the flag: canPayLeft says the talent is next in line,
        // and only the red notice also asks whether the player can afford it.
        canPayLeft = previousRowOpen && !leftOpen && reached;
        itemLeft.alive()?.setRedNotice(canPayLeft && TalentRules.canAfford(left.pricing));

        // Cleared first because a row can be set again with an asset that has no right talent.
        rightOpen = false;
        canPayRight = false;
        if (asset.hasRight && asset.talentRight != null)
        {
            var right = asset.talentRight;
            itemRight.alive()?.sceneObject.setActive(true);
            rightOpen = leftOpen && TalentData.isTalentUnlocked(right.id);
            itemRight.alive()?.setIcon(TalentData.getIconTalent(right.buff?.affectedTarget)).setLabel(BuffText.getShortValue(right.buff)).setActiveLook(rightOpen);
            if (lineRight != null) lineRight.color = rightOpen ? GamePalette.accent : lineClosed;
            canPayRight = leftOpen && !rightOpen && reached;
            itemRight.alive()?.setRedNotice(canPayRight && TalentRules.canAfford(right.pricing));
            if (rightOpen && list != null) list.lastItemOwnedRight = this;
        }
        else
        {
            itemRight.alive()?.sceneObject.setActive(false);
        }
        // Each open row overwrites the last, so after a pass from the top the list holds the
        // lowest open one.
        if (leftOpen && list != null) list.lastItemOwnedLeft = this;
        // Comes last, once both notices are set, so that listeners read the new state.
        CheckNotificationEvent.trigger();
        return this;
    }

    /// <summary>
    /// Call after setTalentRow, whose asset it reads; without one the right line is hidden and the
    /// label shows 1. The stage index counts from zero, so a requirement of 4 is shown as 5.
    /// </summary>
    public ILvTalent setRowLine(bool showLine)
    {
        groupLine.alive()?.setActive(showLine);
        lineRight?.sceneObject.setActive(talentAsset?.hasRight == true);
        if (textWave != null) textWave.text = GameText.format(TextKeys.talentRowFormat, (talentAsset?.requireReached ?? 0) + 1);
        return this;
    }

    /// <summary>
    /// Opens the detail even when the talent cannot be paid; the flag passed along tells the view
    /// which case it is.
    /// </summary>
    public void onClickLeft()
    {
        if (talentAsset?.talentLeft != null && itemLeft.isAlive())
            UiListTalent.instance?.showTalentDetail(talentAsset.talentLeft, itemLeft!, canPayLeft);
    }

    public void onClickRight()
    {
        if (talentAsset is { hasRight: true, talentRight: not null } && itemRight.isAlive())
            UiListTalent.instance?.showTalentDetail(talentAsset.talentRight, itemRight!, canPayRight);
    }
}

/// <summary>Prices of talents: whether the player holds a talent's price in the talent's own currency.</summary>
public static class TalentRules
{
    /// <summary>
    /// A missing price counts as not affordable, and a free one passes without a look at the
    /// player's resources.
    /// </summary>
    public static bool canAfford(PackagePricing? pricing) =>
        pricing != null && (pricing.priceCurrency == PriceCurrency.Free || RewardHelper.checkSufficientResource(pricing));
}
