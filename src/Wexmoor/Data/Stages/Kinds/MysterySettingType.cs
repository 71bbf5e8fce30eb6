namespace Wexmoor.Data;

/// <summary>The rows of <see cref="MysteryData"/>; a stage picks one.</summary>
public enum MysterySettingType
{
    Mystery_Basic, Mystery_Easy, Mystery_Normal, Mystery_Hard, Mystery_Bremo,
    Mystery_Special, Mystery_Icecream, Mystery_IceCreamCreator, Mystery_Bear, Mystery_Last_Test,
}
