using Quelmar.Game.Figures;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;

namespace Quelmar.Game.Screens.Items.Cells;

/// <summary>The picture of an active skill or of a trait, on a disc.</summary>
public sealed class SkillIconController(float size = 150) : Medallion(null, size, Theme.Cream)
{
    public void InitSetup(AC_SKILL skillNo) => Image.Key = ArtKeys.Skill(skillNo);

    public void InitSetup(SKILL skillNo) => Image.Key = $"traits/{(int)skillNo}";

    public void DispEmp() => Image.Key = null;
}
