using System.Collections;
using System.Runtime.CompilerServices;
using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Data;

/// <summary>
/// Finds what would crash or hang the board. It does not judge the design: a stage with no goals, or one that cannot be
/// won, passes.
/// </summary>
public sealed partial class StageCheck
{
    const int FewestColors = 2;

    readonly Stage stage;

    StageCheck(Stage stage) => this.stage = stage;

    /// <summary>The first fault of the stage, or null when it can be played. The stage is not changed.</summary>
    public static StageFault? FindFault(Stage stage) => new StageCheck(stage).FindFault();

    /// <summary>The first fault that keeps the stage from being edited. All others can be mended in the editor.</summary>
    public static StageFault? FindEditingFault(Stage stage) => new StageCheck(stage).FindEditingFault();

    StageFault? FindEditingFault()
    {
        bool[][] rowLines =
        [
            stage.defaultSpawnLineY, stage.foodSpawnLineY, stage.SpiralSpawnLineY, stage.DonutSpawnLineY,
            stage.TimeBombSpawnLineY, stage.MysterySpawnLineY, stage.ChameleonSpawnLineY, stage.KeySpawnLineY,
        ];
        return CheckLengths() ?? AtLeast(MaxY, rowLines.MinBy(line => line.Length)!, "a row spawn line")
            ?? Exactly(MaxColor, stage.appearColor)
            ?? AtLeast(Stage.JewelCount, stage.JewelTreeItem) ?? AtLeast(Stage.JewelCount, stage.JewelTreeItemColor) ?? EachCell(ReadBelt);
    }

    // The lengths come first, because every later check relies on them.
    StageFault? FindFault() =>
        CheckLengths() ?? CheckSettings() ?? EachCell(CheckKinds) ?? EachCell(CheckLayers) ?? CheckBelts() ?? CheckGravity();

    StageFault? CheckLengths() =>
        Exactly(CellCount, stage.panels) ?? Exactly(CellCount, stage.items) ?? Exactly(CellCount, stage.colors)
        ?? (stage.appearColor.Length > MaxColor ? Exactly(MaxColor, stage.appearColor) : null)
        ?? AtLeast(MaxX, stage.defaultSpawnLine) ?? AtLeast(MaxX, stage.foodSpawnLine)
        ?? AtLeast(MaxX, stage.SpiralSpawnLine) ?? AtLeast(MaxX, stage.DonutSpawnLine)
        ?? AtLeast(MaxX, stage.TimeBombSpawnLine) ?? AtLeast(MaxX, stage.MysterySpawnLine)
        ?? AtLeast(MaxX, stage.ChameleonSpawnLine) ?? AtLeast(MaxX, stage.KeySpawnLine)
        ?? (stage.isUseGravity ? AtLeast(CellCount, stage.DropDirs) ?? AtLeast(MaxY, stage.defaultSpawnLineY) : null);

    StageFault? CheckSettings()
    {
        if (stage.appearColor.Count(appears => appears) < FewestColors)
            return new("it has fewer than two colours");
        if (stage.focus.FindIndex(index => index is < 0 or >= CellCount) is >= 0 and var off)
            return new($"focus index {stage.focus[off]} is off the board");

        Enum[] kinds =
        [
            stage.missionType, stage.Mystery_SettingType, stage.S_Tree_SettingType,
            .. stage.missionInfo.SelectMany(goal => new Enum[] { goal.type, goal.kind }),
        ];
        return FirstOf(kinds, Unnamed) is { } reason ? new(reason) : null;
    }

    string? CheckKinds(int cell) =>
        CheckBlock(stage.items[cell], stage.colors[cell]) ?? FirstOf(Layers(cell), layer => Unnamed(layer.paneltype));

    static string? CheckBlock(ItemType item, ColorType color) =>
        item == ItemType.CondItem_Last ? $"{item} is no block" : Unnamed(item) ?? Unnamed(color);

    List<PanelData> Layers(int cell) => stage.panels[cell].listinfo;

    bool Has(int? cell, PanelType type) => cell is { } index && stage.panels[index].Find(type) is not null;

    /// <summary>The cell so many columns to the right and rows down, or null off the board.</summary>
    static int? Offset(int cell, int right, int down) =>
        (cell % MaxX + right, cell / MaxX + down) is ( >= 0 and < MaxX and var x, >= 0 and < MaxY and var y) ? x + y * MaxX : null;

    static StageFault? EachCell(Func<int, string?> check)
    {
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (check(cell) is { } reason)
                return new(reason, cell);
        }
        return null;
    }

    static string? FirstOf<T>(IEnumerable<T> entries, Func<T, string?> check) =>
        entries.Select(check).FirstOrDefault(reason => reason is not null);

    static string? Unnamed(Enum kind) => Enum.IsDefined(kind.GetType(), kind) ? null : $"{kind} names no {kind.GetType().Name}";

    static StageFault? Exactly(int length, ICollection entries, [CallerArgumentExpression(nameof(entries))] string name = "") =>
        entries.Count == length ? null : WrongLength(length, entries, name);

    static StageFault? AtLeast(int length, ICollection entries, [CallerArgumentExpression(nameof(entries))] string name = "") =>
        entries.Count >= length ? null : WrongLength(length, entries, name);

    static StageFault WrongLength(int length, ICollection entries, string expression) =>
        new($"{expression.Split('.')[^1]} has {entries.Count} entries instead of {length}");
}
