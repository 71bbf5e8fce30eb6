/*
 * Checks how the player's progress is kept in the store, backed up, restored and saved for the
 * cloud. Loaded reads a fresh GameData from the test's store, so a value seen through a second
 * call to it must have been written there. Restores go through GameData.FromBackup, which gives
 * null for a backup it refuses, and reach the store only with SaveData_Prefs.
 */
namespace Wexmoor.Tests.Data;

public sealed class GameDataTests : DataTest
{
    [Fact]
    public void A_first_start_has_the_defaults_and_backs_up_in_the_known_form()
    {
        var data = Loaded();

        Assert.Equal((true, true, true), (data.GamePlayFirst, data.Bg_Snd, data.Effect_Snd));
        Assert.Equal((1, 49, 5), (data.Notification, data.RateRecodeIndex, data.PVPStemina));
        Assert.StartsWith("""{"MyGold":0,"MyStar":0,"MyItemCnt":[0,0,0],"CurrentPart":0,""", DataManager.Serialize(data));

        data.DisplayName = "<é\"\\\t>";
        Assert.Contains("""
            "LoginChk":false,"DisplayName":"\u003C\u00E9\"\\\t>","AdsFreeChk"
            """, DataManager.Serialize(data));
    }

    [Fact]
    public void Each_field_comes_back_from_a_restore_under_a_key_of_its_own()
    {
        // Reflection takes in new public fields by itself, so a field added without being saved
        // and loaded fails here.
        var fields = typeof(GameData).GetFields().Where(field => !field.IsLiteral && field.Name != nameof(GameData.isUsedFacebookCoupon));
        foreach (var field in fields)
        {
            // The store is emptied so that nothing saved for the previous field can stand in for
            // this one.
            Store.DeleteAll();
            var data = Loaded();
            // The new value must differ from the default and still pass FromBackup's checks. Hence
            // numbers grow, the string is a valid row of stars, and the list has three counts.
            field.SetValue(data, field.GetValue(data) switch
            {
                bool flag => !flag,
                int number => number + 7,
                long number => number + 7,
                string => "302",
                _ => new List<int> { 1, 2, 3 },
            });
            var backup = DataManager.Serialize(data);

            GameData.FromBackup(backup)!.SaveData_Prefs();

            // Were two fields to share a key, the one saved later would overwrite the other, and
            // the reloaded text would differ from the backup.
            Assert.Equal(backup, DataManager.Serialize(Loaded()));
        }
    }

    [Fact]
    public void A_restore_sets_the_stars_and_keeps_the_scores_of_cleared_stages()
    {
        var data = Loaded();
        data.SSD_Save(1, new SSD { BestScore = 900, BestStartCnt = 3, TotalPlayCnt = 4 });
        data.SSD_Save(2, new SSD { BestScore = 500, BestStartCnt = 1 });

        // Each digit is one stage's stars, from stage 1 on. Stage 1 drops from 3 to 2 but keeps
        // its score, stage 2 gets 0 and loses its whole record, and stage 3 gains 3 without having
        // been played.
        var restored = GameData.FromBackup("""{"BestStartData":"203","MyItemCnt":[1,2,3]}""")!;
        restored.SaveData_Prefs();

        Assert.Equivalent(new SSD { BestScore = 900, BestStartCnt = 2, TotalPlayCnt = 4 }, restored.SSD_GetData(1));
        Assert.Equivalent(new SSD(), restored.SSD_GetData(2));
        Assert.Equal(3, restored.GetBestStarCount(3));
    }

    /// <summary>
    /// In turn: two booster counts where three are needed, a star digit above 3, a negative stage,
    /// half of a surrogate pair, a missing brace, and JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("""{"MyItemCnt":[1,2]}""")]
    [InlineData("""{"MyItemCnt":[1,2,3],"BestStartData":"34"}""")]
    [InlineData("""{"MyItemCnt":[1,2,3],"CurrentStage":-1}""")]
    [InlineData("""{"MyItemCnt":[1,2,3],"DisplayName":"\uD800"}""")]
    [InlineData("""{"MyItemCnt":[1,2,3]""")]
    [InlineData("null")]
    public void A_senseless_backup_is_refused(string backup)
    {
        Assert.Null(GameData.FromBackup(backup));
        Assert.Single(Logged);
    }

    [Fact]
    public void Best_stars_only_rise_and_are_stored_up_to_the_next_stage()
    {
        var data = Loaded();
        data.SSD_Save(1, new SSD { BestStartCnt = 1 });

        data.SetBestStarCount(3, 3, currentStage: 2);
        data.SetBestStarCount(3, 2, currentStage: 3);

        // With the current stage at 3 the row runs to stage 4, giving 1, 0, 3, 0. The second
        // call's 2 stars did not lower the 3.
        Assert.Equal("1030", SecurityPrefs.GetString(PrefKeys.BestStars));
        Assert.Equal(3, Loaded().GetBestStarCount(3));
    }

    [Fact]
    public void A_cloud_save_holds_the_stars_of_the_whole_world()
    {
        // The world has three stages, so the saved row has three digits, with 0 for those not
        // played.
        Ship("Data/Stage/World/WorldData", """{"m_DicMissionType": {"1": "OrderN", "2": "Wafer", "3": "Jam"}}""");
        var data = Loaded();
        data.SSD_Save(2, new SSD { BestStartCnt = 2 });

        data.LoadData_Prefs(isGoogleSave: true);

        Assert.Equal("020", data.BestStartData);
        Assert.Equal(GameData.BoosterCount, data.MyItemCnt.Count);
    }

    [Fact]
    public void A_stage_record_that_does_not_parse_starts_afresh()
    {
        SecurityPrefs.SetString("SSD_4", "{oops");

        Assert.Equal(1, Loaded().SSD_TotalClearCnt_Plus(4));
        Assert.StartsWith("error Load Data!!!!!!!!!!!!!!SSD_4", Assert.Single(Logged));
        // The broken record is replaced in the store by a readable one, indented with tabs and
        // plain line feeds.
        Assert.EndsWith("\n\t\"TotalClearCnt\": 1,\n\t\"TotalFailCnt\": 0\n}", SecurityPrefs.GetString("SSD_4"));
    }

    [Fact]
    public void Gold_is_paid_only_when_there_is_enough()
    {
        var data = Loaded();
        data.AddGold(100);

        // The refused payment must take nothing, or the next one, for exactly the 100 held, would
        // fail.
        Assert.False(data.TryPayGold(101));
        Assert.True(data.TryPayGold(100));
        Assert.Equal(0, Loaded().MyGold);
    }

    [Fact]
    public void Giving_up_a_character_keeps_the_other_seven()
    {
        // Nine bits are set, but only eight stand for characters. Giving up character 2 clears bit
        // 2 and the surplus ninth bit, which leaves 0xFB.
        var data = new GameData { CharacterInventory = 0x1FF };

        data.SetHasCharacter(2, owned: false);

        Assert.Equal(0xFB, Loaded().CharacterInventory);
        Assert.Equal((true, false), (data.GetHasCharacter(1), data.GetHasCharacter(2)));
    }

    static GameData Loaded()
    {
        var data = new GameData();
        data.LoadData_Prefs(isGoogleSave: false);
        return data;
    }
}
