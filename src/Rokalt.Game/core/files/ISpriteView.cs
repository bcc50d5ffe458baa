using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>Something that shows one sprite (an image widget); what the background loader puts its picture on.</summary>
public interface ISpriteView
{
    Sprite? sprite { get; set; }
}
