namespace Wexmoor.Effects;

/// <summary>Scales the interface to the picture's width, or to its height if the picture has one of the listed shapes.</summary>
public sealed class FitController : Component
{
    /// <summary>Each a width and a height.</summary>
    public IReadOnlyList<Vector2> m_ListPPI_Ratio = [];

    public Node uiroot = null!;

    public bool FitsHeight { get; private set; }

    protected override void OnCreate()
    {
        var shape = Screen.Size.X / Screen.Size.Y;
        FitsHeight = m_ListPPI_Ratio.Any(ratio => ratio.X / ratio.Y == shape);
        uiroot.Scaled(Camera.InterfaceHeight / (FitsHeight ? Screen.Portrait.Y : Screen.Portrait.X / shape));
    }
}
