using Quelmar.Online.Protocol;

namespace Quelmar.Online.Store;

/// <summary>The checks that refuse a request.</summary>
internal static class Require
{
    public static void That(bool condition, BackendErrorCode code, string message)
    {
        if (!condition) throw new BackendException(code, message);
    }

    /// <summary>Passes one short line of text that is not blank.</summary>
    public static string Text(string text, string what)
    {
        var valid = text.Length <= BackendLimits.TextLength && !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl);
        That(valid, BackendErrorCode.InvalidRequest, $"The {what} is blank, too long or not one line.");
        return text;
    }

    public static void AtMost(long amount, int limit, string what) =>
        That(amount <= limit, BackendErrorCode.TooLarge, $"The limit is {limit} {what}.");
}
