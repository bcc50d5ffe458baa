using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>A button whose tap opens the popup T through the UI root when <see cref="canShowPopup"/> lets it.</summary>
public abstract class MetaPopupEntrance<T> : Behaviour where T : Popup
{
    public virtual bool canShowPopup() => true;

    public virtual void onClick()
    {
        if (canShowPopup()) show();
    }

    /// <summary>Opens T; an entrance whose popup needs data overrides it with its show operation.</summary>
    protected virtual void show() => CanvasGlobal.showPopup<T>();
}
