/*
 * Lets the sorting components treat a sprite and a world text alike. Both references are taken
 * once by of, and each access checks again which is still alive, the sprite going first.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Battle;

/// <summary>The sorting layer and order of whichever world renderer an object carries (sprite or world text).</summary>
readonly struct SortingTarget
{
    readonly SpriteRenderer? sprite;
    readonly WorldText? text;

    SortingTarget(SpriteRenderer? sprite, WorldText? text)
    {
        this.sprite = sprite;
        this.text = text;
    }

    /// <summary>
    /// Either lookup may find nothing. A renderer added after this call is not seen until of is
    /// called again.
    /// </summary>
    public static SortingTarget of(Component host) => new(host.getComponent<SpriteRenderer>(), host.getComponent<WorldText>());

    public bool exists => sprite.isAlive() || text.isAlive();

    public string layerName
    {
        get => sprite.isAlive() ? sprite!.sortingLayerName : text.isAlive() ? text!.sortingLayerName : "";
        // Writes to one renderer only; with neither alive the value is dropped silently.
        set
        {
            if (sprite.isAlive()) sprite!.sortingLayerName = value;
            else if (text.isAlive()) text!.sortingLayerName = value;
        }
    }

    public int order
    {
        get => sprite.isAlive() ? sprite!.sortingOrder : text.isAlive() ? text!.sortingOrder : 0;
        set
        {
            if (sprite.isAlive()) sprite!.sortingOrder = value;
            else if (text.isAlive()) text!.sortingOrder = value;
        }
    }
}
