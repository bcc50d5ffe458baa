using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A picture and its tint, put on an image together.</summary>
public sealed class SpriteColor
{
    public Sprite? sprite;
    public Color color = Color.white;
}
