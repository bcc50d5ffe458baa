using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Like <see cref="ToastMessenger"/>, but shows nothing (not even in the log) without a UI root.</summary>
public class ToastAgent : Behaviour
{
    public void show(string message)
    {
        if (CanvasGlobal.instance == null) return;
        CanvasGlobal.showToast(message, ToastMessenger.lifeTime);
    }
}
