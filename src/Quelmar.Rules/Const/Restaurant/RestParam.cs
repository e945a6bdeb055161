namespace Quelmar.Rules.Const.Restaurant;

/// <summary>How fast and how well a hero works in the restaurant at one level.</summary>
public readonly record struct RestParam(float moveSp, float orderSp, float cookSp, float cookQuo, float enseiSec);
