/*
 * Maps a tile event to its icon and flags whether it is a corner event.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class TileAsset
{
    public bool isEventCorner;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public TileEvent tileEvent;
}
