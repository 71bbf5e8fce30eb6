namespace Wexmoor.Scenes;

/// <summary>The parts of the stage screen that a tutorial page can point at.</summary>
public enum StageControl { Score, Moves, Goals, Hammer, Bomb, Lightning }
