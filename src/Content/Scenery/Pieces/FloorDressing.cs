namespace LastLift.Content;

/// <summary>Edges and strews a rectangular floor, leaving room wherever the level needs it.</summary>
internal sealed class FloorDressing(Node floor, Vector2 size, Layout layout, Dice dice)
{
    private const float Probe = 1;

    /// <summary>Runs an edging along the sides (0 front, 1 right, 2 back, 3 left), but not across a way off.</summary>
    public Solid Edges(Func<float, Solid> edging, params int[] sides) => Solid.Of(sides.SelectMany(side =>
    {
        var (length, reach) = side % 2 == 0 ? (size.X, size.Y / 2) : (size.Y, size.X / 2);
        var turn = Quaternion.FromAngles(0, 90 * side, 0);

        // Neighbouring sides overlap at a corner; a hair's difference in height keeps their tops from flickering.
        return ClosedRuns(length, along => floor.ToWorldPoint(turn * new Vector3(along, 0, reach + Probe)))
            .Select(run => edging(run.To - run.From)
                .At((run.From + run.To) / 2, side % 2 * 0.02f, reach - 0.45f).Turned(yaw: 90 * side));
    }));

    /// <summary>Flat things, which may lie anywhere, one to about so many units square.</summary>
    public Solid Marks(Func<Dice, Solid> mark, float spacing) =>
        Solid.Of(Inner(margin: 2).Divided(spacing).Where(spot => spot.Narrowest > 7 && dice.Chance(0.7f)).Select(spot =>
            mark(dice).Turned(yaw: 90 * dice.Range(0, 4)).At(spot.Grown(-3.5f).AnyPoint(Paving.Lift, dice))));

    /// <summary>Standing things with their colliders. A density of 1 is the usual amount.</summary>
    public Solid Clutter(IReadOnlyList<string> names, float density)
    {
        const float AreaEach = 190;
        const int TriesEach = 6;
        var wanted = (int)MathF.Round(size.X * size.Y / AreaEach * density);
        return Solid.Of(Enumerable.Range(0, wanted * TriesEach)
            .Select(_ => TryPlace(Decor.ByName[dice.Pick(names)])).OfType<Solid>().Take(wanted));
    }

    private Solid? TryPlace(Decor decor)
    {
        // Climbers come over the edge anywhere, and need this much floor to stand on.
        const float Landing = 2.6f;
        var model = decor.Build(dice).Turned(yaw: 90 * dice.Range(0, 4));
        var box = model.Extent();
        var radius = MathF.Max(box.Size.X, box.Size.Z) / 2;
        var room = new Plot(0, 0, size.X - box.Size.X, size.Y - box.Size.Z).Grown(-Landing);
        if (room.Narrowest < 0)
            return null;

        // Things are pushed against a side, as they are on a real roof, which leaves the middle to the fight.
        var point = room.AnyPoint(0, dice);
        point = dice.Chance(size.Y / (size.X + size.Y))
            ? point with { X = MathF.CopySign(room.Right, point.X) }
            : point with { Z = MathF.CopySign(room.Front, point.Z) };
        if (!layout.TryClaim(floor.ToWorldPoint(point), radius, floor))
            return null;

        floor.Child("Clutter", point).AddObstacle(box, decor.Bulk);
        return model.At(point);
    }

    private Plot Inner(float margin) => new Plot(0, 0, size.X, size.Y).Grown(-margin);

    private IEnumerable<(float From, float To)> ClosedRuns(float length, Func<float, Vector3> justOutside)
    {
        const float Gateway = 4.5f;
        var steps = Math.Max(1, (int)length);
        float Along(float step) => length * (step / steps - 0.5f);
        bool IsClosed(int step) => step < steps && justOutside(Along(step + 0.5f)) is var point
            && !layout.HasOtherFloor(point, floor) && !layout.IsOnRoute(point, Gateway);

        var start = 0;
        for (var step = 0; step <= steps; step++)
        {
            if (IsClosed(step))
                continue;
            if (step - start > 1)
                yield return (Along(start), Along(step));
            start = step + 1;
        }
    }
}
