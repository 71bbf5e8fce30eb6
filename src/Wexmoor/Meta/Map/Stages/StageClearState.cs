/*
 * How far a stage has come: unlocking makes it Playable, clearing it Completed.
 */
namespace Wexmoor.Meta;

public enum StageClearState { Inaccessible, Playable, Completed }
