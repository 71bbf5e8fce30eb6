namespace Wexmoor.Blocks;

/// <summary>A colour wheel that gives the block on it another colour after every move.</summary>
public sealed class MagicColorPanel : Panel
{
    /// <summary>Degrees a second, clockwise.</summary>
    const float rotate_speed = 500;

    public Node Wheel = null!;

    bool m_IsRotate;

    public bool IsRotate
    {
        get => m_IsRotate;
        set
        {
            m_IsRotate = value;
            if (!value)
                Wheel.Angle = 0;
        }
    }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        IsRotate = false;
    }

    protected override void OnUpdate()
    {
        if (m_IsRotate)
            Wheel.Angle -= rotate_speed * Time.Delta;
    }
}
