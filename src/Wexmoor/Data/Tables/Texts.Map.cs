/*
 * Names the map's rows in the text table, scattered over several ranges. Texts.All picks them up
 * by reflection, and RefuseDamaged rejects a filled text table that lacks one.
 */
namespace Wexmoor.Data;

// The world map, its gold boxes and gates, and the special missions.
public static partial class Texts
{
    public const int GoldBoxTitle = 8;
    public const int GoldBoxInfo = 9;
    public const int GateTitle = 11;
    public const int GateStarsNeeded = 12;
    public const int GatePayInstead = 13;
    public const int GateUnlock = 14;
    public const int SpecialMissionTitle = 141;
    public const int SpecialMissionInfo = 142;
    public const int SpecialMissionPlay = 143;
    public const int SpecialMissionComplete = 144;
    public const int QuitTitle = 35;
    public const int QuitInfo = 36;
    /// <summary>
    /// Follows 36 with a gap because row 37 is the shared Quit.
    /// </summary>
    public const int QuitKeepPlaying = 38;
    public const int MoreStagesSoon = 1200;
    public const int MoreGames = 1201;
    public const int BannedTitle = 1202;
    public const int BannedInfo = 1203;
}
