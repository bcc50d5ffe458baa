namespace Rokalt.Engine;

/// <summary>Anything with an opacity that tweens can fade: images, texts, sprite renderers, canvas groups.</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}

/// <summary>Anything with a tint colour (its alpha included) that tweens can change.</summary>
public interface IColorTarget : IAlphaTarget
{
    Color color { get; set; }
}

/// <summary>A camera whose orthographic size (half the visible height, in world units) tweens can change.</summary>
public interface IOrthoSizeTarget
{
    float orthographicSize { get; set; }
}

/// <summary>A sprite drawn at a size (sliced or tiled sprites, bars) that tweens can change.</summary>
public interface ISizeTarget
{
    Vector2 size { get; set; }
}
