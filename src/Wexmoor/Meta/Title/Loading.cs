namespace Wexmoor.Meta;

/// <summary>The overlay that shows that the game is busy with the cloud or the server.</summary>
public sealed class Loading : Component
{
    public Node root = null!, loading1 = null!, loading2 = null!;

    public Loading() => Instance = this;

    public static Loading Instance { get; private set; } = null!;

    public bool m_isShow { get; private set; }

    public void SetShow(bool show, LoadingType type = LoadingType.Circle)
    {
        root.Active = m_isShow = show;
        if (show)
            (loading1.Active, loading2.Active) = (type == LoadingType.Circle, type == LoadingType.Icon);
    }

    protected override void OnStart() => root.Active = m_isShow;
}
