using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>Turns image files into textures and textures into PNG data. Answers null for data it cannot read.</summary>
public interface IImageCodec
{
    Texture? decode(byte[] data, string name);

    byte[]? encodePng(Texture texture);
}
