/*
 * Moves the on and off states of eight groups of toggles to and from the spawn line arrays of the
 * edited stage. ToggleGroup pairs a group with its column and row arrays, and ToggleOn picks which
 * of the two the toggles stand for. A click changes just the widgets; ToggleBoxSave copies them
 * into the record, and ToggleBoxLoad copies the record back.
 */
namespace Wexmoor.Editor;

// The toggles of the spawn lines. They show either the columns or the rows, and reach the record when that changes or it is saved.
public sealed partial class EditorManager
{
    public readonly List<Toggle> List_Toggle_Default = [], List_Toggle_Food = [], List_Toggle_Spiral = [], List_Toggle_Donut = [];
    public readonly List<Toggle> List_Toggle_TimeBomb = [], List_Toggle_Mystery = [], List_Toggle_Chameleon = [], List_Toggle_Key = [];

    /// <summary>One for each <see cref="TOGGLE_TYPE"/>, in its order.</summary>
    public readonly List<Toggle> masterToggles = [];

    public Toggle ToggleSwitch = null!;
    public Label ToggleSwitchText = null!;

    /// <summary>Whether the toggles show the columns.</summary>
    public bool ToggleOn = true;

    /// <summary>
    /// NUM closes the list and is no group: ToggleGroup throws on it, so ToggleTypes leaves it out.
    /// </summary>
    public enum TOGGLE_TYPE { DEFAULT, FOOD, SPIRAL, DONUT, TIMEBOMB, MYSTERY, CHAMELEON, KEY, NUM }

    public static IEnumerable<TOGGLE_TYPE> ToggleTypes => Enum.GetValues<TOGGLE_TYPE>().Where(type => type != TOGGLE_TYPE.NUM);

    public void clickAllCheckToggle(int idxType)
    {
        // An index without a master toggle is ignored.
        if (masterToggles.ElementAtOrDefault(idxType) is { } master)
            ToggleGroup((TOGGLE_TYPE)idxType).Toggles.ForEach(toggle => toggle.IsOn = master.IsOn);
    }

    public void ToggleBoxSave()
    {
        // CopyTo writes into the stage's own arrays, which must be at least as long as their group
        // of toggles, or it throws.
        foreach (var (toggles, columns, rows) in ToggleTypes.Select(ToggleGroup))
            toggles.ConvertAll(toggle => toggle.IsOn).CopyTo(ToggleOn ? columns : rows);
    }

    public void ToggleBoxLoad()
    {
        // Zip pairs by position, so masterToggles must be filled in the enumeration's order; a
        // group without a master would not be loaded.
        foreach (var ((toggles, columns, rows), master) in ToggleTypes.Select(ToggleGroup).Zip(masterToggles))
        {
            foreach (var (toggle, isOn) in toggles.Zip(ToggleOn ? columns : rows))
                toggle.IsOn = isOn;
            master.IsOn = toggles.TrueForAll(toggle => toggle.IsOn);
        }
    }

    /// <summary>
    /// The arrays belong to the current CSD, so a result must not be kept after another stage is
    /// loaded.
    /// </summary>
    public (List<Toggle> Toggles, bool[] Columns, bool[] Rows) ToggleGroup(TOGGLE_TYPE type) => type switch
    {
        TOGGLE_TYPE.DEFAULT => (List_Toggle_Default, CSD.defaultSpawnLine, CSD.defaultSpawnLineY),
        TOGGLE_TYPE.FOOD => (List_Toggle_Food, CSD.foodSpawnLine, CSD.foodSpawnLineY),
        TOGGLE_TYPE.SPIRAL => (List_Toggle_Spiral, CSD.SpiralSpawnLine, CSD.SpiralSpawnLineY),
        TOGGLE_TYPE.DONUT => (List_Toggle_Donut, CSD.DonutSpawnLine, CSD.DonutSpawnLineY),
        TOGGLE_TYPE.TIMEBOMB => (List_Toggle_TimeBomb, CSD.TimeBombSpawnLine, CSD.TimeBombSpawnLineY),
        TOGGLE_TYPE.MYSTERY => (List_Toggle_Mystery, CSD.MysterySpawnLine, CSD.MysterySpawnLineY),
        TOGGLE_TYPE.CHAMELEON => (List_Toggle_Chameleon, CSD.ChameleonSpawnLine, CSD.ChameleonSpawnLineY),
        TOGGLE_TYPE.KEY => (List_Toggle_Key, CSD.KeySpawnLine, CSD.KeySpawnLineY),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    void FollowSwitch()
    {
        if (ToggleSwitch.IsOn == ToggleOn)
            return;
        // The save must come while ToggleOn still names the old axis. Going from columns to rows,
        // the toggles are stored as columns and then the rows are shown; flipped first, the column
        // states would overwrite the rows.
        ToggleBoxSave();
        ToggleOn = ToggleSwitch.IsOn;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }
}
