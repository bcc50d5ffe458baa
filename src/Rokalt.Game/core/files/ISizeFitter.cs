namespace Rokalt.Game.Core;

/// <summary>Sizes an image to its box once its sprite has changed.</summary>
public interface ISizeFitter
{
    void fit();
}
