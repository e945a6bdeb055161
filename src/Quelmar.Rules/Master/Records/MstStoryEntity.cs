/*
 * Reads one script line into read-only fields. Each initialiser takes the next cell, so the left,
 * center and right groups must stay in column order; swapping two int fields would mix up their
 * values without an error.
 */
namespace Quelmar.Rules.Master.Records;

/// <summary>One line of a story script, with its staging.</summary>
public sealed class MstStoryEntity(TableRow row)
{
    public readonly int no = row.Int();
    public readonly float nextDelay = row.Float();
    public readonly int animeNo = row.Int();
    public readonly StoryBalloonMode hukidashiMode = row.Code<StoryBalloonMode>();
    public readonly int background = row.Int();
    public readonly int leftChara = row.Int();
    public readonly int centerChara = row.Int();
    public readonly int rightChara = row.Int();
    public readonly int leftActive = row.Int();
    public readonly int centerActive = row.Int();
    public readonly int rightActive = row.Int();
    public readonly int bgm = row.Int();
}
