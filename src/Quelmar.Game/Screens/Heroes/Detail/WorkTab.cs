/*
 * Builds the shared layout of the hall and kitchen tabs: a picture, a hint and one row for each
 * measure the derived class names. The constructor makes the value labels and places them;
 * UpdateStatus later writes a hero's figures into those same labels, so the values stay blank
 * until it is called.
 */
using Quelmar.Game.Screens.Heroes.Slots;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>The hall's or the kitchen's tab: a picture of the place, and the hero's measures that count there.</summary>
public abstract class WorkTab : CommonBaseClass
{
    /// <summary>
    /// Keyed by measure. Naming the same measure twice would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<WorkStat, Label> values;

    protected WorkTab(UIBaseClass screen, Job job, string picture, params WorkStat[] stats)
        : base(screen)
    {
        // Must come before the layout, which looks up each measure's label here.
        values = stats.ToDictionary(stat => stat, _ => new Label(TextStyle.Value.Sized(84)));
        Add(new Column
        {
            new Box(Skins.Inked(Theme.Ink, Theme.Line)) { new Image(picture) { Cover = true } }.Padding(Theme.Line).Grow(),
            new KeyLabel(job.HintKey, TextStyle.Muted.Centered()),
            stats.Select(stat => new Row(32)
            {
                new Medallion(stat.Icon, 150, job.Color.Pale(0.3f)),
                new Column(4)
                {
                    new KeyLabel(stat.NameKey, TextStyle.Heading),
                    new KeyLabel(stat.HintKey, TextStyle.Note),
                }.Grow(),
                values[stat],
            }.Padding(28, 24, 48, 24).Background(Skins.Well)),
        });
    }

    public void UpdateStatus(SoldierInfoData hero)
    {
        foreach (var (stat, label) in values)
        {
            label.Text = stat.TextFor(hero);
        }
    }
}
