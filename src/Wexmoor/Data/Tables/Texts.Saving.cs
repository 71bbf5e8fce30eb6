namespace Wexmoor.Data;

// The notices of the saved progress.
public static partial class Texts
{
    public const int SavingFails = 1390;
    public const int SavingWorks = 1391;
}
