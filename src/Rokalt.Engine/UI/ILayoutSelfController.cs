namespace Rokalt.Engine;

/// <summary>A controller of its own rect (a fitter): it runs before the groups on the same object, which then place children in the new size.</summary>
public interface ILayoutSelfController : ILayoutController
{
}
