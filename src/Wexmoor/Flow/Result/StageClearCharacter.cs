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
        var (game, popups) = (GameManager.Instance, Popup_Manager.INSTANCE);
        Node.Active = false;
        popups.Popup_Pop(popups.popup_list[Popups.StageClear]);
        if (!game.m_specialmissionchk)
        {
            Popups.Open(Popups.Result);
            return;
        }

        game.SetMissionLevel(game.m_GameData.NowMissionLevel + 1);
        Popups.Open(game.m_GameData.NowMissionLevel < SpecialMissionPop.LevelCount ? Popups.SpecialMission : Popups.MissionReward);
        game.m_specialmissionchk = game.m_specialmissionstart = false;
    }
}
