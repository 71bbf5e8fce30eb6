namespace Wexmoor.Tools;

/// <summary>The settings that go with a <see cref="StageSketch"/>. Each call returns the stage.</summary>
public static class StageDesign
{
    extension(Stage stage)
    {
        /// <summary>The kind of every block, layer and gravity direction that the board starts with.</summary>
        public IEnumerable<Enum> Kinds =>
        [
            .. stage.items,
            .. stage.panels.SelectMany(cell => cell.listinfo).Select(layer => layer.paneltype),
            .. stage.DropDirs.SelectMany(cell => cell),
        ];

        public Stage WithGoal(MissionKind kind, int count)
        {
            stage.AddGoal(kind, count);
            return stage;
        }

        /// <summary>The colours in play, as letters out of "RYGBPO".</summary>
        public Stage WithColors(string letters)
        {
            stage.appearColor = [.. MatchDefine.ColorLetters.Select(letters.Contains)];
            return stage;
        }

        public Stage WithMoves(int moves)
        {
            stage.limit_Move = moves;
            return stage;
        }
    }
}
