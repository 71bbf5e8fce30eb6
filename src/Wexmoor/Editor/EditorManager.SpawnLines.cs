namespace Wexmoor.Editor;

// The toggles of the spawn lines. They show either the columns or the rows, and reach the record when that changes or it is saved.
public sealed partial class EditorManager
{
    /// <summary>For each <see cref="TOGGLE_TYPE"/>, its nine toggles and its master.</summary>
    public readonly List<(Toggle Master, List<Toggle> Lines)> toggleGroups = [];

    public Toggle ToggleSwitch = null!;
    public Label ToggleSwitchText = null!;

    /// <summary>Whether the toggles show the columns.</summary>
    public bool ToggleOn = true;

    public enum TOGGLE_TYPE { DEFAULT, FOOD, SPIRAL, DONUT, TIMEBOMB, MYSTERY, CHAMELEON, KEY, NUM }

    public void clickAllCheckToggle(int idxType)
    {
        if (toggleGroups.ElementAtOrDefault(idxType) is ({ } master, { } lines))
            lines.ForEach(line => line.IsOn = master.IsOn);
    }

    public void ToggleBoxSave()
    {
        foreach (var (type, (_, lines)) in toggleGroups.Index())
            lines.ConvertAll(line => line.IsOn).CopyTo(SpawnLines((TOGGLE_TYPE)type));
    }

    public void ToggleBoxLoad()
    {
        foreach (var (type, (master, lines)) in toggleGroups.Index())
        {
            foreach (var (line, isOn) in lines.Zip(SpawnLines((TOGGLE_TYPE)type)))
                line.IsOn = isOn;
            master.IsOn = lines.TrueForAll(line => line.IsOn);
        }
    }

    bool[] SpawnLines(TOGGLE_TYPE type) => type switch
    {
        TOGGLE_TYPE.DEFAULT => ToggleOn ? CSD.defaultSpawnLine : CSD.defaultSpawnLineY,
        TOGGLE_TYPE.FOOD => ToggleOn ? CSD.foodSpawnLine : CSD.foodSpawnLineY,
        TOGGLE_TYPE.SPIRAL => ToggleOn ? CSD.SpiralSpawnLine : CSD.SpiralSpawnLineY,
        TOGGLE_TYPE.DONUT => ToggleOn ? CSD.DonutSpawnLine : CSD.DonutSpawnLineY,
        TOGGLE_TYPE.TIMEBOMB => ToggleOn ? CSD.TimeBombSpawnLine : CSD.TimeBombSpawnLineY,
        TOGGLE_TYPE.MYSTERY => ToggleOn ? CSD.MysterySpawnLine : CSD.MysterySpawnLineY,
        TOGGLE_TYPE.CHAMELEON => ToggleOn ? CSD.ChameleonSpawnLine : CSD.ChameleonSpawnLineY,
        _ => ToggleOn ? CSD.KeySpawnLine : CSD.KeySpawnLineY,
    };

    void FollowSwitch()
    {
        if (ToggleSwitch.IsOn == ToggleOn)
            return;
        ToggleBoxSave();
        ToggleOn = ToggleSwitch.IsOn;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }
}
