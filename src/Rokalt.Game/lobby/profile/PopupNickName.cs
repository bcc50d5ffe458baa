using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Asks for the player's name. Save keeps a name of letters and digits (<see cref="NickNameRule"/>) and closes; any
/// other entry shows why it was refused and the popup stays. The back key does not close it: the name pick must be
/// answered.
/// </summary>
public class PopupNickName : Popup
{
    public InputField? inputField;

    /// <summary>The note under the field that says why a name was refused; hidden again as soon as the text changes.</summary>
    public SceneObject? notiInvalid;

    public Text? textInvalid;

    protected override void awake()
    {
        base.awake();
        notiInvalid.alive()?.setActive(false);
        inputField?.onValueChanged.addListener(_ => onInputValueChanged());
    }

    public void onInputValueChanged() => notiInvalid.alive()?.setActive(false);

    public bool isInputFieldValid() => NickNameRule.isValid(inputField?.text);

    public void onClickButtonSave()
    {
        if (isClosing) return;
        var text = inputField?.text ?? "";
        var check = NickNameRule.check(text);
        if (check != NickNameCheck.Valid)
        {
            if (textInvalid != null) textInvalid.text = NickNameRule.reason(check);
            notiInvalid.alive()?.setActive(true);
            Log.info($"nickname refused: {check}");
            return;
        }
        UserProfile.saveUsername(text);
        EventBus.TriggerEvent(new OnUserDataUpdated());
        Close();
    }

    public override bool onBackPress() => false;
}
