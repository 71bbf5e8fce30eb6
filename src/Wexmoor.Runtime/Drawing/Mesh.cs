namespace Wexmoor.Runtime;

/// <summary>Textured triangles.</summary>
/// <param name="Vertices">In the space of the node that shows the mesh.</param>
/// <param name="Uvs">From (0, 0) at the sprite's bottom left to (1, 1) at its top right.</param>
public sealed record Mesh(Vector3[] Vertices, Vector2[] Uvs, int[] Triangles)
{
    public static Mesh Combine(IEnumerable<Mesh> meshes) => meshes.Aggregate(new Mesh([], [], []), (all, mesh) => new Mesh(
        [.. all.Vertices, .. mesh.Vertices],
        [.. all.Uvs, .. mesh.Uvs],
        [.. all.Triangles, .. mesh.Triangles.Select(index => index + all.Vertices.Length)]));
}
