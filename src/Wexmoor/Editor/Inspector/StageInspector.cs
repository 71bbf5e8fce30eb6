using System.Globalization;

namespace Wexmoor.Editor;

/// <summary>Ties the side panel's widgets to the fields of the edited record that no cell writes.</summary>
public sealed class StageInspector(EditorManager editor, ChoiceList choices) : Component
{
    readonly List<Action> refreshes = [];

    /// <summary>A field of whichever record is being edited.</summary>
    public delegate ref T Field<T>(Stage stage);

    /// <summary>What is typed counts only if it is a whole number within the range; otherwise the old value returns.</summary>
    public TextInput Bind<T>(TextInput input, Field<T> field, int most = int.MaxValue) where T : struct, IBinaryInteger<T>
    {
        refreshes.Add(() => input.Text = field(editor.CSD).ToString(null, CultureInfo.InvariantCulture));
        input.EditEnded += typed =>
        {
            if (int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number <= most)
                field(editor.CSD) = T.CreateChecked(number);
            Refresh();
        };
        return input;
    }

    public Toggle Bind(Toggle toggle, Field<bool> field)
    {
        refreshes.Add(() => toggle.IsOn = field(editor.CSD));
        toggle.Changed += isOn => field(editor.CSD) = isOn;
        return toggle;
    }

    public PushButton Bind<T>(PushButton button, Label caption, Field<T> field, Action? chosen = null) where T : struct, Enum
    {
        refreshes.Add(() => caption.Text = $"{field(editor.CSD)}");
        button.Clicked += () => choices.Open(Enum.GetValues<T>(), choice =>
        {
            field(editor.CSD) = choice;
            chosen?.Invoke();
            Refresh();
        });
        return button;
    }

    /// <summary>The goal that a row edits. Rows past the last goal share a spare one, which is no part of the stage yet.</summary>
    public MissionInfo Goal(int row) => editor.CSD.missionInfo.ElementAtOrDefault(row) ?? Spare;

    /// <summary>A kind makes its row a goal of the kind's family, and None takes the goal away.</summary>
    public void GoalKindChosen(int row)
    {
        var (stage, goal) = (editor.CSD, Goal(row));
        if (goal.kind == MissionKind.None)
        {
            stage.missionInfo.Remove(goal);
        }
        else if (goal == Spare)
        {
            stage.AddGoal(goal.kind, Math.Max(goal.count, 1));
        }
        else
        {
            goal.type = goal.kind.Family;
            stage.CountFamily(goal.type);
        }
    }

    protected override void OnCreate() => editor.Loaded += Refresh;

    MissionInfo Spare { get; set; } = new();

    void Refresh()
    {
        Spare = new();
        refreshes.ForEach(refresh => refresh());
    }
}
