namespace Quelmar.Rules.Const.Restaurant;

/// <summary>The ratings of a dish: taste, looks, creativity, aroma, health and portion, in that order.</summary>
public readonly record struct FoodEvaInfo(float[] evaValue);
