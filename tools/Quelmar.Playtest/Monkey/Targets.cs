using Quelmar.Engine.Physics;

namespace Quelmar.Playtest.Monkey;

/// <summary>Chooses where to press. It gets deep by preferring the kinds of button and figure it has pressed least.</summary>
internal sealed class Targets(TestGame game, Random random, Tally tally)
{
    private const int Tries = 12;

    private readonly Dictionary<string, int> presses = [];

    private UiRoot Ui => game.World.Interface;

    /// <summary>Any point of the window, or a little outside it.</summary>
    public Target Anywhere() =>
        new("anything", new Vector2(random.Next(-20, Viewport.Width + 20), random.Next(-20, Viewport.Height + 20)));

    /// <summary>A control or a figure that a press would reach; any point when none is found.</summary>
    public Target Real()
    {
        var shown = game.All<Widget>();
        tally.CountScreens(game, shown);

        var dialog = shown.FindLastIndex(widget => widget is Dialog);
        var kinds = shown.Skip(dialog).OfType<Control>().Where(control => control.IsEnabled).Select(Candidate.Of)
            .Concat(TrapCheck.IsCovered(game) ? [] : Figures())
            .GroupBy(candidate => candidate.Kind)
            .OrderBy(kind => (1 + presses.GetValueOrDefault(kind.Key)) * random.NextDouble());
        foreach (var kind in kinds.Take(Tries))
        {
            if (Aim(kind.ElementAt(random.Next(kind.Count()))) is not { } target) continue;

            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            return target;
        }

        return Anywhere();
    }

    public Target At(Control control) => new($"'{TestGame.NameOf(control)}'", Ui.CenterOf(control));

    private IEnumerable<Candidate> Figures() =>
        game.World.Scene.FindAll<TapArea>().Where(area => area.Node.IsLive).Select(area => new Candidate(area.Node.Name, area));

    private Target? Aim(Candidate candidate) => candidate.Thing switch
    {
        Control control when game.Reach(control) => At(control),
        TapArea area when game.CanTap(area.Node) => new(area.Node.Name, game.World.Camera.WorldToScreen(area.Center)),
        _ => null,
    };

    private readonly record struct Candidate(string Kind, object Thing)
    {
        // The rows of a list are of one kind, or they would crowd out the few buttons around them.
        public static Candidate Of(Control control)
        {
            var name = control.Name ?? (control is RaisedButton button ? button.Caption : "");
            var place = control.Closest<CommonBaseClass>()?.GetType().Name ?? control.Closest<UiCanvas>()?.Name;
            return new($"{place} {control.GetType().Name} {string.Concat(name.Where(char.IsLetter))}", control);
        }
    }
}
