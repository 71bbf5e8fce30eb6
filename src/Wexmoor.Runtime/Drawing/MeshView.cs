namespace Wexmoor.Runtime;

/// <summary>
/// Draws a mesh with a sprite. A region of an atlas cannot repeat, so a strip whose texture coordinates run past 1 needs a
/// sprite that looks the same all along.
/// </summary>
public sealed class MeshView(string sprite) : Drawable
{
    readonly Sprite? texture = Atlas.Find(sprite);

    public Mesh? Mesh { get; set; }

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (Mesh is not { } mesh || texture is null)
            return;

        var color = Paint(Color, placement);
        Span<Vertex> triangle = stackalloc Vertex[3];
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var index = mesh.Triangles[i];
            var uv = Vector2.Clamp(mesh.Uvs[index], Vector2.Zero, Vector2.One);
            triangle[i % 3] = canvas.Corner(mesh.Vertices[index].XY / placement.Unit, color,
                texture.Uv.Min + (texture.Uv.Size * new Vector2(uv.X, 1 - uv.Y)));
            if (i % 3 == 2)
                canvas.Polygon(texture.Texture, triangle, texture.Drawn);
        }
    }
}
