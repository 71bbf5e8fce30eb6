namespace Wexmoor.Flow;

/// <summary>Shows the skip button for as long as the bonus time runs.</summary>
public sealed class BonusSkipHolder : Component
{
    public BonusSkipButton button = null!;

    protected override void OnUpdate() => button.Node.Active = Match.m_MatchState == MatchState.BonusTime;
}
