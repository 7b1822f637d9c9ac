namespace LastLift.Content;

/// <summary>
/// The player in a level: the camera that the drag turns, with the hands, the gun and the special weapon.
/// </summary>
public static class PlayerRig
{
    /// <summary>The size of a held gun against its model.</summary>
    public const float GunScale = 0.19f;

    /// <summary>A long lens, so that the back of a crowd is not much smaller than its front.</summary>
    public const float FieldOfView = 43;

    /// <summary>Degrees for a drag across the whole screen.</summary>
    private const float Sensitivity = 42;

    /// <summary>Low and to the right, clear of the fight round the crosshair.</summary>
    private static readonly Vector3 GunPlace = new(0.41f, -0.89f, 3.2f);

    /// <summary>Toed in, so that the barrel points at the crosshair and the gun's side is seen.</summary>
    private static readonly Vector3 GunAngles = new(-3, -10, 0);

    /// <summary>The camera's node, to be put under whatever carries it through the level.</summary>
    /// <param name="issuedGun">Held in place of the store's selection.</param>
    public static Camera Build(Func<Gun>? issuedGun = null)
    {
        var node = new Node("Camera");
        var camera = node.Add(new Camera { FieldOfView = FieldOfView });
        node.Add(new MainCameraReference());
        node.Add(new MouseLook
        {
            SensitivityX = Sensitivity,
            SensitivityY = Sensitivity * Screen.Height / Screen.Width,
            MaximumX = 40,
            MinimumY = -28,
            MaximumY = 28,
        });
        AddGunAndHands(node, issuedGun);
        AddSpecialWeapon(node);
        return camera;
    }

    private static void AddGunAndHands(Node camera, Func<Gun>? issuedGun)
    {
        var aim = camera.Child("Aim");
        aim.Add(new AimingContainer());

        var held = camera.Child("GunAndHands");
        held.Add(new GunAndHandReference());
        var sway = held.Child("Hold", GunPlace).Child("Sway");
        sway.Add(new GunSway());
        var kick = sway.Child("Kick");
        var climb = kick.Child("Climb");
        var grip = climb.Child("Grip");
        (grip.LocalAngles, grip.LocalScale) = (GunAngles, new Vector3(GunScale));

        camera.Add(new PlayerController
        {
            GunPosition = grip,
            Recoil_Center = aim,
            Recoil_Position = kick,
            Recoil_Rotation = climb,
            DefaultHands = AddHands(grip, Hands.Pilot, shown: true),
            VaderHands = AddHands(grip, Hands.Stargazer, shown: false),
            TinselHands = AddHands(grip, Hands.Party, shown: false),
            IssuedGun = issuedGun,
        });
    }

    private static Node AddHands(Node grip, Model hands, bool shown)
    {
        var node = grip.Adopt(hands.ToNode("Hands", castsShadow: false));
        node.Active = shown;
        return node;
    }

    private static void AddSpecialWeapon(Node camera)
    {
        // Both start to the lower left, and are turned to cross the line of sight about where fights are.
        var launchPoint = camera.Child("LaunchPoint", new Vector3(-0.9f, -1.2f, 4));
        launchPoint.LocalAngles = new Vector3(-1.5f, 1.1f, 0);
        var throwPoint = camera.Child("ThrowPoint", new Vector3(-0.9f, -1.2f, 4));
        throwPoint.LocalAngles = new Vector3(-6, 1.1f, 0);
        camera.Add(new DropLauncher
        {
            LaunchPoint = launchPoint,
            GranadePoint = throwPoint,
            RocketPrefab = Missiles.DropRocket,
            GranadePrefab = Grenades.Build,
        });
    }
}
