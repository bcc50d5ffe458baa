using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// One gem's details: its icon, level, grade and one row per attribute, and a mark of whether it is better or worse
/// than the gem it is compared with. An empty socket (grade None) shows only its icon.
/// </summary>
public class PanelInfoGem : Behaviour
{
    public List<ILvAttribute> listAttribute = new();
    public SceneObject? groupAttributes;
    public SceneObject? groupGrade;
    public SceneObject? groupLevel;
    public SceneObject? groupNodeCompare;
    public Image? frameGemItem;
    /// <summary>The card behind the icon, in the grade's frame.</summary>
    public Image? frameCard;
    public Image? frameTextGrade;
    public Text? textLevel;
    public Text? textGrade;
    /// <summary>Positive: better than the other gem; negative: worse.</summary>
    public ItemNode? nodeCompareStat;

    /// <summary>The panel's height with its details, and with its icon only (an empty socket); 0 keeps the height.</summary>
    public float heightDetailed;
    public float heightIconOnly;

    public GemItem? gemItem { get; private set; }

    void fitHeight(bool detailed)
    {
        var height = detailed ? heightDetailed : heightIconOnly;
        if (height > 0 && rectTransform is { } rt) rt.sizeDelta = new Vector2(rt.sizeDelta.X, height);
    }

    public void setData(GemItem? gem)
    {
        gemItem = gem;
        groupAttributes?.setActive(true);
        groupGrade?.setActive(true);
        groupLevel?.setActive(true);
        foreach (var row in listAttribute) row.alive()?.sceneObject.setActive(false);
        var asset = gem.alive()?.gemAsset;
        var grade = gem.alive()?.grade ?? Grade.None;
        if (frameGemItem != null) frameGemItem.sprite = asset?.icon;
        if (frameCard != null) frameCard.sprite = GameArt.load(GameArt.frame(grade));
        if (textLevel != null) textLevel.text = NumberFormat.formatNumber(gem.alive()?.level ?? 0, GameText.get(TextKeys.gemLevelPrefix), "");
        groupLevel?.setActive(asset != null && asset.grade != Grade.None);
        if (gem == null || grade == Grade.None)
        {
            groupAttributes?.setActive(false);
            groupGrade?.setActive(false);
            groupLevel?.setActive(false);
            fitHeight(false);
            return;
        }
        fitHeight(true);
        if (frameTextGrade != null) frameTextGrade.sprite = PersistenceAsset.instance?.mapFrameTextGrade.GetValueOrDefault(grade);
        if (textGrade != null) textGrade.text = GameText.get(TextKeys.gradeName(grade));
        var i = 0;
        foreach (var (attribute, value) in gem.mapAttribute)
        {
            if (i >= listAttribute.Count)
            {
                Log.warning($"gem panel {path} has {listAttribute.Count} attribute rows, the gem has {gem.mapAttribute.Count}; the rest are not shown");
                break;
            }
            var row = listAttribute[i++];
            if (!row.isAlive()) continue;
            row.sceneObject.setActive(true);
            row.setData(attribute, value);
        }
    }

    /// <summary>How this panel's gem measures against <paramref name="other"/>; Equal when either is missing.</summary>
    public CompareResult compareWith(GemItem? other) =>
        gemItem.alive() is { } mine && other.alive() is { } theirs ? mine.compareTo(theirs.gemInfo) : CompareResult.Equal;

    /// <summary>Marks this panel better (Greater) or worse (Smaller) than <paramref name="other"/>; equal gems show no mark.</summary>
    public void compareGemItem(GemItem? other)
    {
        var result = compareWith(other);
        activateGroupNodeCompareStat(result != CompareResult.Equal);
        setPositiveNodeCompareStat(result == CompareResult.Greater);
    }

    public void setPositiveNodeCompareStat(bool positive) => nodeCompareStat.alive()?.setPositive(positive);

    public void activateGroupNodeCompareStat(bool active) => groupNodeCompare?.setActive(active);

    public void close()
    {
    }
}
