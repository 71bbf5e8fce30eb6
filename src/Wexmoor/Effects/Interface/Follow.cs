namespace Wexmoor.Effects;

/// <summary>Keeps its node where another is.</summary>
public sealed class Follow : Component
{
    public Node? FollowObj;

    protected override void OnUpdate()
    {
        if (FollowObj is not null)
            Node.Position = FollowObj.Position;
    }
}
