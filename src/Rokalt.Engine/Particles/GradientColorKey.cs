/*
 * Pairs a colour with the time Gradient sorts and blends by.
 */
namespace Rokalt.Engine;

public readonly record struct GradientColorKey(Color color, float time);
