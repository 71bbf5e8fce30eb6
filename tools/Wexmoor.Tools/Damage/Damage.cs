using System.Text;
using System.Text.RegularExpressions;

namespace Wexmoor.Tools;

/// <summary>The ways in which a file or a stored value is damaged.</summary>
public enum Damage
{
    /// <summary>Only the first half is left.</summary>
    Truncated,

    /// <summary>The byte in the middle is changed.</summary>
    Byte,

    /// <summary>A number in it, or the value itself, is one that makes no sense.</summary>
    Wrong,

    Emptied,
    Removed,

    /// <summary>A character in the middle of a stored entry's name is changed, which leaves its value whole.</summary>
    Name,
}

public static partial class Damages
{
    /// <summary>The text that takes the place of the first number in a text file, or of a stored value.</summary>
    public const string WrongValue = "-99999999999";

    /// <summary>The damaged content, or null for a file that is to be removed.</summary>
    public static byte[]? Apply(Damage damage, byte[] content) => damage switch
    {
        Damage.Truncated => content[..(content.Length / 2)],
        Damage.Byte when content.Length > 0 => [.. content[..(content.Length / 2)], (byte)(content[content.Length / 2] ^ 0x55),
            .. content[(content.Length / 2 + 1)..]],
        Damage.Byte => content,
        Damage.Wrong => Encoding.UTF8.GetBytes(FirstNumber().Replace(Encoding.UTF8.GetString(content), WrongValue, 1)),
        Damage.Emptied => [],
        _ => null,
    };

    /// <summary>What can be done to a file of this name. A wrong value needs a text with a number in it.</summary>
    public static IEnumerable<Damage> For(string file) => Enum.GetValues<Damage>()
        .Where(damage => damage != Damage.Name && (damage != Damage.Wrong || Path.GetExtension(file) is ".txt" or ".json"));

    /// <summary>The name with its middle character changed: a hexadecimal digit to another one, anything else to a letter.</summary>
    public static string Renamed(string name)
    {
        var middle = name.Length / 2;
        var changed = char.IsAsciiHexDigitLower(name[middle]) ? (name[middle] == 'f' ? '0' : name[middle] == '9' ? 'a' : (char)(name[middle] + 1))
            : name[middle] == 'x' ? 'y' : 'x';
        return name[..middle] + changed + name[(middle + 1)..];
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex FirstNumber();
}
