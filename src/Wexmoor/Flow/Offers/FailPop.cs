namespace Wexmoor.Flow;

/// <summary>What the two popups of a failed play share: their title and the way back to the map.</summary>
public abstract class FailPop : BackClickPop
{
    public Label title = null!, infotxt = null!;

    protected void ShowStageTitle()
    {
        var stage = Match.m_StageIndex;
        title.Text = stage > GameData.LastOrdinaryStage ? $"{Texts.Get(Texts.SpecialMissionTitle)} {stage % 10}" : $"Stage {stage}";
    }

    /// <summary>Sets the flags by which the end of the closing animation leads to the map, and shows an interstitial that is due.</summary>
    protected static void PrepareToLeave()
    {
        Game.MarkStageLeft();
        Popup_Manager.INSTANCE.adddisplaysetting();
    }
}
