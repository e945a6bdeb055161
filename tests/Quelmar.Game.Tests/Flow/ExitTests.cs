/*
 * Checks what reaches the disk when the game ends while saves are written on another thread. The
 * tests settle the write left over from starting up, queue saves frame by frame through SaveData,
 * then close the window, dispose the game or let Fault throw inside a frame. They read the file
 * directly afterwards, because going through SaveData could finish the write and hide a missing
 * wait.
 */
namespace Quelmar.Game.Tests.Flow;

public sealed class ExitTests
{
    [Fact]
    public void Closing_the_window_waits_for_the_last_of_the_saves_that_outran_the_disk()
    {
        using var game = WithSlowWrites();
        // Three saves are asked for while the first slow write may still be running, so the file
        // must end with 3, the newest value, and not with 1 or 2.
        for (var gems = 1; gems <= 3; gems++)
        {
            SaveInAFrame(game, gems);
        }

        game.Game.SetPaused(true);

        Assert.Equal(3, GemsIn(File.ReadAllText(PathOfSave(game))));
    }

    [Fact]
    public void A_frame_that_throws_writes_nothing_but_the_write_before_it_is_finished()
    {
        var game = WithSlowWrites();
        SaveInAFrame(game, gems: 1);
        game.World.Scene.Add(new Fault(game));

        Assert.Throws<DivideByZeroException>(() => game.Frames());
        // Disposing finishes the write of 1 that was under way. The 2 that Fault saved in the
        // broken frame must not follow it.
        game.Game.Dispose();

        Assert.Equal(1, GemsIn(File.ReadAllText(PathOfSave(game))));
        game.Dispose();
    }

    [Theory]
    [InlineData(true, typeof(DivideByZeroException))]
    [InlineData(false, typeof(ArgumentException))]
    public void A_save_that_cannot_be_made_stops_the_game_unless_another_fault_stopped_it_first(bool faultsNext, Type reported)
    {
        var game = TestGame.InVillage(options: new TestOptions { SavesInBackground = true });
        SaveData.SettlePendingWrite();
        var stored = File.ReadAllText(PathOfSave(game));
        SaveData.BeginFrame();
        // JSON has no NaN, so the serializer refuses this record with an ArgumentException, which
        // surfaces later than the call to Save.
        game.Save.Shukyaku = float.NaN;
        game.Save.Save();
        game.Frames();

        // As the window leaves the game: the next frame throws, or the window is closed, and the game is disposed.
        var thrown = Record.Exception(() =>
        {
            // Dispose also runs while the exception of Fault is unwinding. If it threw the save
            // error then, that would replace the first fault, so in that case the error is
            // expected in the log instead.
            using (game.Game)
            {
                if (faultsNext)
                {
                    game.World.Scene.Add(new Fault(game));
                    game.Frames();
                }
                else
                {
                    game.Game.SetPaused(true);
                }
            }
        });

        Assert.IsAssignableFrom(reported, thrown);
        Assert.Equal(faultsNext, game.Platform.LogLines.Any(line => line.StartsWith("The last save could not be made")));
        Assert.Equal(stored, File.ReadAllText(PathOfSave(game)));
        game.Dispose();
    }

    // A record of some megabytes keeps the other thread busy for longer than a frame takes.
    private static TestGame WithSlowWrites()
    {
        var game = TestGame.InVillage(options: new TestOptions { SavesInBackground = true });
        SaveData.SettlePendingWrite();
        game.Save.PlayFabUserId = new string('x', 8 << 20);
        return game;
    }

    private static void SaveInAFrame(TestGame game, long gems)
    {
        SaveData.BeginFrame();
        game.Save.MtGem = gems;
        game.Save.Save();
        game.Frames();
    }

    // Asking the record for its path would settle the write.
    private static string PathOfSave(TestGame game) => Path.Combine(game.DataFolder, nameof(SaveData));

    /// <summary>
    /// Gives -1 when the field is absent, which no test here expects, so a missing number cannot
    /// pass for a saved one.
    /// </summary>
    private static long GemsIn(string saveText) =>
        (long?)System.Text.Json.Nodes.JsonNode.Parse(StringEncryptor.Decrypt(saveText))?[nameof(SaveData.MtGem)] ?? -1;

    /// <summary>
    /// Saves a 2 before it throws, so that a write from the failed frame would show in the file.
    /// </summary>
    private sealed class Fault(TestGame game) : Behaviour
    {
        protected override void OnStart()
        {
            game.Save.MtGem = 2;
            game.Save.Save();
            throw new DivideByZeroException();
        }
    }
}
