/*
 * Plays the account side of the native SDK on a desktop computer, with one guest account per data
 * folder as the sole identity. Every login path goes through `logIn`, which creates the account on
 * first use and opens a session; the answers then go out through `send` under the operation's name
 * plus a success or failure ending. The account id and transfer code live in `state` and are
 * written by `save`, while `loggedIn` and `sessionToken` are plain fields that `Logout` clears.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Rokalt.Game.Sdk;

public sealed partial class DesktopNativeSdk
{
    const string transferAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>The guest account of this data folder, made once.</summary>
    long guestAccount()
    {
        // Zero stands for "no account yet", here and in `logIn`.
        if (state.guestAccountId > 0) return state.guestAccountId;
        // a positive 63-bit id that no other data folder will draw
        state.guestAccountId = BitConverter.ToInt64(randomBytes(8)) & long.MaxValue;
        // The mask clears the sign bit, so -1 would become `long.MaxValue`, but a draw can still
        // come out as 0. That would read as no account and be replaced at the next call, hence the
        // 1.
        if (state.guestAccountId == 0) state.guestAccountId = 1;
        save();
        return state.guestAccountId;
    }

    (long id, bool isNew) logIn()
    {
        // Has to be read before `guestAccount`, which fills in the id and would make every login
        // look like a returning one.
        var isNew = state.guestAccountId == 0;
        var id = guestAccount();
        loggedIn = true;
        // 24 random bytes give 48 hex characters. Each login replaces the token of the one before.
        sessionToken = Convert.ToHexString(randomBytes(24));
        return (id, isNew);
    }

    string saveGameId(long id) => "save-" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Copies the current `sessionToken` field, so `logIn` must have run first.
    /// </summary>
    LoginResult loginResult(long id, bool isNew) => new()
    {
        gameAccountId = id, saveGameId = saveGameId(id), saveId = id, loginType = nameof(LOGIN_TYPE.DEVICE), sessionToken = sessionToken, isNew = isNew,
    };

    UserInfoResult userInfo(long id) => new()
    {
        gameId = gameId, gameAccountId = id, saveGameId = saveGameId(id), saveId = id,
        loginInfo = [new PlatformAccountInfo { platform = nameof(LOGIN_TYPE.DEVICE), hasLinked = true, uniqeId = id.ToString(CultureInfo.InvariantCulture), iconUrl = "", nickName = "Guest" }],
    };

    static State notAvailable(LOGIN_TYPE type) => new(notAvailableCode, $"{type} accounts are not available on this computer");

    static readonly State notLoggedIn = new(notLoggedInCode, "not logged in");

    public bool isLogin() => loggedIn;

    /// <summary>
    /// Answers 0 while logged out, even though the account id is still kept in `state`.
    /// </summary>
    public long getGameAccountId() => loggedIn ? state.guestAccountId : 0;

    public string? getSessionToken() => loggedIn ? sessionToken : null;

    /// <summary>
    /// Ends the session and leaves the account in place, so the next login returns the same id with
    /// `isNew` false.
    /// </summary>
    public void Logout()
    {
        loggedIn = false;
        sessionToken = null;
    }

    public void SignOut()
    {
        Logout();
        send("onSignOutSuccess", new SignOutResult(0, "signed out"));
    }

    public void autoLoginAsync(bool platformLogin)
    {
        // `platformLogin` is not read: both values log in the guest account.
        var (id, isNew) = logIn();
        send("autoLoginSuccess", new AutoLoginResult
        {
            gameId = gameId, gameAccountId = id, saveGameId = saveGameId(id), saveId = id, loginType = nameof(LOGIN_TYPE.DEVICE), isNew = isNew,
        });
        // a real store reports what was paid and not consumed as soon as the player is known
        reportUnconsumed();
    }

    public void checkLoginAsync()
    {
        if (!loggedIn)
        {
            send("checkLoginFail", notLoggedIn);
            return;
        }
        var id = state.guestAccountId;
        send("checkLoginSuccess", new CheckLoginResult { gameId = gameId, gameAccountId = id, saveGameId = saveGameId(id), saveId = id, loginType = nameof(LOGIN_TYPE.DEVICE) });
    }

    public void loginWithTypeAsync(LOGIN_TYPE loginType)
    {
        if (loginType != LOGIN_TYPE.DEVICE)
        {
            send("loginWithTypeAsyncFail", notAvailable(loginType));
            return;
        }
        var (id, isNew) = logIn();
        send("loginWithTypeAsyncSuccess", loginResult(id, isNew));
        reportUnconsumed();
    }

    public void bindWithTypeAsync(LOGIN_TYPE loginType) => bindOrUnbind("bindWithTypeAsync", loginType);

    public void unbindWithTypeAsync(LOGIN_TYPE loginType) => bindOrUnbind("unbindWithTypeAsync", loginType);

    /// <summary>
    /// The operation name becomes the message name, as in "bindWithTypeAsync" + "Fail". For the
    /// device type, binding and unbinding both answer with the same user info and change nothing in
    /// `state`.
    /// </summary>
    void bindOrUnbind(string operation, LOGIN_TYPE loginType)
    {
        if (!loggedIn) send(operation + "Fail", notLoggedIn);
        else if (loginType != LOGIN_TYPE.DEVICE) send(operation + "Fail", notAvailable(loginType));
        else send(operation + "Success", userInfo(state.guestAccountId));
    }

    public void getUserInfoAsync()
    {
        if (!loggedIn) send("getUserInfoAsyncFail", notLoggedIn);
        else send("getUserInfoAsyncSuccess", userInfo(state.guestAccountId));
    }

    public void getBindTransferCode()
    {
        if (state.transferCode == null) send("getBindTransferCodeFail", new State(notFoundCode, "no transfer code was made yet"));
        else send("getBindTransferCodeSuccess", new GetBindTransferCodeResult { gameId = gameId, gameAccountId = guestAccount() });
    }

    public void generateTransferCode()
    {
        if (!loggedIn)
        {
            send("generateTransferCodeFail", notLoggedIn);
            return;
        }
        var bytes = randomBytes(12);
        // The alphabet has 32 characters, without I, O, 0 and 1, and 32 divides 256 evenly, so the
        // remainder favours no character. A byte of 200 gives index 8, which is J. The new code
        // overwrites the old one, which then stops being recognised.
        state.transferCode = new string(bytes.Select(b => transferAlphabet[b % transferAlphabet.Length]).ToArray());
        save();
        send("generateTransferCodeSuccess", new GenerateTransferCodeResult { transferCode = state.transferCode });
    }

    /// <summary>
    /// The null checks come first because `GetBytes` throws on null. The match is exact, so case
    /// and surrounding spaces count, and codes of different length compare as unequal.
    /// </summary>
    bool isKnownTransferCode(string? code) =>
        state.transferCode != null && code != null
        && CryptographicOperations.FixedTimeEquals(System.Text.Encoding.UTF8.GetBytes(code), System.Text.Encoding.UTF8.GetBytes(state.transferCode));

    public void bindTransferCode(string transferCode)
    {
        if (!isKnownTransferCode(transferCode)) send("bindTransferCodeFail", new State(notFoundCode, "unknown transfer code"));
        else send("bindTransferCodeSuccess", new BindTransferCodeResult { gameId = gameId, gameAccountId = guestAccount() });
    }

    public void bindTransferCodeAndReLogin(string transferCode)
    {
        // The code is checked before `logIn`, so an unknown one leaves the current session and its
        // token as they were.
        if (!isKnownTransferCode(transferCode))
        {
            send("bindTransferCodeAndReLoginFail", new State(notFoundCode, "unknown transfer code"));
            return;
        }
        var (id, isNew) = logIn();
        send("bindTransferCodeAndReLoginSuccess", loginResult(id, isNew));
    }
}
