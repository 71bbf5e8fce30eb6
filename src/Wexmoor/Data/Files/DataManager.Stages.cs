namespace Wexmoor.Data;

// Stage files: the shipped ones, and the editor's in the data folder.
public static partial class DataManager
{
    /// <summary>A shipped stage, unchecked. Each call gives a new record.</summary>
    public static Stage? LoadStage(int stage) => LoadFromResource<Stage>(StageResources + stage);

    /// <summary>The editor's version of a stage if it has saved one, else the shipped stage; unchecked.</summary>
    public static Stage? LoadEditedStage(int stage, int set) => LoadFromFile<Stage>(EditedStageFile(stage, set));

    public static void SaveStage(int stage, Stage record, int set) => SaveToFile(EditorFile(stage, set), record);

    /// <summary>The file that the editor saves a stage to.</summary>
    public static string EditorFile(int stage, int set) => EditorFile($"{stage}", set);

    /// <summary>The file that the editor and its test play read for a stage.</summary>
    public static string EditedStageFile(int stage, int set)
    {
        var edited = EditorFile(stage, set);
        return File.Exists(edited) ? edited : ResourceFile(StageResources + stage);
    }

    /// <summary>A stage that has passed <see cref="StageCheck"/>, read from <paramref name="file"/> or else the shipped one.</summary>
    /// <exception cref="StageRefusedException">It is missing, does not parse or cannot be played.</exception>
    public static Stage LoadStageForPlay(int stage, string? file = null)
    {
        var record = ReadOrRefuse(stage, file ?? ResourceFile(StageResources + stage));
        return StageCheck.FindFault(record) is { } fault ? throw new StageRefusedException(stage, fault) : record;
    }

    static Stage ReadOrRefuse(int stage, string file)
    {
        try
        {
            return LoadFromFile<Stage>(file) ?? throw new StageRefusedException(stage, new StageFault("its file is missing"));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StageRefusedException(stage, StageFault.Unreadable(error));
        }
    }
}
