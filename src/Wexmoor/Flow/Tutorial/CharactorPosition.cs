namespace Wexmoor.Flow;

/// <summary>Where the mascot stands on the tutorial's talk box.</summary>
public enum CharactorPosition { Left, Center, Right }
