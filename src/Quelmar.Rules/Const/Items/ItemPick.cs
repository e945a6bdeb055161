namespace Quelmar.Rules.Const.Items;

/// <summary>Which item of an equipment family a draw takes.</summary>
public enum ItemPick
{
    Random = -1,
    Best = 1,
    First = 2,
}
