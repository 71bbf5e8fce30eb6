/*
 * Checks the running game against rules that no input may break, and throws at the first one
 * broken. The monkey calls CheckFrame after every step of the game, CheckProgress after each
 * action and the pause that follows it, and CheckStore before a restart. The frame counters live
 * on between calls, so that CheckFrame can tell a state that merely occurs from one that lasts too
 * long. The game is read through its statics, so the watch has to run in the game's own process.
 */
using System.Text.Json.Nodes;

namespace Wexmoor.Tools;

/// <summary>What must hold whatever the player does. A check that fails throws a <see cref="MonkeyFaultException"/>.</summary>
public sealed class MonkeyWatch
{
    const int Minute = 60 * Time.FramesPerSecond;

    /// <summary>After so long away from the map the monkey stops playing and looks for the way back, which it must then find.</summary>
    const int Roaming = 6 * Minute, Searching = 5 * Minute;

    const int LongestTurn = 2 * Minute;
    const int LongestClosedGate = Minute / 2;
    const int ActionsBetweenStoreChecks = 10;

    int framesAway, framesInTurn, framesGated, actions;

    public SortedSet<int> PopupsSeen { get; } = [];

    public bool WantsWayOut => framesAway > Roaming;

    public static bool AdIsUp => World.IsSuspended;

    public static string Situation =>
        $"On {Game.GetGameState()} with popups [{string.Join(", ", Stack.popup_stack)}], gate {(Game.m_isTouch ? "open" : "closed")}; "
        + $"stage {Match.m_StageIndex}. {Playtester.DescribeTurn()}";

    static Popup_Manager Stack => Popup_Manager.INSTANCE;

    /// <summary>
    /// A restart cuts off a turn or a closed gate, so their counts begin anew. The count of frames
    /// away from the map runs on, so restarting gains the monkey no extra time to find its way
    /// back.
    /// </summary>
    public void Rebooted() => framesInTurn = framesGated = 0;

    public void CheckFrame()
    {
        var (screen, uncovered) = (Game.GetGameState(), Stack.popup_stack.Count == 0);
        if (!uncovered)
            PopupsSeen.Add(Stack.TopPopup);

        var turnRuns = screen == GAMESTATE.ThreeMatch && uncovered && !BoardDriver.IsAwaitingMove;
        var atHome = screen == GAMESTATE.WorldMap && uncovered && Game.m_isTouch;
        // The monkey starts looking for the way out after 6 minutes of game time, and the fault
        // comes after 11.
        Count(ref framesAway, !atHome, Roaming + Searching, "No input leads back to the map.");
        Count(ref framesInTurn, turnRuns, LongestTurn, "The turn does not come to rest.");
        Count(ref framesGated, !Game.m_isTouch, LongestClosedGate, "The input gate stays closed.");
    }

    public void CheckProgress()
    {
        Require(Progress.MyGold >= 0, "The gold is negative.");
        Require(Progress.MyItemCnt.Min() >= 0, "A booster count is negative.");
        // Checked in one direction only: a popup on the stack that is not active passes.
        for (var popup = 0; popup < Popups.Count; popup++)
        {
            if (Stack.popup_list[popup].Active && !Popups.IsOpen(popup))
                throw new MonkeyFaultException($"Popup {popup} shows but is not on the stack.");
        }
        if (OnStageScreen && BoardDriver.IsAwaitingMove && !UI_ThreeMatch.Instance.sceneShield.Active)
            Require(Match.m_ListBoard.TrueForAll(HoldsItsOwnBlock), "The board takes a move while a block is busy or out of its place.");
        // The first check of the store comes with the tenth action.
        if (++actions % ActionsBetweenStoreChecks == 0)
            CheckStore();
    }

    /// <summary>A restart must find every field as it is in memory.</summary>
    public void CheckStore()
    {
        var stored = new GameData();
        stored.LoadData_Prefs(isGoogleSave: false);
        var (inStore, inMemory) = (Fields(stored), Fields(Progress));
        foreach (var (name, value) in inMemory)
        {
            // A field missing from the store reads as null, so it counts as a difference unless it
            // is null in memory too.
            if (!JsonNode.DeepEquals(value, inStore[name]))
                throw new MonkeyFaultException($"{name} is {value} in memory but {inStore[name]} in the store.");
        }

        // A cloud save pads the star digits out to the last stage.
        static JsonObject Fields(GameData data)
        {
            var fields = JsonNode.Parse(DataManager.Serialize(data))!.AsObject();
            // Both sides are trimmed, so "321" and "32100" compare as equal.
            fields[nameof(data.BestStartData)] = data.BestStartData.TrimEnd('0');
            return fields;
        }
    }

    /// <summary>
    /// An empty cell passes. A block must point back to the very cell that holds it.
    /// </summary>
    static bool HoldsItsOwnBlock(Board cell) => cell.m_Item is not { } block || (!cell.IsBusy && block.m_Board == cell);

    /// <summary>
    /// Throws on frame limit + 1 of an unbroken run; a single frame out of the state sets the count
    /// back to zero.
    /// </summary>
    static void Count(ref int frames, bool goesOn, int limit, string fault) => Require((frames = goesOn ? frames + 1 : 0) <= limit, fault);

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new MonkeyFaultException(fault);
    }
}
