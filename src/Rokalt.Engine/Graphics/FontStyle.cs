/*
 * Selects normal or bold text; Normal is the zero default.
 */
namespace Rokalt.Engine;

public enum FontStyle { Normal, Bold }
