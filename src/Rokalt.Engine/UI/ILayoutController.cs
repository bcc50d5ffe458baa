namespace Rokalt.Engine;

/// <summary>Sets sizes and positions in the layout pass: groups place their children, fitters size their own rect.</summary>
public interface ILayoutController
{
    void setLayoutHorizontal();
    void setLayoutVertical();
}
