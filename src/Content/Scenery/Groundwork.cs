namespace LastLift.Content;

/// <summary>The unseen side of scenery: what is walked on, what stops a shot and what is walked round.</summary>
internal static class Groundwork
{
    extension(Node node)
    {
        /// <summary>A walkable slab whose top is at the node.</summary>
        public Node AddFloor(Vector2 size, float thickness, bool isRound = false)
        {
            var floor = node.Child("Floor");
            floor.Layer = Layers.NavMesh;
            floor.Add(new NavSurface { Size = size, IsRound = isRound });
            floor.Add(new BoxCollider { Size = new(size.X, thickness, size.Y), Center = Vector3.Down * thickness / 2 });
            return floor;
        }

        public Node AddObstacle(Bounds box, Bulk bulk = Bulk.Solid)
        {
            if (bulk != Bulk.None)
                node.Add(new NavObstacle { Size = box.Size, Center = box.Centre });
            if (bulk == Bulk.Solid)
                node.Add(new BoxCollider { Size = box.Size, Center = box.Centre });
            return node;
        }
    }
}
