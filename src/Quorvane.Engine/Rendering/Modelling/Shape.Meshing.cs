namespace Quorvane.Engine.Rendering.Modelling;

public sealed partial class Shape
{
    /// <summary>Triangles that share every vertex they can.</summary>
    public Mesh ToMesh()
    {
        Dictionary<Corner, int> numbers = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var face in faces)
        {
            for (var i = 2; i < face.Length; i++)
            {
                // At the pole of a lathe, two corners of a face are one point.
                if (AreaOf([face[0], face[i - 1], face[i]]).Length() > Shapes.NoArea)
                    indices.AddRange(NumberOf(face[0]), NumberOf(face[i - 1]), NumberOf(face[i]));
            }
        }

        return new Mesh([.. vertices], [.. indices]);

        int NumberOf(Corner corner)
        {
            if (numbers.TryAdd(corner, vertices.Count))
                vertices.Add(new Vertex(corner.Position, corner.Normal, corner.Uv, corner.Color));
            return numbers[corner];
        }
    }
}
