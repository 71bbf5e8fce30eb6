namespace Wexmoor.Flow;

/// <summary>Receives the events of the cheer's animation.</summary>
public sealed class StageClearCharacter : Component
{
    public void ClearSound(int num)
    {
        if (num is 0 or 1)
            Sound.Play(num == 0 ? Sounds.Clear : Sounds.ClearJewel);
    }

    /// <summary>A special stage has no result; its series goes on instead.</summary>
    public void StageClear_Pop()
    {
        var popups = Popup_Manager.INSTANCE;
        Node.Active = false;
        popups.Popup_Pop(popups.popup_list[Popups.StageClear]);
        if (!Game.m_specialmissionchk)
        {
            Popups.Open(Popups.Result);
            return;
        }

        Game.SetMissionLevel(Progress.NowMissionLevel + 1);
        Popups.Open(Progress.NowMissionLevel < SpecialMissionPop.LevelCount ? Popups.SpecialMission : Popups.MissionReward);
        Game.m_specialmissionchk = Game.m_specialmissionstart = false;
    }
}
