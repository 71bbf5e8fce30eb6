namespace Wexmoor.Data;

// The per-stage records and the best stars. Stages are numbered as the player sees them, from 1.
public sealed partial class GameData
{
    public const int MaxStars = 3;

    /// <summary>Special-mission stages are numbered above this.</summary>
    public const int LastOrdinaryStage = 10000;

    /// <summary>A cache, which spares the world map decrypting a record for each stage it shows. Its values only rise.</summary>
    readonly Dictionary<int, int> BestStars = [];

    /// <summary>The stored record, or a new one. Changes to it are kept only by <see cref="SSD_Save"/>.</summary>
    public SSD SSD_GetData(int stage)
    {
        ReportMissionStage("GetData", stage);
        return SSD_Load(stage) ?? new SSD();
    }

    public SSD? SSD_Load(int stage)
    {
        ReportMissionStage("Load", stage);
        return DataManager.LoadFromPrefs<SSD>(PrefKeys.StageRecord(stage));
    }

    public void SSD_Save(int stage, SSD record)
    {
        ReportMissionStage("Save", stage);
        DataManager.SaveToPrefs(PrefKeys.StageRecord(stage), record);
    }

    public int SSD_TotalPlayCnt_Plus(int stage) => SSD_Update(stage, record => record.TotalPlayCnt++).TotalPlayCnt;

    public int SSD_TotalClearCnt_Plus(int stage) => SSD_Update(stage, record => record.TotalClearCnt++).TotalClearCnt;

    public int SSD_TotalFailCnt_Plus(int stage) => SSD_Update(stage, record => record.TotalFailCnt++).TotalFailCnt;

    /// <summary>Reads a stage's record, changes it and stores it.</summary>
    public SSD SSD_Update(int stage, Action<SSD> change)
    {
        var record = SSD_GetData(stage);
        change(record);
        SSD_Save(stage, record);
        return record;
    }

    public int GetBestStarCount(int stage) =>
        BestStars.TryGetValue(stage, out var stars) ? stars : BestStars[stage] = SSD_GetData(stage).BestStartCnt;

    /// <summary>Raises a stage's best stars, and stores the stars of the stages up to the one after the map's current stage.</summary>
    public void SetBestStarCount(int stage, int starCount, int currentStage)
    {
        RaiseBestStars(stage, starCount);
        Set(ref BestStartData, StarDigits(currentStage + 1, GetBestStarCount));
    }

    void RaiseBestStars(int stage, int stars) => BestStars[stage] = Math.Max(stars, BestStars.GetValueOrDefault(stage, stars));

    void CacheBestStars()
    {
        for (var stage = 1; stage <= BestStartData.Length; stage++)
            RaiseBestStars(stage, StarDigit(stage));
    }

    void GatherBestStars() =>
        BestStartData = StarDigits(DataManager.LoadWorld()?.m_DicMissionType.Count ?? 0, stage => SSD_GetData(stage).BestStartCnt);

    /// <summary>
    /// A backup holds only stars, so the stages that it counts as cleared keep the scores and totals they have here. The stars
    /// themselves are stored with the other fields.
    /// </summary>
    void RestoreBestStars()
    {
        for (var stage = 1; stage <= BestStartData.Length; stage++)
        {
            var stars = StarDigit(stage);
            var record = stars > 0 ? SSD_GetData(stage) : new SSD();
            record.BestStartCnt = stars;
            SSD_Save(stage, record);
            RaiseBestStars(stage, stars);
        }
    }

    int StarDigit(int stage) => BestStartData[stage - 1] - '0';

    static string StarDigits(int stages, Func<int, int> starsOf) => string.Concat(Enumerable.Range(1, stages).Select(starsOf));

    /// <summary>The line asks that mission stages keep away from the save data. The access goes on all the same.</summary>
    static void ReportMissionStage(string operation, int stage)
    {
        if (stage > LastOrdinaryStage)
            Log.Error($"{operation} : 미션스테이지는 세이브데이타에 접근하지 않도록 해주세요!");
    }
}
