/*
 * Draws one trait row with its icon, name and description, and a lock that names the level it
 * needs. InitSetup sets which trait is shown and UpdateSkillAble sets whether it is locked; the
 * two are independent, so a level change does not load the trait again.
 */
using Quelmar.Game.Screens.Items.Cells;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Heroes.Detail;

/// <summary>One trait, faded behind a lock until the hero reaches its level.</summary>
public sealed class TokuseiElementController : Row
{
    private static readonly Skin Awake = Skins.Tinted(Theme.Green);

    private readonly SkillIconController SkillIconCon = new(136);
    private readonly Label Title = new(TextStyle.Body);
    private readonly Label Discript = new(TextStyle.Note) { Wrap = true };
    private readonly Row trait;
    private readonly Row HideImgCG;
    private readonly int needLv;

    public TokuseiElementController(int argNeedLv)
    {
        (needLv, Padding) = (argNeedLv, new Insets(24, 4));
        var cover = new Chip(Theme.Wood.Shade).With(chip => chip.Label.SetKey("msg.TokuseiElementController.42", needLv));
        trait = new Row { SkillIconCon, new Column(0) { Title, Discript }.Grow() };
        HideImgCG = new Row(Theme.GapSmall) { new Image("icons/lock", 68), cover };
        Add([trait.Grow(), HideImgCG]);
    }

    /// <summary>
    /// The lock's visibility is itself the state, so this holds good once UpdateSkillAble has run.
    /// </summary>
    public bool IsLocked => HideImgCG.Visible;

    public void InitSetup(SKILL argTokuseiNo, int rank = 1)
    {
        var row = CO.MDR.GetMstTokusei(argTokuseiNo);
        SkillIconCon.InitSetup(argTokuseiNo);
        // A first copy shows its plain name. A repeat adds its rank as strokes, so rank 2 gives
        // II.
        Title.Bind(rank == 1 ? row.LocalizedName : () => L10n.Get("ui.heroes.trait-rank", row.LocalizedName(), new string('I', rank)));
        Discript.Bind(row.LocalizedDesc);
    }

    public void UpdateSkillAble(int crLv)
    {
        // The needed level itself unlocks: with needLv 20, level 19 is locked and level 20 is
        // awake.
        var locked = crLv < needLv;
        (HideImgCG.Visible, SkillIconCon.Image.Grey) = (locked, locked);
        (trait.Opacity, Background) = locked ? (0.65f, Skins.Well) : (1, Awake);
    }
}
