namespace Rokalt.Game.Core;

/// <summary>A producer or predicate without arguments.</summary>
public delegate T RcCallback<out T>();

/// <summary>A look-up by key, such as an asset by its integer id.</summary>
public delegate TResult RcCallback<out TResult, in TArg>(TArg arg);
