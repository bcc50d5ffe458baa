namespace Rokalt.Game.Core;

/// <summary>A component that shows a text; what the helpers look for when they fill labels on an object.</summary>
public interface ITextLabel
{
    string text { get; set; }
}
