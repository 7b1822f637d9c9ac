namespace LastLift.Combat;

/// <summary>The layers of a level, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Walls and other solid scenery.</summary>
    public const int Default = 0;

    /// <summary>Ground that people walk on.</summary>
    public const int NavMesh = 1;

    /// <summary>The parts of a living zombie or boss that shots hurt.</summary>
    public const int Zombie = 2;

    /// <summary>A zombie's other triggers: its target marker, its danger marker and its leap range.</summary>
    public const int ZombieSensor = 3;

    /// <summary>A survivor's body.</summary>
    public const int People = 4;

    /// <summary>The trigger round a survivor that notices zombies closing in.</summary>
    public const int VictimSensor = 5;

    /// <summary>Unseen triggers of a level: path points, spawn points, jumps and the like.</summary>
    public const int Zone = 6;

    /// <summary>The limbs of every rag doll. They pass through each other, which keeps a heap of them cheap.</summary>
    public const int ZombiRegDoll = 7;

    /// <summary>Things to shoot: barrels, crates, doors, traps and pickups.</summary>
    public const int Prop = 8;

    /// <summary>Loose fragments, which shots pass through.</summary>
    public const int Debris = 9;

    /// <summary>A thrown grenade.</summary>
    public const int Projectile = 10;

    public static LayerSet Ground { get; } = LayerSet.Of(Default, NavMesh);

    /// <summary>What stops a bullet or a rocket.</summary>
    public static LayerSet Shootable { get; } = Ground | LayerSet.Of(Zombie, People, Prop);

    /// <summary>What a gun that fires by itself fires at.</summary>
    public static LayerSet Targets { get; } = LayerSet.Of(Zombie, Prop);

    /// <summary>What a blast reaches.</summary>
    public static LayerSet Blastable { get; } = Ground | LayerSet.Of(Zombie, ZombieSensor, ZombiRegDoll, Prop);

    public static CollisionTable Table { get; } = new CollisionTable()
        .Block(Default, Default, NavMesh, Zombie, People, ZombiRegDoll, Prop, Debris, Projectile)
        .Block(NavMesh, Zombie, People, ZombiRegDoll, Prop, Debris, Projectile)
        .Block(Prop, Zombie, ZombiRegDoll, Prop, Debris, Projectile)
        .Block(Zombie, Zombie)
        .Notice(Zone, Zombie, ZombieSensor, People, ZombiRegDoll)
        .Notice(ZombieSensor, People, VictimSensor)
        .Notice(Prop, Zombie, People, Prop)
        .Notice(Debris, Zombie, ZombieSensor);
}
