/*
 * Builds the lobby's camera rig and the seat of its circling helicopter in the constructor, then
 * hands them to the components that move them. The seat is a child of the pivot, so turning the
 * pivot carries it in a circle. The constructor reads lobby.Map, which must therefore be built
 * earlier.
 */
namespace LastLift.Content;

/// <summary>The lobby's camera and helicopter. The next level's scenery is put round them with its survivors at the origin.</summary>
public sealed class LobbyBackdrop
{
    private const float OrbitRadius = 9;
    private const float OrbitHeight = 13;

    private static readonly Vector3 HomeView = new(0, 22, -58);
    private static readonly Vector3 CloseView = new(0, 15, -40);
    private static readonly Vector3 ViewAngles = new(13, 0, 0);

    public LobbyBackdrop(Lobby lobby)
    {
        var root = lobby.Scene.Child("Backdrop");
        var lobbyPoint = root.Child("LobbyPoint", CloseView);
        var rig = root.Child("Camera", CloseView);
        lobbyPoint.LocalAngles = rig.LocalAngles = ViewAngles;
        rig.Add(new Camera { FieldOfView = 50 });
        rig.Add(new MenuCameraController { DefaultPoint = root.Child("DefaultPoint", HomeView), LobbyPoint = lobbyPoint });

        Pivot = root.Child("Pivot").Add(new LobbyRotater { RotateVector = new Vector3(0, 9, 0) });
        // The seat lies 9 units out along z, where a yaw of 90 degrees points it along the circle
        // and not at the centre; the 4 and -6 tilt it.
        var seat = Pivot.Node.Child("Orbit", new Vector3(0, OrbitHeight, OrbitRadius));
        seat.LocalAngles = new Vector3(4, 90, -6);
        root.Add(new NewLobbyManager
        {
            Helicopter = seat,
            HelicopterLight = seat.Child("Searchlight"),
            RotationPoint = Pivot,
            MapsIntializer = lobby.Map.Maps,
        });
    }

    /// <summary>Carries the helicopter round the survivors.</summary>
    public LobbyRotater Pivot { get; }
}
