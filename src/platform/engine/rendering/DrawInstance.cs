namespace Throngway.Engine.Rendering;

/// <summary>One placing of a mesh, laid out as a shader reads it. X, Y and Z are the first three columns of its matrix.</summary>
/// <param name="Color">The material's colour times the tint.</param>
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, float PoseRow)
{
    public Vector3 Position => new(X.W, Y.W, Z.W);
}
