/*
 * Turns one monster row into read-only fields: the initialisers run from top to bottom and each
 * takes the next cell, so the order of the fields must match the order of the columns.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>A kind of monster.</summary>
public sealed class MstEnemyEntity(TableRow row)
{
    public readonly int no = row.Int();
    public readonly int able = row.Int();
    public readonly int hp = row.Int();
    public readonly float atk = row.Float();
    public readonly float def = row.Float();
    public readonly float mgDef = row.Float();
    public readonly float atkSp = row.Float();
    public readonly int exp = row.Int();
    public readonly float atkRange = row.Float();
    public readonly EnemyAttackKind atkType = row.Code<EnemyAttackKind>();
    public readonly float moveSp = row.Float();
}
