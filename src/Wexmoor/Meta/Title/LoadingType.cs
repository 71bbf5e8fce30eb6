namespace Wexmoor.Meta;

/// <summary>The busy overlay's two indicators.</summary>
public enum LoadingType { Circle, Icon }
