namespace Wexmoor.Flow;

/// <summary>A popup that only shows something and closes.</summary>
public sealed class NormalPop : BackClickPop
{
    public void ExitClick() => Node.Get<Parent_Pop>().ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
