/*
 * Checks when saves reach the disk and which record survives failed writes, damaged files,
 * restores and deletes. A restart only prepares the rules; the first use of Record or
 * SaveData.Load reads the file, and a load that succeeds keeps a copy to fall back on. Saves made
 * inside a frame are held until EndFrame, which writes them at once or in the background, and
 * SettlePendingWrite waits for what is still on its way. The tests put gold amounts in the record
 * as marks, so that the amount found after a restart tells which save won.
 */
using System.Text.Json;

namespace Quelmar.Rules.Tests.Save;

public sealed class SaveLifecycleTests : RulesTest
{
    [Fact]
    public void Nothing_is_written_before_the_first_save()
    {
        // The base class has already saved a new record, so its folder has to go to get back to
        // the state before a first start.
        Directory.Delete(DataFolder, recursive: true);
        Restart();

        Assert.Equal(SaveData.InitVersion, Record.localVersion);
        Assert.False(Directory.Exists(DataFolder));
        Assert.Empty(SaveData.Notices);
    }

    [Fact]
    public async Task What_runs_ahead_of_the_first_read_touches_neither_the_file_nor_the_record()
    {
        // The first read would move a folder that stands in the file's place aside, and say so.
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(SavePath);
        Restart(preparesAhead: true);
        // Waits for the work done ahead, so that anything it changed would be visible below.
        await RulesHost.Prepared;

        Assert.Equal([SavePath], Directory.EnumerateFileSystemEntries(DataFolder));
        Assert.Empty(SaveData.Notices);
    }

    [Fact]
    public void A_frames_saves_are_written_at_its_end()
    {
        var before = File.ReadAllText(SavePath);
        SaveData.BeginFrame();
        CO.AddNormalMissionCnt(NM_MENU.KILL_ENEMY);
        CO.AddNormalMissionCnt(NM_MENU.KILL_ENEMY);
        // Both counts have asked for a save by now, but the file stays as it was until the frame
        // ends.
        Assert.Equal(before, File.ReadAllText(SavePath));

        SaveData.EndFrame();
        Restart();
        Assert.Equal(2, Record.NormalMissionCrValue[0]);
    }

    [Fact]
    public void Saves_that_outrun_the_disk_leave_the_last_one_once_settled()
    {
        OutrunTheDisk(lastGold: 50);

        // Waits for the background writes. Earlier amounts may or may not have reached the file,
        // but the last must be there.
        SaveData.SettlePendingWrite();
        Restart();
        Assert.Equal(50, Record.MtGold);
        Assert.Empty(SaveData.Notices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_in_the_background_holds_the_record_as_its_frame_left_it(bool changedInTheNextFrame)
    {
        // The JSON is made on another thread, its last field last; a long warehouse gives the change time to get there first.
        Record.StoreSokoList.AddRange(Enumerable.Range(0, 5000).Select(_ => new CommonItemData()));
        var kept = Record;
        SaveData.BeginFrame();
        Record.RankingIcon = 1;
        Record.Save();
        SaveData.EndFrame(inBackground: true);

        // Once the next frame has begun, the reference held from before is changed, so BeginFrame
        // has to protect the running write. Otherwise the record is fetched anew, and that access
        // has to do it.
        if (changedInTheNextFrame) SaveData.BeginFrame();
        (changedInTheNextFrame ? kept : Record).RankingIcon = 2;
        // No save was asked for in between, so the 2 is not written and the file must still hold
        // the 1.
        SaveData.EndFrame();
        SaveData.AwaitWrite();

        var json = JsonDocument.Parse(StringEncryptor.Decrypt(File.ReadAllText(SavePath))).RootElement;
        Assert.Equal(1, json.GetProperty("RankingIcon").GetInt32());
    }

    [Fact]
    public void A_restore_wins_over_saves_still_on_their_way_to_the_disk()
    {
        SaveGold(99);
        var cloudCopy = SaveData.GetSaveText();
        OutrunTheDisk(lastGold: 50);

        Assert.True(SaveData.TryRestore(cloudCopy));
        // Lets a late write finish before the restart, as it would otherwise go unnoticed if it
        // replaced the restored record.
        SaveData.SettlePendingWrite();
        Restart();
        Assert.Equal(99, Record.MtGold);
    }

    [Fact]
    public void A_delete_lets_earlier_saves_reach_the_disk_first()
    {
        OutrunTheDisk(lastGold: 50);

        Record.Delete();
        // Delete empties only the record in memory; the file keeps the 50 that was saved before.
        Assert.Equal(0, Record.MtGold);
        Restart();
        Assert.Equal(50, Record.MtGold);
    }

    [Fact]
    public void A_write_that_fails_in_the_background_is_told_once_and_is_tried_again()
    {
        // Saves are written to this path first, so a folder standing there makes each write fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        OutrunTheDisk(lastGold: 5);

        SaveData.SettlePendingWrite();
        // Five saves were made in vain, but the player gets a single notice.
        Assert.Equal(SaveNoticeKind.WriteFailed, Assert.Single(SaveData.Notices).Kind);

        obstacle.Delete();
        // No special call is needed after a failure: the next save simply tries again.
        OutrunTheDisk(lastGold: 7);
        SaveData.SettlePendingWrite();
        Restart();
        Assert.Equal(7, Record.MtGold);
    }

    [Fact]
    public void Delete_resets_the_same_object_and_leaves_the_last_save_in_the_file()
    {
        var record = Record;
        SaveData.BeginFrame();
        SaveGold(7);
        // The save of this frame is still waiting. It has to be written with the 7 it was made
        // with, not with the emptied record.
        record.Delete();
        SaveData.EndFrame();

        Assert.Same(record, Record);
        Assert.Equal((0, 0, SaveData.InitVersion), (record.MtGold, record.StoreSokoList.Count, record.localVersion));
        Restart();
        Assert.Equal(7, Record.MtGold);
    }

    [Fact]
    public void A_restore_wins_over_a_save_of_the_same_frame()
    {
        SaveData.BeginFrame();
        SaveGold(1);
        var cloudCopy = SaveData.GetSaveText();
        SaveGold(2);

        // A copy that lacks its end is refused, and the record keeps its 2.
        Assert.False(SaveData.TryRestore(cloudCopy[..^24]));
        Assert.Equal(2, Record.MtGold);
        Assert.True(SaveData.TryRestore(cloudCopy));
        // The save of 2 is still pending from this frame and must not overwrite the restored
        // record.
        SaveData.EndFrame();

        Assert.Equal(1, Record.MtGold);
        Restart();
        Assert.Equal(1, Record.MtGold);
    }

    [Fact]
    public void A_write_cut_off_halfway_leaves_the_last_save()
    {
        SaveGold(1);
        // Leaves what a write broken off midway would leave: an incomplete temporary file beside a
        // whole save.
        File.WriteAllText(SavePath + ".tmp", File.ReadAllText(SavePath)[..100]);

        Restart();
        // Adding to the loaded amount shows both that the 1 was read and that the leftover file
        // does not hinder the next save.
        SaveGold(Record.MtGold + 1);
        Restart();

        Assert.Equal(2, Record.MtGold);
        Assert.Empty(SaveData.Notices);
    }

    [Fact]
    public void A_failed_write_keeps_the_file_is_told_once_and_is_tried_again()
    {
        var before = File.ReadAllText(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        SaveGold(1);
        SaveGold(2);
        // A failed write must leave the last save as it was, since only the temporary path was
        // touched.
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal(SaveNoticeKind.WriteFailed, Assert.Single(SaveData.Notices).Kind);

        obstacle.Delete();
        SaveGold(3);
        Restart();
        Assert.Equal(3, Record.MtGold);
    }

    /// <summary>
    /// The rows go from text that cannot be read at all to valid JSON with values the record cannot
    /// use, such as item number 99 or a store level of 0.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not save text")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("""{"MtGold":""")]
    [InlineData("{}")]
    [InlineData("""{"HoguList":null}""")]
    [InlineData("""{"HoguList":[1]}""")]
    [InlineData("""{"StoreSokoList":[null]}""")]
    [InlineData("""{"ItemHokankoList":[{"SobiEffect":[]}]}""")]
    [InlineData("""{"LastBackgroundTime":"noon"}""")]
    [InlineData("""{"StaffList":[99,-1,-1,-1,-1,-1,-1]}""")]
    [InlineData("""{"ItemHokankoList":[{"ItemNo":99}]}""")]
    [InlineData("""{"NextStoryNo":99}""")]
    [InlineData("""{"StoreLv":0}""")]
    public void An_unusable_file_is_kept_aside_and_the_last_one_that_loaded_is_used(string damaged)
    {
        SaveGold(9);
        Restart();
        // The restart alone reads nothing. Loading here makes the copy with 9 that the damaged
        // file is later replaced by.
        SaveData.Load();
        File.WriteAllText(SavePath, damaged);

        Restart();
        Assert.Equal(9, Record.MtGold);
        var notice = Assert.Single(SaveData.Notices);
        // The notice gives the path where the unusable file was put, with its content unchanged.
        Assert.Equal((SaveNoticeKind.BackupUsed, damaged), (notice.Kind, File.ReadAllText(notice.Path)));

        Restart();
        Assert.Equal(9, Record.MtGold);
    }

    public static TheoryData<string> InPlaceOfTheFile => ["nothing", "a folder", "a huge file", "a picture"];

    [Theory]
    [MemberData(nameof(InPlaceOfTheFile))]
    public void Whatever_stands_in_place_of_the_file_is_kept_and_the_copy_is_loaded(string standIn)
    {
        SaveGold(9);
        Restart();
        SaveData.Load();
        File.Delete(SavePath);
        var look = PutInPlaceOfTheFile(standIn);
        var standing = look(SavePath);

        Restart();
        Assert.Equal(9, Record.MtGold);
        var notice = Assert.Single(SaveData.Notices);
        // With no file there is nothing to keep aside, so that case has a notice of its own and no
        // path to check.
        Assert.Equal(standIn == "nothing" ? SaveNoticeKind.FileMissing : SaveNoticeKind.BackupUsed, notice.Kind);
        if (standIn != "nothing") Assert.Equal(standing, look(notice.Path));

        Restart();
        Assert.Equal(9, Record.MtGold);
        // The copy has become the save again, so a second start has nothing to report.
        Assert.Empty(SaveData.Notices);
    }

    [Fact]
    public void A_new_players_record_never_takes_the_place_of_a_played_copy()
    {
        Record.SaveDataExistFlg = true;
        SaveGold(9);
        Restart();
        // Keeps a copy of the played record; the flag set above marks it as played.
        SaveData.Load();
        var played = File.ReadAllText(SavePath);
        Record.SaveDataExistFlg = false;
        SaveGold(0);

        Restart();
        // Reading Record loads the unplayed save. That would normally renew the copy, but here the
        // played one has to stay.
        Assert.Equal(0, Record.MtGold);
        File.Delete(SavePath);
        Restart();
        Assert.Equal(9, Record.MtGold);
        // The copy is put back in the place of the file with the same text.
        Assert.Equal(played, File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_save_that_may_not_be_read_stops_the_game_and_is_left_as_it_is()
    {
        // Nothing keeps the administrator from reading a file, and Windows grants access otherwise.
        if (Environment.IsPrivilegedProcess || OperatingSystem.IsWindows()) return;
        SaveGold(9);
        Restart();
        SaveData.Load();
        // Now the file holds 10 and the copy 9, so using one for the other would show in the
        // comparison.
        SaveGold(10);
        var before = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllText);
        File.SetUnixFileMode(SavePath, UnixFileMode.None);

        Restart();
        // The restart itself does not fail; the exception comes from the first access to the
        // record.
        Assert.Contains(SavePath, Assert.Throws<SaveAccessException>(() => Record).Message);
        // Reading is allowed again so that the comparison can open the file. It also shows that no
        // file was added, moved or rewritten.
        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllText));
    }

    [Fact]
    public void A_record_that_lacks_a_hero_is_usable_only_while_the_version_set_up_is_still_to_come()
    {
        // Under the running version a missing hero makes the text unusable. Under an older one the
        // version set-up has yet to run and can still add him.
        Record.SoldierInfoList.RemoveAt(3);
        Record.Save();
        Assert.False(SaveData.IsUsableSaveText(SaveData.GetSaveText()));

        Record.localVersion = "1.0.0";
        Record.Save();
        Assert.True(SaveData.IsUsableSaveText(SaveData.GetSaveText()));
    }

    [Fact]
    public void Without_a_copy_the_game_starts_afresh_and_keeps_every_unreadable_file()
    {
        var kept = new List<SaveNotice>();
        foreach (var damaged in new[] { "first", "second" })
        {
            // The second round overwrites the save made in the first. That save was never loaded,
            // so there is still no copy to fall back on.
            File.WriteAllText(SavePath, damaged);
            Restart();
            Record.Save();
            // Collected after each start, because the next one begins without notices.
            kept.AddRange(SaveData.Notices);
        }

        Assert.All(kept, notice => Assert.Equal(SaveNoticeKind.StartedAfresh, notice.Kind));
        Assert.Equal(["first", "second"], kept.Select(notice => File.ReadAllText(notice.Path)));
    }

    // Puts the stand-in where the file was, and returns how to tell, from what stands at a path, that it is the same.
    private Func<string, string> PutInPlaceOfTheFile(string standIn)
    {
        switch (standIn)
        {
            case "a folder":
                Directory.CreateDirectory(SavePath);
                File.WriteAllText(Path.Combine(SavePath, "inside"), "kept");
                return path => File.ReadAllText(Path.Combine(path, "inside"));
            case "a huge file":
                using (var huge = File.Create(SavePath))
                {
                    // Sets a length of 2,147,483,648 bytes, one more than an int can count,
                    // without writing any content. The file is therefore recognised by its length
                    // and not read.
                    huge.SetLength(1L << 31);
                }

                return path => new FileInfo(path).Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
            case "a picture":
                File.WriteAllBytes(SavePath, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13]);
                return path => Convert.ToBase64String(File.ReadAllBytes(path));
            default:
                return _ => "";
        }
    }

    private static void OutrunTheDisk(int lastGold)
    {
        for (var gold = 1; gold <= lastGold; gold++)
        {
            SaveData.BeginFrame();
            SaveGold(gold);
            // Does not wait for the write, so the next frame may begin while this one is still
            // being written.
            SaveData.EndFrame(inBackground: true);
        }
    }

    private static void SaveGold(long gold)
    {
        Record.MtGold = gold;
        // Writes at once outside a frame, but inside one only marks the record for the write at
        // its end.
        Record.Save();
    }
}
