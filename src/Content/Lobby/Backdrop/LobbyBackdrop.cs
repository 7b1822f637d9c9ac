/*
 * The constructor builds everything below the scene's "Backdrop" node: the camera rig, then a
 * turning pivot that carries both the helicopter and its searchlight. NewLobbyManager receives the
 * flying parts together with the lobby's maps, so lobby.Map must be set before this class is
 * constructed.
 */
namespace LastLift.Content;

/// <summary>
/// The lobby's camera and helicopter, round the origin where <see cref="BackdropScenery"/> has its survivors.
/// </summary>
public sealed class LobbyBackdrop
{
    private static readonly Vector3 HomeView = new(0, 22, -56);
    private static readonly Vector3 CloseView = new(0, 17, -42);
    private static readonly Vector3 ViewAngles = new(12, 0, 0);

    // The helicopter starts between the survivors and the camera, so that they turn their faces to us.
    private static readonly Vector3 Orbit = new(1, 13.5f, -3.5f);

    public LobbyBackdrop(Lobby lobby)
    {
        var root = lobby.Scene.Child("Backdrop");
        AddCamera(root);

        Pivot = root.Child("Pivot").Add(new LobbyRotater { RotateVector = new Vector3(0, 3, 0) });
        // Offset, tilt and scale sit on this node and the hovering animation on its child, so
        // neither has to share a transform with the turning pivot. Orbit puts the seat 13.5 up and
        // about 3.6 away from the pivot's axis.
        var seat = Pivot.Node.Child("Orbit", Orbit);
        seat.LocalAngles = new Vector3(3, 215, 0);
        seat.LocalScale = new Vector3(0.8f);
        var hover = seat.Child("Hover");
        hover.Add(new Animator { Graph = HelicopterFlights.Hovering(arrives: false) });
        Helicopter = hover.Adopt(HelicopterTemplate.Build());

        root.Add(new NewLobbyManager
        {
            Helicopter = seat,
            HelicopterLight = AddSearchlight(Pivot.Node),
            RotationPoint = Pivot,
            MapsIntializer = lobby.Map.Maps,
        });
    }

    /// <summary>Carries the helicopter round the survivors.</summary>
    public LobbyRotater Pivot { get; }

    public Helicopter Helicopter { get; }

    private static void AddCamera(Node root)
    {
        // The rig starts in the same pose as LobbyPoint; HomeView lies 5 higher and 14 farther
        // back.
        var lobbyPoint = root.Child("LobbyPoint", CloseView);
        var rig = root.Child("Camera", CloseView);
        lobbyPoint.LocalAngles = rig.LocalAngles = ViewAngles;
        rig.Add(new Camera { FieldOfView = 50 });
        rig.Add(new MenuCameraController
        {
            DefaultPoint = root.Child("DefaultPoint", HomeView),
            LobbyPoint = lobbyPoint,
        });
    }

    private static Node AddSearchlight(Node pivot)
    {
        // Hung on the pivot and not on the seat, the beam turns along without taking on the seat's
        // tilt and scale. It runs from the pivot's centre to Orbit, about 14 long, so changing
        // Orbit moves beam and helicopter together.
        var beam = pivot.Child("Searchlight");
        beam.Add(new MeshView
        {
            Mesh = Shape.Rod(Vector3.Zero, Orbit, 7.5f, 0.5f, sides: 24).ToMesh(),
            Material = new Material
            {
                Unlit = true,
                Blending = Blending.Additive,
                Tint = Palette.Lamp.WithAlpha(0.16f),
            },
            CastsShadow = false,
        });
        return beam;
    }
}
