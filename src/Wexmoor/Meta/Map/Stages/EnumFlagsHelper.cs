namespace Wexmoor.Meta;

public static class EnumFlagsHelper
{
    public static ChangeFlag Set(this ChangeFlag flags, ChangeFlag flag) => flags | flag;

    /// <summary>Whether the two share any bit.</summary>
    public static bool IsSet(this ChangeFlag flags, ChangeFlag flag) => (flags & flag) != ChangeFlag.None;
}
