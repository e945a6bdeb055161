/*
 * Reads one effect row in field order and tells which equipment can carry the effect.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>An equipment effect.</summary>
public sealed class MstSobiEffect(TableRow row)
{
    public readonly SOBIEFFECT no = row.Code<SOBIEFFECT>();
    public readonly float rankhaba = row.Float(); // value step per rank
    public readonly EffectFit sobiKbn = row.Code<EffectFit>();

    /// <summary>
    /// Every type but Accessory, even None, is matched against WeaponsAndArmor.
    /// </summary>
    public bool Fits(SobiType type) =>
        sobiKbn == EffectFit.Any || sobiKbn == (type == SobiType.Accessory ? EffectFit.Accessories : EffectFit.WeaponsAndArmor);
}
