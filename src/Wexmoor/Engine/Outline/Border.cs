namespace Wexmoor.Engine;

/// <summary>The line around the board's floor and around every hole in it. The y of its mesh grows with the row.</summary>
public sealed partial class Border : Component
{
    const float PixelLength = 0.01f;

    // In pixels: the size of a cell, how much is cut off a corner, and the width of the line.
    public float BlockPixel = 1, round = 7, lineWidth = 15;

    /// <summary>How often the texture repeats in a world unit.</summary>
    public float lineUVScale = 3;

    public static Mesh CreateBorderMesh(List<Point> data, float blockSize, float radius, float lineWidth, float lineUVScale) =>
        Mesh.Combine(TraceLoops(data)
            .Select(loop => MakeRound([.. loop.Select(corner => new Vector2(corner.x + 0.5f, corner.y + 0.5f) * blockSize)], radius))
            .Select(line => CreateLineMesh(line, lineWidth, lineUVScale, flipY: false, closed: true, LineOffset.Centered)));

    public void SetBorderMesh(List<Point> data) => Node.Get<MeshView>().Mesh =
        CreateBorderMesh(data, BlockPixel * PixelLength, round * PixelLength, lineWidth * PixelLength, lineUVScale);
}
