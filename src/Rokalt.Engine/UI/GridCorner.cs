/*
 * Order matters: the grid reads value % 2 as right, value / 2 as lower.
 */
namespace Rokalt.Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }
