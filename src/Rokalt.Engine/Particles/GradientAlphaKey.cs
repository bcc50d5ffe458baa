/*
 * Pairs an opacity with the time Gradient sorts and blends by.
 */
namespace Rokalt.Engine;

public readonly record struct GradientAlphaKey(float alpha, float time);
