namespace Wexmoor.Tools;

/// <summary>A mechanic that the composer can put into a plan.</summary>
/// <param name="Word">What a sketch calls it, if it is painted.</param>
/// <param name="Lesson">The stage that introduces it. It is composed only into later ones.</param>
sealed record Ingredient(Role Role, string Word, int Lesson, MissionKind Goal = MissionKind.None)
{
    /// <summary>For each thickness of a <see cref="Grade"/>, the defence of a thin cell and of a thick one.</summary>
    public string Defences { get; init; } = "";

    public Drop? Drop { get; init; }

    /// <summary>How much it is wanted, against the others of its role.</summary>
    public float Appeal { get; init; } = 1;

    public string WordFor(Grade grade, bool thick) => Defences == "" ? Word : Word + Defences.Split(' ')[grade.Thickness][thick ? 1 : 0];
}
