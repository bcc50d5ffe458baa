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
