/*
 * Adds up what the stretches of a run have done, for the report that ToString gives at the end.
 * Paws counts inputs, pictures and frames, and Targets hands in what is on show when it looks for
 * something real to press. The report sets the names seen against the screens found by reflection.
 */
using Quelmar.Game.Screens.Home;
using Quelmar.Game.Screens.Items;
using Quelmar.Game.Screens.Rewards;

namespace Quelmar.Playtest.Monkey;

/// <summary>How much the monkey has done, and which screens and panels it has seen.</summary>
public sealed class Tally
{
    private static readonly Type[] OpenedByNothing =
    [
        typeof(AdRewardGetController), typeof(AllWaysDispUIController), typeof(ItemGetDialogController),
        typeof(MtGetUIController), typeof(PreInterUIController), typeof(SCIdleUIController),
    ];

    private readonly HashSet<string> seen = [];
    private bool wasFighting;

    public int Inputs { get; set; }

    public int Pictures { get; set; }

    public long Frames { get; private set; }

    /// <summary>The battles that were fought to a victory or a defeat.</summary>
    public int BattlesFinished { get; private set; }

    /// <summary>
    /// These names are looked up in seen, so a screen known by its canvas counts as reached only if
    /// the canvas bears the name of the type.
    /// </summary>
    private static IEnumerable<string> Screens => typeof(UIBaseClass).Assembly.GetTypes()
        .Where(type => type.IsSealed && (type.IsSubclassOf(typeof(UIBaseClass)) || type.IsSubclassOf(typeof(CommonBaseClass))))
        .Except(OpenedByNothing)
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal);

    public void CountFrame(TestGame game)
    {
        Frames++;
        var endedOnTheField = !game.GM.IsFighting && game.GM.BattleMode == GameModeKind.Battle && !game.World.IsLoading;
        // Only the frame in which the fighting stops can count, as wasFighting is false from then
        // on. A fight that stops during loading, or with the mode no longer Battle, is not
        // counted.
        if (wasFighting && endedOnTheField) BattlesFinished++;
        wasFighting = game.GM.IsFighting;
    }

    public void CountScreens(TestGame game, IEnumerable<Widget> shown)
    {
        seen.UnionWith(game.World.Interface.Canvases.Where(canvas => canvas.Visible).Select(canvas => canvas.Name ?? ""));
        seen.UnionWith(shown.OfType<CommonBaseClass>().Select(panel => panel.GetType().Name));
    }

    public override string ToString()
    {
        var screens = Screens.ToLookup(seen.Contains);
        return $"""
            Reached {screens[true].Count()} screens and panels: {string.Join(", ", screens[true])}.
            Missed: {string.Join(", ", screens[false].DefaultIfEmpty("none"))}.
            {Inputs} inputs, {Frames} frames, {Pictures} of them drawn; {BattlesFinished} battles fought to their end.
            """;
    }
}
