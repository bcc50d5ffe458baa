using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// One gem on screen: the data of a gem (asset, level, attribute values, its <see cref="GemInfo"/>), its owner and
/// the slot it belongs to, and its look. A gem made from an asset draws a fresh level and attributes; one made from
/// a gem info shows that info as it is. It flies on engine tweens linked to its object, and takes presses, drags
/// and releases on its collider (the main player drags reward gems onto the inventory).
/// </summary>
public partial class GemItem : Behaviour
{
    /// <summary>World units per second of a flight.</summary>
    public const float MOVE_SPEED = 30f;
    public const float SCALE_RELEASED = 1.5f;
    public const float SCALE_PRESSED = 1.4f;

    const float emptyIconAlpha = 0.45f;

    public SpriteRenderer? icon;
    public WorldText? textLevel;
    /// <summary>The part that scales when pressed or flying.</summary>
    public Transform? scaler;
    /// <summary>The level badge, shown for every grade but None.</summary>
    public SceneObject? groupLevel;
    public SceneObject? markerSelected;
    /// <summary>The red frame an inventory gem shows while a dragged gem that does not fit is over it.</summary>
    public SceneObject? markerRefused;
    /// <summary>The gem's graphic as a whole.</summary>
    public SceneObject? itemObj;

    /// <summary>Shown in the gem's place while it flies, tinted by its grade.</summary>
    public TrailParticle? trail;
    /// <summary>The card behind the icon in the grade's colour, shown for every grade but None.</summary>
    public SpriteRenderer? frame;

    Dictionary<GemAttributeAsset, float> attributes = new();

    public Player? player { get; private set; }

    public GemAsset? gemAsset { get; private set; }

    public int level { get; private set; }

    /// <summary>The slot the gem belongs to; slots set it when they take the gem.</summary>
    public GemSlotBase? slot { get; internal set; }

    public GemInfo? gemInfo { get; private set; }

    /// <summary>Attribute values in the order they were added: the basic attribute first.</summary>
    public IReadOnlyDictionary<GemAttributeAsset, float> mapAttribute => attributes;

    public Grade grade => gemAsset?.grade ?? Grade.None;

    /// <summary>True from the start of a flight until its arrival callback has run.</summary>
    public bool isMoving { get; private set; }

    /// <summary>The running scale tween of <see cref="scaler"/>; a new one replaces it.</summary>
    public Tween scaleTween { get; private set; }

    /// <summary>The info popup opened while the gem is held, closed with the marker.</summary>
    public Popup? popupInfo { get; set; }

    protected override void awake()
    {
        base.awake();
        markerSelected?.setActive(false);
        markerRefused?.setActive(false);
    }

    /// <summary>A new gem of <paramref name="asset"/>: level from the owner's round, fresh attributes, then its own gem info.</summary>
    public void setData(Player? player, GemAsset? asset, GemSlotBase? slot)
    {
        this.player = player;
        gemAsset = asset;
        this.slot = slot;
        generateGemInfo();
    }

    /// <summary>Shows <paramref name="info"/>, keeping that very record as the gem's info.</summary>
    public void setData(Player? player, GemInfo? info, GemSlotBase? slot)
    {
        if (info == null) Log.warning($"gem {path}: no gem info given; it shows an empty socket");
        gemAsset = info?.gemAsset;
        level = info?.level ?? 0;
        attributes = info?.attributes ?? new();
        gemInfo = info;
        this.player = player;
        this.slot = slot;
        updateVisual();
    }

    /// <summary>Only the main player's reward gems can be dragged, and not while they fly.</summary>
    public bool canDrag() => player is PlayerMain && player.isAlive() && slot is GemSlotReward && !isMoving;

    /// <summary>
    /// This gem against <paramref name="other"/> by the first attribute of each (the basic one); a gem with
    /// attributes beats one without.
    /// </summary>
    public CompareResult compareTo(GemInfo? other)
    {
        var theirs = other?.attributes;
        var mineEmpty = attributes.Count == 0;
        var theirsEmpty = theirs == null || theirs.Count == 0;
        if (mineEmpty && theirsEmpty) return CompareResult.Equal;
        if (theirsEmpty) return CompareResult.Greater;
        if (mineEmpty) return CompareResult.Smaller;
        var mine = attributes.First().Value;
        var their = theirs!.First().Value;
        if (mine == their) return CompareResult.Equal;
        return their < mine ? CompareResult.Greater : CompareResult.Smaller;
    }

    public void activateMarkerSelected(bool active) => markerSelected?.setActive(active);

    public void activateMarkerRefused(bool active) => markerRefused?.setActive(active);

    /// <summary>The icon, the grade's card, the level text and the badge (hidden for an empty socket).</summary>
    public void updateVisual()
    {
        if (icon.isAlive())
        {
            icon.sprite = gemAsset?.icon;
            // an empty socket's stone is only a hint of what goes there
            icon.alpha = grade == Grade.None ? emptyIconAlpha : 1f;
        }
        if (frame.isAlive())
        {
            frame.sprite = GameArt.load(GameArt.frame(grade));
            frame.sceneObject.setActive(grade != Grade.None);
        }
        if (textLevel.isAlive()) textLevel.text = NumberFormat.formatNumber(level, GameText.get(TextKeys.gemLevelPrefix), "");
        groupLevel?.setActive(grade != Grade.None);
    }
}
