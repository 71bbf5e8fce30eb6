namespace Wexmoor.Data;

// The how-to-play popup. Its nine pages run in order from HowToMatch.
public static partial class Texts
{
    public const int HowToPlayTitle = 21;
    public const int HowToMatch = 24;
    public const int HowToStriped = 25;
    public const int HowToButterfly = 26;
    public const int HowToCross = 27;
    public const int HowToBomb = 28;
    public const int HowToRainbow = 29;
    public const int HowToCombine = 30;
    public const int HowToGoals = 31;
    public const int HowToBoosters = 32;
}
