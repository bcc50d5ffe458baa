/*
 * Names the axis along which a filled image is cut.
 */
namespace Rokalt.Engine;

public enum FillMethod { Horizontal, Vertical }
