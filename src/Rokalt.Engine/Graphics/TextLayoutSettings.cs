namespace Rokalt.Engine;

/// <summary>What a layout depends on; equal settings and text give the same layout, so it is kept.</summary>
public record struct TextLayoutSettings(
    float fontSize,
    bool bold,
    bool richText,
    float lineSpacing,
    bool wrap,
    bool truncate,
    TextAnchor alignment,
    float boxWidth,
    float boxHeight);
