/*
 * Chooses per axis whether a fitter acts, and on which size.
 */
namespace Rokalt.Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }
