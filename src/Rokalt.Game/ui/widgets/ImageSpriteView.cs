using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>An image widget as the view a background loader shows its picture on.</summary>
public sealed class ImageSpriteView : ISpriteView
{
    readonly Image image;

    public ImageSpriteView(Image image) => this.image = image;

    public Sprite? sprite
    {
        get => image.alive()?.sprite;
        set
        {
            if (image.alive() is { } i) i.sprite = value;
        }
    }
}
