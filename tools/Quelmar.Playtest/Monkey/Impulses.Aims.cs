using Quelmar.Game.Screens.Sortie;

namespace Quelmar.Playtest.Monkey;

// The little purpose that the monkey has, for the places that chance alone seldom reaches.
internal sealed partial class Impulses
{
    private const int StepsToABattle = 10;
    private const int LongestWatch = 240 * SecondFrames;

    // The way to a battle is long, with a close button at every step.
    private void MakeForABattle()
    {
        for (var step = 0; step < StepsToABattle && game.GM.BattleMode == GameModeKind.Village; step++)
        {
            if ((game.Find("Start") ?? game.Find("Sortie")) is { } onward) paws.Click(targets.At(onward));
            else if (game.UICon.IsOpen<DungeonUIController>()) paws.Click(targets.Real());
            else Strike(Key.Escape);
            paws.Wait();
        }
    }

    // Left to chance, nearly every battle would end in a retreat.
    private void WatchTheBattle()
    {
        for (var frame = 0; frame < LongestWatch && game.GM.IsFighting && game.World.Time.Scale > 0; frame++)
        {
            paws.Wait();
        }
    }

    private void SeekTheWayOut()
    {
        paws.Traps.CountAttempt();
        if (OneIn(4)) paws.Click(targets.Real());
        else if (game.All<Pressable>().Exists(button => button.IsClose && game.Reach(button))) Strike(Key.Escape);
        else paws.Click(Obedient() ?? targets.Real());
        paws.Wait(SecondFrames / 3);
    }
}
