/*
 * One parameter test; If and IfNot ignore the threshold.
 */
namespace Rokalt.Engine;

public readonly record struct AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold);
