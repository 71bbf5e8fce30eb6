namespace Wexmoor.Meta;

/// <summary>A food truck on show, in the yard or on the result popup.</summary>
public sealed class CarPortTruck : Component
{
    public const string IdleFlag = "IDLE_CHK", MoveFlag = "MOVE_CHK", StopFlag = "STOP_CHK";

    public FoodTruckinfo? m_Item;

    /// <summary>The cursor carries it, and it is hidden meanwhile.</summary>
    public bool m_isFoodTruckMove;
    public Animator ani = null!;
    public int index;

    /// <summary>The truck's picture, where it shows its grade.</summary>
    public Image? m_sprIcon;

    /// <summary>The picture of a grade. The first grade and the one below it look alike.</summary>
    public static string GradeSprite(int grade) => $"truck_grade_{Math.Max(grade, 1)}";

    public void IdleTruck() => ani.SetFlag(IdleFlag, true);

    public void MoveTruck() => ani.SetFlag(MoveFlag, true);

    public void StopTruck() => ani.SetFlag(StopFlag, true);

    /// <summary>Makes the cursor show the grade of truck that it carries, or nothing.</summary>
    public void UpdateCursor()
    {
        if (CursorManager.instance is { IsShown: true, m_Item: { } carried })
            CursorManager.Set($"{carried.grade}");
        else
            CursorManager.Clear();
    }
}
