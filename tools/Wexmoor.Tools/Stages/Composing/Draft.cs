namespace Wexmoor.Tools;

/// <summary>A stage before it is tuned: its board and its goals, but no counts, limit or stars.</summary>
public abstract class Draft(int number)
{
    public int Number { get; } = number;

    public abstract string Title { get; }

    public abstract IReadOnlyList<Goal> Goals { get; }

    /// <summary>The grades that the board can be laid in, the mildest first.</summary>
    public abstract IReadOnlyList<Grade> Grades { get; }

    /// <summary>Where in <see cref="Grades"/> the tuner begins.</summary>
    public virtual int UsualGrade => 0;

    /// <summary>A limit that the tuner has to leave alone.</summary>
    public virtual int? Moves => null;

    /// <summary>A colour that may be ordered as well, if the goals are met too soon.</summary>
    public virtual Goal? SideOrder => null;

    /// <summary>A fresh record of the board, with its colours and drops and no goals.</summary>
    public abstract Stage Lay(Grade grade);
}
