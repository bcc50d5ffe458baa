using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Lobby;

/// <summary>The addresses the settings and rating popups open: help, the privacy policy and the store page.</summary>
public static class AppLinks
{
    public const string helpAddress = "https://rokalt.example/support";
    public const string helpQuery = "?source=settings&subject=";
    public const string policyLink = "https://rokalt.example/privacy";
    public const string storeLink = "https://rokalt.example/store/";

    /// <summary>The help address with its subject, the application's name inside it, escaped for a link.</summary>
    public static string helpLink() =>
        helpAddress + helpQuery + TextUtils.escapeStringToUrl(GameText.format(TextKeys.settingsHelpSubjectFormat, Application.productName));

    public static string storePage() => storeLink + TextUtils.escapeStringToUrl(Application.identifier);
}
