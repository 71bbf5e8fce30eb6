namespace Wexmoor.Data;

/// <summary>The rows of <see cref="S_TreeData"/>; a stage picks one.</summary>
public enum S_TreeSettingType { Basic, Easy, Normal, Hard, Last_Test }
