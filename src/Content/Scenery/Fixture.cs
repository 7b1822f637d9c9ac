namespace LastLift.Content;

/// <summary>Marks the node of a <see cref="SceneryPiece"/>, which gets its look when the level is dressed.</summary>
internal sealed class Fixture(SceneryPiece piece) : Component
{
    public SceneryPiece Piece => piece;

    /// <summary>The ground that the piece keeps free of other buildings.</summary>
    public Plot Footprint
    {
        get
        {
            var half = new Vector3(piece.Footprint.X, 0, piece.Footprint.Y) / 2;
            return Plot.Under(new Bounds(-half, half).Transformed(Node.Matrix));
        }
    }
}
