/*
 * Turns the current state of a running game into fault messages: first the text keys that were
 * missing, then at most one message per widget. ProblemOf picks that message, and the two helpers
 * below excuse labels that can scroll and buttons behind a dialog.
 */
namespace Quelmar.Playtest.Shots;

/// <summary>Looks over what a game shows for the faults that a player would see at once.</summary>
public static class ScreenAudit
{
    /// <summary>In canvas units: about 13 pixels in the smallest window.</summary>
    public const float SmallestText = 32;

    /// <summary>
    /// Widgets are tested only as the result is enumerated, so read it before the game moves on.
    /// </summary>
    public static IEnumerable<string> Problems(TestGame game) =>
        game.MissingKeys.Select(key => $"the key '{key}' has no text")
            .Concat(game.All<Widget>().Select(widget => ProblemOf(widget, game)).OfType<string>());

    /// <summary>
    /// The first matching arm wins: a label that overflows and is also too small is reported only
    /// as overflowing. Sizes print rounded, so 31.6 fails but reads as 32.
    /// </summary>
    private static string? ProblemOf(Widget widget, TestGame game) => widget switch
    {
        Label { Overflows: true } label => $"'{label.PlainText}' overflows its box",
        Label { Text.Length: > 0, Layout.Format.Size: < SmallestText } label =>
            $"'{label.PlainText}' is too small to read, at {label.Layout.Format.Size:0}",
        Label label when label.FontLanguage is null && game.World.Interface.Fonts.Current.MissingIn(label.PlainText).Any() =>
            $"no font has all of '{label.PlainText}'",
        Label { Text.Length: > 0 } label when IsOutsideWindow(label) => $"'{label.PlainText}' lies outside the window",
        Image { Key: { } key } when !game.World.Art.Has(key) => $"there is no picture '{key}'",
        RaisedButton { IsEnabled: true, OnClick: null } button => $"'{TestGame.NameOf(button)}' is bound to nothing",
        Pressable { IsEnabled: true, OnClick: not null } button when !IsUnderDialog(button, game) && !game.Reach(button) =>
            $"'{TestGame.NameOf(button)}' cannot be reached",
        _ => null,
    };

    /// <summary>
    /// Text inside a ScrollView is exempt, since scrolling can bring it into view.
    /// </summary>
    private static bool IsOutsideWindow(Label label) =>
        label.Closest<ScrollView>() is null && !UiRoot.Area.Contains(label.ScreenBounds);

    /// <summary>
    /// The last dialog listed counts as the front one. With no dialog open this is false, so
    /// enabled buttons go on to the reach test.
    /// </summary>
    private static bool IsUnderDialog(Widget widget, TestGame game) =>
        game.All<Dialog>().LastOrDefault() is { } front && !widget.IsInside(front);
}
