using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// One attribute row: the stat's name, its value (a percentage for attributes measured in fractions) and, when
/// asked for, the attribute's own description with the value in it. A stat that no gem attribute describes still
/// shows its name and plain value.
/// </summary>
public class ILvAttribute : Behaviour
{
    public Text? textName;
    public Text? textValue;
    public Text? textDescription;

    /// <summary>The row's height without and with its description line.</summary>
    public float heightPlain = 80;
    public float heightWithDescription = 128;

    public GemAttributeAsset? attributeAsset { get; private set; }
    public SpellStatType statType { get; private set; }
    public float value { get; private set; }
    public bool isDescriptionShown { get; private set; }

    public float height => isDescriptionShown ? heightWithDescription : heightPlain;

    public void setData(GemAttributeAsset? attributeAsset, float value) =>
        setData(attributeAsset?.statType ?? SpellStatType.None, attributeAsset, value);

    public void setData(SpellStatType statType, GemAttributeAsset? attributeAsset, float value)
    {
        this.attributeAsset = attributeAsset;
        this.statType = statType;
        this.value = value;
        if (textName != null) textName.text = GameText.get(TextKeys.spellStat(statType));
        if (textValue != null) textValue.text = formatValue(attributeAsset, value);
        if (textDescription != null) textDescription.text = describe(attributeAsset, value);
    }

    public void showDescription(bool show)
    {
        // a stat with nothing to say keeps its row short
        isDescriptionShown = show && !string.IsNullOrEmpty(attributeAsset?.description);
        textDescription?.sceneObject.setActive(isDescriptionShown);
        if (rectTransform is { } rt) rt.sizeDelta = new Vector2(rt.sizeDelta.X, height);
    }

    /// <summary>The value as shown: fractions as a percentage, at most one decimal either way.</summary>
    public static string formatValue(GemAttributeAsset? attributeAsset, float value)
    {
        if (!float.IsFinite(value)) return "-";
        return attributeAsset?.valueIncrement?.isPercentage == true
            ? TextUtils.FormatString("{0:0.#}%", value * 100)
            : TextUtils.FormatString("{0:0.#}", value);
    }

    /// <summary>The attribute's description with the shown value in it; empty without one.</summary>
    public static string describe(GemAttributeAsset? attributeAsset, float value) =>
        string.IsNullOrEmpty(attributeAsset?.description) ? "" : TextUtils.FormatString(attributeAsset.description, formatValue(attributeAsset, value));
}
