using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The main player's stats as rows, one per built stat in the stat table's order, the basic attributes moved to
/// the top; rows of the other attributes also say what they do. The layout's height grows to hold them all.
/// </summary>
public class PanelStatus : Behaviour, IStatusTab
{
    /// <summary>The parent of the rows, resized to fit them.</summary>
    public RectTransform? layout;

    /// <summary>Makes one row under the layout.</summary>
    public Func<SceneObject, ILvAttribute>? statusItemTemplate;

    public readonly List<ILvAttribute> rows = new();

    // the layout's own height before any row: a second init starts from it again, not from the grown height
    float? baseHeight;

    public void init()
    {
        foreach (var row in rows) SceneObject.destroy(row.alive()?.sceneObject);
        rows.Clear();
        if (layout == null || statusItemTemplate == null) return;
        baseHeight ??= layout.sizeDelta.Y;
        var height = baseHeight.Value;
        var stats = PlayerMain.instance?.playerStatus.alive()?.spellStatBuff.stat.mapSpellStatValue;
        if (stats != null)
            foreach (var (type, builder) in stats)
            {
                // a builder of no kind adds nothing a player could read
                if (type == SpellStatType.None) continue;
                var attribute = GemHelper.getGemAttributeAsset(type);
                var row = statusItemTemplate(layout.sceneObject);
                var basic = attribute is { isBasicAttribute: true };
                row.setData(type, attribute, builder.value);
                row.showDescription(!basic);
                if (basic) row.sceneObject.setAsFirstSibling();
                rows.Add(row);
                height += row.height;
            }
        // stacked in their order under the layout, so the basic rows read first
        var y = 0f;
        foreach (var child in layout.sceneObject.getChildren())
        {
            var row = child.getComponent<ILvAttribute>();
            if (row == null || !rows.Contains(row)) continue;
            row.rectTransform!.anchoredPosition = new Vector2(0, -y);
            y += row.height;
        }
        layout.sizeDelta = new Vector2(layout.sizeDelta.X, height);
    }
}
