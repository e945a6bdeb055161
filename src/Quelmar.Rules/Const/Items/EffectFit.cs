namespace Quelmar.Rules.Const.Items;

/// <summary>The equipment an effect can appear on.</summary>
public enum EffectFit
{
    WeaponsAndArmor = 0,
    Accessories = 1,
    Any = 2,
}
