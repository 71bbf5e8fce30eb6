namespace Wexmoor.Editor;

/// <summary>The six layer slots of an editor cell, in the order in which a stage file lists them.</summary>
public enum PanelSort { Default, Bottom, Floor, Under, Upper, Top }
