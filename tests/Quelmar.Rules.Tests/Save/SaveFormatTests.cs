/*
 * Checks the stored form of the save: its encryption, the order and spelling of its JSON, and what
 * becomes of odd, older or unfinished data. Some tests decrypt the file with StringEncryptor,
 * while the first does so with the platform's own classes and thereby pins the format
 * independently. Outside a frame Record.Save writes at once; between BeginFrame and EndFrame the
 * write waits for the end of the frame, and one made in the background is complete only after
 * AwaitWrite.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quelmar.Rules.Tests.Save;

public sealed class SaveFormatTests : RulesTest
{
    [Fact]
    public void The_file_is_the_records_json_under_the_agreed_cipher()
    {
        Record.RankingName = "かべ";
        Record.ShopOpen = ShopState.Open;
        Record.Save();

        var salt = Encoding.UTF8.GetBytes(Settings.SaveSalt);
        // The 48 derived bytes are split into 32 for the key and 16 for the initialisation vector.
        var secret = Rfc2898DeriveBytes.Pbkdf2(Settings.SavePassword, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = secret[..32];
        // The file holds Base64 text, not the encrypted bytes themselves.
        var stored = Convert.FromBase64String(Encoding.ASCII.GetString(File.ReadAllBytes(SavePath)));
        var json = JsonDocument.Parse(aes.DecryptCbc(stored, secret[32..])).RootElement;

        var keys = json.EnumerateObject().Select(field => field.Name).ToList();
        // Pins the number of fields and their order at the start, at index 21 and at the end, so
        // adding, removing or moving a field shows up here.
        Assert.Equal((90, "LastSaveProcTime", "MtGold", "RankingIcon"), (keys.Count, keys[0], keys[21], keys[^1]));
        Assert.Equal("かべ", json.GetProperty("RankingName").GetString());
        // Enums are stored as numbers, so renumbering their members would change the meaning of
        // existing saves.
        Assert.Equal(1, json.GetProperty("ShopOpen").GetInt32());
        Assert.Equal(22, json.GetProperty("StoreSokoList")[0].EnumerateObject().Count());
        Assert.Equal("[-1,-1,-1]", json.GetProperty("StoreSokoList")[0].GetProperty("SobiEffect").GetRawText());
    }

    [Fact]
    public void A_played_record_comes_back_unchanged()
    {
        CO.AddSokoStageResult(CO.GetStageResult(0, 3, StageResultKind.Battle), adWatched: true);
        Record.HakenInfoList[0].ResultData = CO.GetStageResult(0, 1, StageResultKind.Dispatch);
        Record.MtGold = CO.MATERIAL_MAX;

        // The abyss raises the soul cap as often as it may.
        Record.NarakuItemList[(int)JIGEN_ITEM.SOUL_ADD] = CO.MDR.GetMstNarakuItem(JIGEN_ITEM.SOUL_ADD).maxcnt;
        // Read only after the abyss item is set, because that raises the maximum.
        Record.SoldierInfoList[0].solSoul = CO.GetSoulMax();
        Record.Save();
        var before = File.ReadAllBytes(SavePath);

        // An hour passes, yet the bytes must match, so neither loading nor saving may put the
        // current time into the record. Equal JSON also has to encrypt to equal bytes.
        Clock.Advance(TimeSpan.FromHours(1));
        Restart();
        Record.Save();

        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Plain_json_of_an_older_version_is_known_by_its_content_and_stored_encrypted()
    {
        File.WriteAllText(SavePath, """{"MtGold":5,"Retired":true}""");

        Restart();
        // Fields that the JSON lacks get their defaults, here a volume of 0.5 and 22 artifact
        // levels.
        Assert.Equal((5, 0.5f, 22), (Record.MtGold, Record.BGMVol, Record.HoguList.Count));

        Record.Save();
        // A field the record does not know is ignored on loading and is gone after the next save.
        Assert.DoesNotContain("Retired", StringEncryptor.Decrypt(File.ReadAllText(SavePath)));
    }

    [Fact]
    public void Damaged_stored_settings_do_not_cost_the_save()
    {
        Record.MtGold = 5;
        Record.Save();
        // JSON that breaks off in the middle of a name.
        File.WriteAllText(Path.Combine(DataFolder, StoredSettings.FileName), "{\"ALRE");

        Restart();
        // The broken settings read as 0, while the record beside them loads as usual.
        Assert.Equal((5, 0), (Record.MtGold, RulesHost.Store.GetInt(StoredSettings.AlreadyClip)));

        Record.Save();
        Restart();
        // The setting is written along with the save, so it is there again after another start.
        Assert.Equal(1, RulesHost.Store.GetInt(StoredSettings.AlreadyClip));
    }

    [Fact]
    public void Each_save_holds_its_own_record_whether_the_last_was_longer_or_shorter()
    {
        // Saves are made in arrays kept from one to the next, so a short one follows a long one in the same room.
        foreach (var name in new[] { new string('a', 5000), "b", new string('c', 200_000), "" })
        {
            Record.RankingName = name;
            SaveData.BeginFrame();
            Record.Save();
            SaveData.EndFrame(inBackground: true);
            // Without this wait the file could still hold the save before.
            SaveData.AwaitWrite();

            var json = StringEncryptor.Decrypt(File.ReadAllText(SavePath));
            Assert.Equal(name, JsonDocument.Parse(json).RootElement.GetProperty("RankingName").GetString());
            Assert.Equal(SaveData.GetJson(), json);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_that_cannot_be_written_leaves_the_last_save_whole(bool inBackground)
    {
        Record.RankingName = new string('a', 5000);
        Record.Save();
        var saved = SaveData.GetJson();

        // The next JSON differs from its first field on, and cannot be finished. Made in the background, it fails when the
        // write is awaited.
        Record.BGMVol = 0.25f;
        // JSON has no number for NaN, so writing this field throws.
        Record.Shukyaku = float.NaN;
        // In the foreground EndFrame throws, in the background AwaitWrite does, so both calls
        // belong inside.
        Assert.ThrowsAny<ArgumentException>(() =>
        {
            SaveData.BeginFrame();
            Record.Save();
            SaveData.EndFrame(inBackground);
            SaveData.AwaitWrite();
        });

        // GetJson must go on returning the last finished save, not the half-made one.
        Assert.Equal(saved, SaveData.GetJson());
        Assert.Equal(saved, StringEncryptor.Decrypt(File.ReadAllText(SavePath)));
    }

    [Fact]
    public void Odd_values_are_saved_as_they_always_were()
    {
        // The save's JSON writer skips its checks and writes over the last save's; neither may change a byte of the file.
        Record.RankingName = "城壁 é\u0000\u0007\u001f\t\r\n\"\\/<>&'+`\u007f\u0085\u2028\u2029\ud83d\ude00\ud800x\uFEFF";
        (Record.MtGold, Record.RestoreCode) = (long.MaxValue, int.MinValue);
        (Record.TodayPlayTime, Record.Shukyaku) = (float.MaxValue, -float.Epsilon);
        (Record.HoguList, Record.StoreSokoList, Record.StageDgScrollPos) = ([], [], [-0f, 1e-30f, 16_777_217f]);
        Record.Save();

        var saved = JsonDocument.Parse(StringEncryptor.Decrypt(File.ReadAllText(SavePath))).RootElement;
        Assert.Equal(
            [
                @"""\u57CE\u58C1 \u00E9\u0000\u0007\u001F\t\r\n\u0022\\/\u003C\u003E\u0026\u0027\u002B\u0060\u007F\u0085\u2028\u2029\uD83D\uDE00\uFFFDx\uFEFF""",
                "9223372036854775807", "-2147483648", "3.4028235E+38", "-1E-45", "[]", "[]", "[-0,1E-30,16777216]",
            ],
            new[]
            {
                "RankingName", "MtGold", "RestoreCode", "TodayPlayTime", "Shukyaku", "HoguList", "StoreSokoList",
                "StageDgScrollPos",
            }.Select(name => saved.GetProperty(name).GetRawText()));
    }
}
