/*
 * Builds the grid of cells and holds what they share: the edited stage, the selected palette entry
 * and whether Control is held. At the start it creates the cells and then loads a stage into them.
 * From then on the cells edit the record themselves, while the update here follows the axis switch
 * and mirrors the grid when O is pressed.
 */
using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Editor;

/// <summary>The stage editor: it edits one stage record in memory and writes it as a stage file.</summary>
public sealed partial class EditorManager : Component
{
    public const float CellWidth = EBoard.Size, CellHight = EBoard.Size;

    public readonly List<EBoard> m_ListEBoard = [];
    public Template EBoard_Template = null!;
    public Node EditorField = null!;
    public Label selectionText = null!;

    /// <summary>The edited stage.</summary>
    public Stage CSD = Stage.Blank();

    public bool isControl;

    Comp? m_SelectComp;

    /// <summary>
    /// Set on construction, because CompManager reaches the editor through Instance to hand over
    /// its selection.
    /// </summary>
    public EditorManager() => Instance = this;

    public static EditorManager Instance { get; private set; } = null!;

    /// <summary>What the pointer paints. The gravity arrows show only while it is one of them.</summary>
    public Comp? SelectComp
    {
        get => m_SelectComp;
        set
        {
            foreach (var cell in m_ListEBoard)
                cell.Drop_EBoard.Node.Active = value is DropComp;
            m_SelectComp = value;
            selectionText.Text = $"{value}";
        }
    }

    /// <summary>
    /// An index outside the list gives null, which a caller must expect at the grid's edge.
    /// </summary>
    public EBoard? GetEBoard(int index) => m_ListEBoard.ElementAtOrDefault(index);

    public void CreateCells()
    {
        m_ListEBoard.Clear();
        for (var index = 0; index < CellCount; index++)
        {
            // Cells are numbered row by row, and the stage's lists use the same index. With nine
            // columns, say, index 20 is X 2, Y 2.
            var cell = EBoard_Template.Instantiate(EditorField).Get<EBoard>();
            (cell.X, cell.Y, cell.INDEX, cell.Edit_Mgr) = (index % MaxX, index / MaxX, index, this);
            m_ListEBoard.Add(cell.At(CellWidth * cell.X, -CellHight * cell.Y).Named($"EBoard_{index + 1}"));
        }
    }

    /// <summary>Turns the grid upside down.</summary>
    public void ReverseEBoard()
    {
        if (m_ListEBoard.Count == 0)
        {
            Log.Error("Can't found Board!");
            return;
        }
        // Only the upper half is visited, as going on would swap the rows back. With nine rows, 9
        // / 2 = 4: rows 0 to 3 change places with rows 8 to 5, and row 4 stays.
        foreach (var cell in m_ListEBoard.Take(MaxY / 2 * MaxX))
            EBoard.EBoardDataChange(cell, m_ListEBoard[cell.X + ((MaxY - 1 - cell.Y) * MaxX)]);
        Log.Info("End");
    }

    public static void Destory_Scene() => CompManager.Destory_Comp();

    protected override void OnStart()
    {
        // Loading resets and fills the cells in m_ListEBoard, so they have to exist first.
        CreateCells();
        LoadStage();
    }

    protected override void OnUpdate()
    {
        isControl = Input.IsHeld(Key.Control);
        FollowSwitch();
        if (Input.WasPressed(Key.O))
            ReverseEBoard();
    }

    protected override void OnDestroy() => Destory_Scene();
}
