/*
 * Four directions on two axes; LeftToRight is zero, hence the default.
 */
namespace Rokalt.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
