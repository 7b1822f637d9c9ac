namespace LastLift.Desktop;

/// <summary>What a transform does to the faces that it carries.</summary>
internal static class MatrixFacts
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>True when it turns clockwise triangles anticlockwise.</summary>
        public bool Mirrors =>
            Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

        /// <summary>Keeps normals square to their faces under uneven scale, 0 included, but not their length.</summary>
        public Matrix4x4 ForNormals
        {
            get
            {
                var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
                var sign = matrix.Mirrors ? -1 : 1;
                return Matrix4x4.Create(
                    Vector3.Cross(y, z).AsVector4() * sign,
                    Vector3.Cross(z, x).AsVector4() * sign,
                    Vector3.Cross(x, y).AsVector4() * sign,
                    Vector4.UnitW);
            }
        }
    }
}
