/*
 * Int cuts fractions when stored; Trigger resets once a transition uses it.
 */
namespace Rokalt.Engine;

public enum AnimatorParameterType { Bool, Trigger, Int, Float }
