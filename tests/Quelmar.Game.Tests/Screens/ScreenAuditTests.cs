/*
 * Puts one deliberately broken widget on a screen and checks that ScreenAudit names its fault. The
 * keys of the table serve both as test cases and as the wording expected in the report.
 */
using Quelmar.Engine.UI.Layout;
using Quelmar.Game.Screens.Theming;
using Quelmar.Playtest.Shots;

namespace Quelmar.Game.Tests.Screens;

public class ScreenAuditTests
{
    /// <summary>
    /// Holds factories rather than widgets, because the keys are read to list the cases before any
    /// game exists. In the last entry the later child covers the button and takes its pointer.
    /// </summary>
    private static readonly Dictionary<string, Func<Widget>> Faults = new()
    {
        ["overflows its box"] = () => new Label(TextStyle.Body, "Far too much for this box").Size(100, 40),
        ["is too small to read"] = () => new Label(TextStyle.Body.Sized(24), "Small print"),
        ["lies outside the window"] = () => new Label(TextStyle.Body, "Astray") { Offset = new(-400, 0) },
        ["has no text"] = () => new KeyLabel("ui.no-such-key"),
        ["no font has all of"] = () => new Label(TextStyle.Body, "\u0F12"),
        ["there is no picture"] = () => new Image("icons/no-such-picture", 100),
        ["is bound to nothing"] = () => new Button("ui.common.ok", ButtonKind.Go),
        ["cannot be reached"] = () => new Stack
        {
            new Button("ui.common.ok", ButtonKind.Go, () => { }),
            new Stack { BlocksPointer = true },
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Reports_a_screen_with_this_fault(string complaint)
    {
        using var game = TestGame.AtTitle();
        game.World.Interface.Add(new UiCanvas((int)Layer.Screen) { Faults[complaint]() }.With(it => it.Modal = true)).Show();

        // Exactly one problem is allowed, so a sample must not break a second rule by accident.
        Assert.Contains(complaint, Assert.Single(ScreenAudit.Problems(game)), StringComparison.Ordinal);
    }
}
