/*
 * Appends a value and all it holds to one StringBuilder. WriteValue chooses the form by runtime
 * type; objects and lists go through WriteBlock, which calls back into WriteValue for their
 * contents and tracks the depth for indenting. A null newLine selects the compact layout. The text
 * is not cleared, so each call of Pretty or Compact makes its own writer.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Wexmoor.Data;

/// <summary>
/// Writes a record as JSON. The layout is part of the file format, down to the tabs and the escapes, because
/// <see cref="DataManager.Contraction"/> works on the text.
/// </summary>
public sealed class RecordWriter
{
    /// <summary>The line end of the files that the editor and the tools write, on every system.</summary>
    public const string FileNewLine = "\r\n";

    readonly StringBuilder text = new();
    readonly string? newLine;
    int depth;

    RecordWriter(string? newLine) => this.newLine = newLine;

    public static string Pretty(object record, string newLine) => new RecordWriter(newLine).Write(record);

    public static string Compact(object record) => new RecordWriter(null).Write(record);

    string Write(object record)
    {
        WriteValue(record);
        return text.ToString();
    }

    void WriteValue(object? value)
    {
        // The order of the cases matters. An Enum is also IFormattable and would lose its quotes,
        // while a string and a dictionary are also IEnumerable and would come out as lists.
        switch (value)
        {
            case null:
                text.Append("null");
                break;
            case bool flag:
                text.Append(flag ? "true" : "false");
                break;
            case string or Enum:
                WriteString(value.ToString()!);
                break;
            case IFormattable number:
                text.Append(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                WriteObject(map.Keys.Cast<object>().Select(key => (Convert.ToString(key, CultureInfo.InvariantCulture)!, map[key])));
                break;
            case IEnumerable list:
                WriteBlock('[', list.Cast<object?>(), WriteValue, ']');
                break;
            default:
                WriteObject(RecordFields.Of(value.GetType()).Values.Select(field => (field.Name, field.GetValue(value))));
                break;
        }
    }

    /// <summary>
    /// Members that are null or "" are left out, and RecordReader then keeps the constructor's
    /// value for them. Zero and false are written, as are nulls inside a list.
    /// </summary>
    void WriteObject(IEnumerable<(string Name, object? Value)> members) =>
        WriteBlock('{', members.Where(member => member.Value is not (null or "")), WriteMember, '}');

    void WriteMember((string Name, object? Value) member)
    {
        WriteString(member.Name);
        text.Append(newLine is null ? ":" : ": ");
        WriteValue(member.Value);
    }

    /// <summary>
    /// Entries may be a lazy sequence, so only the loop shows whether there are any; an empty block
    /// stays [] on one line. The depth drops before the last break, so that the closing bracket
    /// lines up with the line that opened the block.
    /// </summary>
    void WriteBlock<T>(char open, IEnumerable<T> entries, Action<T> write, char close)
    {
        var count = 0;
        text.Append(open);
        depth++;
        foreach (var entry in entries)
        {
            if (count++ > 0)
                text.Append(',');
            BreakLine();
            write(entry);
        }
        depth--;
        if (count > 0)
            BreakLine();
        text.Append(close);
    }

    void BreakLine()
    {
        if (newLine is not null)
            text.Append(newLine).Append('\t', depth);
    }

    void WriteString(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            if (Escape(character) is { } escape)
                text.Append(escape);
            else
                text.Append(character);
        }
        text.Append('"');
    }

    static string? Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' or > '~' or '<' => $@"\u{(int)character:X4}",
        _ => null,
    };
}
