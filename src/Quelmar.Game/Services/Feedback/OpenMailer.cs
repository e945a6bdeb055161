using System.Globalization;
using System.Runtime.InteropServices;
using Quelmar.Game.Flow;

namespace Quelmar.Game.Services.Feedback;

/// <summary>Starts a mail to the support address, with what support needs to know about the device.</summary>
public sealed class OpenMailer(QuelmarGame game)
{
    private const string NEW_LINE_STRING = "\n";

    /// <summary>Whether there is an address to write to. Without one, no mail button is shown.</summary>
    public static bool HasAddress => MAIL_ADRESS.Length > 0;

    private static string MAIL_ADRESS => RulesHost.Settings.SupportAddress;

    public void OpenMailerProc()
    {
        var subject = Uri.EscapeDataString(L10n.Get("code.openmailer_17"));
        game.OpenUrl($"mailto:{MAIL_ADRESS}?subject={subject}&body={Uri.EscapeDataString(Body())}");
    }

    private string Body()
    {
        var language = CultureInfo.GetCultureInfo(game.Setup.Platform.SystemLanguage.TwoLetterISOLanguageName);
        string[] lines =
        [
            "",
            "",
            L10n.Get("code.openmailer_11"),
            "",
            $"Device   : Desktop ({RuntimeInformation.OSArchitecture})",
            $"OS       : {RuntimeInformation.OSDescription}",
            $"Ver      : {RulesHost.Settings.Version}",
            $"Language : {language.EnglishName}",
            $"ID : {Save.UserId}",
        ];
        return string.Join(NEW_LINE_STRING, lines) + NEW_LINE_STRING;
    }
}
