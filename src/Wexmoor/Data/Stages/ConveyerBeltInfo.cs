namespace Wexmoor.Data;

/// <summary>One cell's piece of a belt. It travels as text in <see cref="PanelData.addData"/>.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;
    public ConveyerBeltDir Dir_In;
    public ConveyerBeltDir Dir_Out;

    /// <summary>The index of the belt's first cell, the same in all its pieces.</summary>
    public int WaropIndex;

    public bool IsStraight => Math.Abs(Dir_In - Dir_Out) == 2;

    /// <summary>How to turn a piece's sprite. Both are entered from the left; the corner bends down unless it is flipped.</summary>
    public Vector3 PieceAngles =>
        IsStraight || (Dir_In - Dir_Out) is 1 or -3 ? new(0, 0, -90 * (int)Dir_In) : new(180, 0, 90 * (int)Dir_In);

    /// <exception cref="InvalidDataException">The text is not a belt record.</exception>
    public static ConveyerBeltInfo Parse(string? addData) => RecordReader.Read<ConveyerBeltInfo>(addData ?? "");

    public string ToAddData() => RecordWriter.Pretty(this, RecordWriter.FileNewLine);
}
