using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Editor;

// Loading, saving and test play. Whatever goes wrong is told in the status line, and the edits stay.
public sealed partial class EditorManager
{
    public int m_Set = EditorSession.Set, m_Stage = EditorSession.Stage;
    public Label statusText = null!;

    /// <summary>The unreadable file that the next save may replace, since the user has been warned of it.</summary>
    string? warnedOf;

    /// <summary>Another record has become <see cref="CSD"/>.</summary>
    public event Action? Loaded;

    string EditedFile => DataManager.EditorFile(m_Stage, m_Set);

    /// <summary>A stage that does not exist, or cannot be read, opens as the blank stage.</summary>
    public void LoadStage()
    {
        var file = DataManager.EditedStageFile(m_Stage, m_Set);
        var fault = TryRead(out var stage);
        var unshown = Show(stage ?? Stage.Blank());
        if (fault is not null)
            Tell(fault, isTrouble: true);
        else if (unshown is [var first, ..])
            Tell($"{first.Describe(m_Stage)} ({unshown.Count} in all). Editing or mirroring the cell drops it.", isTrouble: true);
        else
            Tell(stage is null ? $"Stage {m_Stage} does not exist yet." : $"Opened {file}", isTrouble: false);
    }

    public bool SaveStage()
    {
        if (TryRead(out _) is { } fault && warnedOf != EditedFile)
        {
            warnedOf = EditedFile;
            Tell($"{fault}. Save again to replace it.", isTrouble: true);
            return false;
        }
        ToggleBoxSave();
        CSD.isUseGravity = CSD.DropDirs.Exists(directions => directions.Any(direction => direction != DROP_DIR.U));
        return Write(CSD.isUseGravity ? CSD : CSD.WithoutRowSpawnLines(), keepBackup: warnedOf == EditedFile);
    }

    /// <summary>
    /// Writes the blank stage at once, keeping what the file held beside it. The grid, <see cref="CSD"/>, the toggles and the
    /// counts stay as they were, so that a Save after it writes the stage that is shown back.
    /// </summary>
    public void NewStage()
    {
        if (Write(Stage.Blank(), keepBackup: true))
            Tell($"Saved a blank stage as {EditedFile}. The grid still shows the stage before it, which Save writes back.", isTrouble: false);
    }

    public void PlayGame()
    {
        if (!SaveStage())
            return;
        if (StageCheck.FindFault(CSD) is { } fault)
        {
            Tell(fault.Describe(m_Stage), isTrouble: true);
            return;
        }
        Destory_Scene();
        EditorSession.BeginTestPlay(m_Stage, m_Set);
    }

    /// <returns>Why the stage cannot be edited, or null.</returns>
    string? TryRead(out Stage? stage)
    {
        StageFault? fault;
        try
        {
            stage = DataManager.LoadEditedStage(m_Stage, m_Set);
            fault = stage is null ? null : StageCheck.FindEditingFault(stage);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            (stage, fault) = (null, StageFault.Unreadable(error));
        }
        stage = fault is null ? stage : null;
        return fault?.Describe(m_Stage);
    }

    bool Write(Stage stage, bool keepBackup)
    {
        try
        {
            if (keepBackup && File.Exists(EditedFile))
                File.Copy(EditedFile, AtomicFile.FreeName(EditedFile, "bak"));
            DataManager.SaveStage(m_Stage, stage, m_Set);
            warnedOf = null;
            Tell($"Saved {EditedFile}", isTrouble: false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Tell($"Not saved: {error.Message}", isTrouble: true);
            return false;
        }
    }

    /// <returns>The layers and blocks that the cells cannot show.</returns>
    List<StageFault> Show(Stage stage)
    {
        CSD = stage;
        while (CSD.DropDirs.Count < CellCount)
            CSD.DropDirs.Add([DROP_DIR.U]);
        m_ListEBoard.ForEach(cell => cell.Reset());
        var unshown = m_ListEBoard
            .SelectMany(cell => cell.Load().Select(name => new StageFault($"{name} cannot be shown", cell.INDEX))).ToList();
        ToggleBoxLoad();
        TextInfoUpdate();
        Loaded?.Invoke();
        return unshown;
    }

    void Tell(string message, bool isTrouble) => (statusText.Text, statusText.Color) = (message, isTrouble ? Palette.Gold : Palette.Cream);
}
