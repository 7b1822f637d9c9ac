namespace LastLift.Content;

/// <summary>Builds a level's spawn points with every zombie of their waves.</summary>
internal sealed class SpawnBuilder(LevelSite level, LevelFile file)
{
    // A climber's root rises inside the wall, and its clip draws the body outside; it ends the climb on the roof.
    private const float ClimbInset = 1.5f;
    private const float LeastClimbScatter = 3;
    private const float WallPerClimber = 10;
    private const float Spacing = 2.6f;
    private const int PuffsPerZombie = 3;

    private readonly Node _root = level.Root.Child("Spawns");

    private readonly ParticleEmitter _dust =
        level.Root.Adopt(Emitters.Waiting("SpawnDust", Dust.Cloud(count: 0, size: 4, Dust.Pale) with { Cone = 180 }));

    public SpawnController Build() =>
        _root.Add(new SpawnController { SpawnPoints = [.. file.Spawns.Select(AddPoint)] });

    private SpawnPoint AddPoint(SpawnPlan plan)
    {
        var scatter = ScatterOf(plan);
        var node = _root.Adopt(new Node(plan.Id ?? "Spawn") { Layer = Layers.Zone });
        node.SetLocalPose(plan.At + plan.Facing * StartOf(plan, scatter), plan.Facing);
        level.Name(plan.Id, node);
        if (plan.On is null)
            node.Add(new BoxCollider { Size = new Vector3(2 * plan.Reach), IsTrigger = true });
        if (plan.Climb is not null)
            AddLedge(plan);

        if (plan.RunUp > 0)
            AddWallFoot(plan);

        var point = node.Add(new SpawnPoint
        {
            SpawnLines = [.. plan.Waves.SelectMany(wave => AddWave(node, plan, wave))],
            Clumb = plan.StartsOnWall,
            Speed = plan.Speed,
            ClimbSpeed = plan.ClimbSpeed,
            StartTarget = plan.Joins is { } id ? Math.Max(0, file.IndexOfPoint(id) - 1) : PathControlller.LastPoint,
            Spawn = new Vector2(plan.Width / 2, scatter),
            AfterSpawnEvent = level.Signal($"{plan.Id}.started"),
        });
        point.ZombiesDead += level.Signal($"{plan.Id}.dead");
        level.When(plan.On, point.StartWave);
        return point;
    }

    private static Vector3 StartOf(SpawnPlan plan, float scatter) => plan switch
    {
        { Climb: null } => Vector3.Zero,
        { StartsOnWall: true } => new(0, -plan.Depth - Math.Max(0, scatter - LeastClimbScatter), ClimbInset),
        _ => new(0, -plan.Depth, -plan.RunUp),
    };

    // Half the height of the patch of wall: a large wave reaches farther down, so that it is not one clump.
    private static float ScatterOf(SpawnPlan plan)
    {
        var most = plan.Waves.Max(wave => wave.Every > 0 ? 1 : wave.Kinds().Count());
        return Math.Max(
            Math.Min(LeastClimbScatter, plan.Depth / 2), most * WallPerClimber / (2 * (plan.Width + Spacing)));
    }

    private IEnumerable<SpawnLine> AddWave(Node point, SpawnPlan plan, WavePlan wave)
    {
        string[] kinds = [.. wave.Kinds()];
        foreach (var (index, group) in kinds.Chunk(wave.Every > 0 ? 1 : kinds.Length).Index())
        {
            var parent = point.Child("Wave");
            foreach (var (place, kind) in group.Index())
                AddZombie(parent, kind, wave).LocalPosition = PlaceInRanks(place, group.Length, plan.Width);

            var released = parent.Add(new ZombieWave());
            if (!plan.StartsOnWall)
                released.WaveSpawnedEvent += () => RaiseDust(released);
            yield return new SpawnLine(released, index == 0 ? wave.Delay : wave.Every);
        }
    }

    // Zombies on foot come out of nowhere; a cloud of dust makes that a burst instead of a blink.
    private void RaiseDust(ZombieWave wave)
    {
        foreach (var zombie in wave.GetAllLiveZombie())
        {
            _dust.Node.Position = zombie.Node.Position + Vector3.Up * 2;
            _dust.Emit(PuffsPerZombie);
        }
    }

    private Node AddZombie(Node parent, string kind, WavePlan wave) =>
        parent.Adopt(ZombieKinds.Roof(kind, wave.Hp, file.Toughness)).Node;

    // Ranks as wide as the point, every other zombie half a step back, so that they do not come as a wall.
    private static Vector3 PlaceInRanks(int place, int count, float width)
    {
        var perRank = Math.Clamp((int)(width / Spacing) + 1, 1, count);
        var (rank, column) = Math.DivRem(place, perRank);
        var across = perRank == 1 ? 0 : width * (column / (perRank - 1f) - 0.5f);
        return new Vector3(across, 0, -Spacing * (1.4f * rank + column % 2 * 0.7f));
    }

    // The climb ends when the top of a zombie's marker touches this, which is when its root is level with the roof.
    private void AddLedge(SpawnPlan plan) =>
        AddStrip(plan, HelperZombiTarget.RunTrigger, new Vector3(0, ZombieKinds.MarkerTop, ClimbInset));

    private void AddWallFoot(SpawnPlan plan) =>
        AddStrip(plan, HelperZombiTarget.ClumbTrigger, Vector3.Down * plan.Depth)
            .Add(new WallFoot { Inset = ClimbInset, Lift = ZombieClips.HangDepth });

    // A runner may be jostled or thrown out of its pack's width, and must still find the foot and then the ledge.
    private Node AddStrip(SpawnPlan plan, string tag, Vector3 offset)
    {
        var strip = _root.Adopt(Zones.Box(tag, new Vector3(plan.Width + 2 + plan.RunUp, 1, 2)));
        strip.Tag = tag;
        strip.SetLocalPose(plan.At + plan.Facing * offset, plan.Facing);
        return strip;
    }
}
