using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Lets a button show a toast on the UI root for 1.5 s.</summary>
public class ToastMessenger : Behaviour
{
    public const float lifeTime = 1.5f;

    public void showToast(string message) => CanvasGlobal.showToast(message, lifeTime);
}
