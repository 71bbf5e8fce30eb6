namespace Wexmoor.Flow;

/// <summary>Registers a control under a number, for one page of one stage's tutorial to point at.</summary>
public sealed record TutorialTarget(int Stage, int Page, int Index, Node Obj);
