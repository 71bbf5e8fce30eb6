namespace Wexmoor.Flow;

/// <summary>Where a control that a tutorial page points at lives. Only the stage screen and the popups register any.</summary>
public enum UIType { WorldMap, CarPort, ThreeMatch, Popup }
