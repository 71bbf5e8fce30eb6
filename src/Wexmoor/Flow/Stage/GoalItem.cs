/*
 * Turns a MissionInfo into a picture with a count or a tick. SetInfo binds the goal and passes its
 * kind to SetSprite and its count to SetLabel, which can be called again alone as the count
 * changes. The picture's name depends on the kind only, through GetMissionSpriteName.
 */
namespace Wexmoor.Flow;

/// <summary>One goal on the stage screen: its picture, and what is left of it or a tick.</summary>
public sealed class GoalItem : Component
{
    /// <summary>
    /// Must hold the goal's place before SetInfo runs, which moves the node there.
    /// </summary>
    public Vector3 m_LocalPos;
    public Image m_Sprite = null!;
    public Label m_Label = null!;
    public Image m_Check = null!;
    /// <summary>
    /// Null until SetInfo has bound a goal; SetLabel does not update it.
    /// </summary>
    public MissionInfo? m_Info;

    /// <summary>Empty for a kind that has no picture.</summary>
    public static string GetMissionSpriteName(MissionKind kind) => kind switch
    {
        >= MissionKind.Red and <= MissionKind.Orange => $"item_0{(int)kind}",
        MissionKind.Donut => "item_donut",
        MissionKind.Spiral => "item_spiral",
        MissionKind.Bread => "panel_bread_01",
        MissionKind.LollyCage => "panel_lolly_cage_01",
        MissionKind.IceCage => "panel_ice_cage_01",
        MissionKind.Cracker => "panel_cracker_rnd",
        MissionKind.Bottle => "panel_bottle_02",
        MissionKind.S_Tree => "panel_s_tree_03",
        MissionKind.Line => "Mission_L",
        MissionKind.Line_Line => "Mission_LL",
        MissionKind.Cross => "Mission_C",
        MissionKind.Cross_Line => "Mission_LC",
        MissionKind.Cross_Cross => "Mission_CC",
        MissionKind.Bomb => "Mission_B",
        MissionKind.Bomb_Line => "Mission_LB",
        MissionKind.Bomb_Cross => "Mission_BC",
        MissionKind.Bomb_Bomb => "Mission_BB",
        MissionKind.Rainbow => "item_rainbow",
        MissionKind.Rainbow_Line => "Mission_LR",
        MissionKind.Rainbow_Cross => "Mission_CR",
        MissionKind.Rainbow_Bomb => "Mission_BR",
        MissionKind.Rainbow_Rainbow => "Mission_RR",
        MissionKind.TimeBomb => "Mission_TimeBomb",
        MissionKind.Wafer => "panel_wafer_01",
        >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => $"Food_0{kind - MissionKind.StrawberryCake + 1}",
        MissionKind.Bear => "Mission_Bear",
        MissionKind.IceCream => "panel_icecream_01",
        MissionKind.Jam => "panel_jam",
        MissionKind.Stele => "panel_Stele",
        _ => "",
    };

    public void SetInfo(MissionInfo info, int index)
    {
        m_Info = info;
        SetSprite(info.kind);
        SetLabel(info.count, per: false);
        Node.LocalPosition = m_LocalPos;
    }

    /// <summary>
    /// Two ranges of kinds build their names from the enum's values: StrawberryCake gives Food_01
    /// and the next value Food_02. Reordering MissionKind would therefore change the pictures.
    /// </summary>
    public void SetSprite(MissionKind kind) => m_Sprite.Sprite = GetMissionSpriteName(kind);

    /// <summary>Shows the count, as a percentage with <paramref name="per"/>. A met goal is greyed until it is raised again.</summary>
    public void SetLabel(int num, bool per)
    {
        // A count of zero or below is met, but a percentage is not, so 0 with per shows 0% and no
        // tick.
        var met = num <= 0 && !per;
        m_Label.Node.Active = !met;
        m_Check.Node.Active = met;
        // Both colours are set, so a count that rises from 0 to 3 turns the picture white again.
        m_Sprite.Color = met ? Color.Grey : Color.White;
        m_Label.Text = per ? $"{num}%" : $"{num}";
    }
}
