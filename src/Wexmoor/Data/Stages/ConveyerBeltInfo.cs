namespace Wexmoor.Data;

/// <summary>One cell's piece of a belt. It travels as text in <see cref="PanelData.addData"/>.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;
    public ConveyerBeltDir Dir_In;
    public ConveyerBeltDir Dir_Out;

    /// <summary>The index of the belt's first cell, the same in all its pieces.</summary>
    public int WaropIndex;

    /// <exception cref="InvalidDataException">The text is not a belt record.</exception>
    public static ConveyerBeltInfo Parse(string? addData) => RecordReader.Read<ConveyerBeltInfo>(addData ?? "");

    public string ToAddData() => RecordWriter.Pretty(this, RecordWriter.FileNewLine);
}
