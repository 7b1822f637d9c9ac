/*
 * Owns one icon for each enemy in its dictionary, from AddToList until RemoveFromList or ClearList
 * destroys it. After each frame Place projects the enemy to the screen, then shows or hides its
 * icon and moves it. ClearList also runs when the GameManager raises DisableUIPointer.
 */
namespace LastLift.Combat;

/// <summary>Keeps an icon at the edge of the screen for each registered enemy that is out of view.</summary>
public sealed class PointerManager : Singleton<PointerManager>
{
    private readonly Dictionary<EnemyPointer, PointerIcon> _dictionary = [];

    public required Func<PointerIcon> PointerPrefab { get; init; }

    /// <summary>Half its width is the margin that keeps icons on the screen.</summary>
    public required UiRect PointerUI { get; init; }

    private static Camera View => MainCameraReference.Required.MainCamera;

    public void AddToList(EnemyPointer enemyPointer)
    {
        if (!_dictionary.ContainsKey(enemyPointer))
            _dictionary[enemyPointer] = Stage.Spawn(PointerPrefab(), Node);
    }

    public void RemoveFromList(EnemyPointer enemyPointer)
    {
        if (_dictionary.Remove(enemyPointer, out var icon))
            icon.Node.Destroy();
    }

    public void ClearList()
    {
        foreach (var icon in _dictionary.Values)
            icon.Node.Destroy();
        // Emptied along with the icons, so that OnAfterFrame does not go on placing destroyed
        // ones.
        _dictionary.Clear();
        GameManager.Instance?.DisableUIPointer -= ClearList;
    }

    /// <summary>
    /// The sign of the distance along the view direction decides: 3 units ahead gives 3, 3 units
    /// back gives -3, and a point level with the camera gives 0, which counts as in front.
    /// </summary>
    public bool IsBehind(Vector3 point) => Vector3.Dot(View.Node.Forward, point - View.Node.Position) < 0;

    protected override void OnStarted() => GameManager.Instance?.DisableUIPointer += ClearList;

    protected override void OnAfterFrame()
    {
        foreach (var (pointer, icon) in _dictionary)
            Place(icon, pointer.Node.Position);
    }

    private void Place(PointerIcon icon, Vector3 enemy)
    {
        var seen = View.ToScreen(enemy);
        if (IsBehind(enemy))
        {
            icon.Show();
            icon.SetIconPosition(new Vector3(-seen.X, View.Node.Position.Y < enemy.Y ? Screen.Height : 0, 0));
            return;
        }

        if (seen.X is >= 0 and < Screen.Width && seen.Y is >= 0 and < Screen.Height)
            icon.Hide();
        else
            icon.Show();

        // The same margin serves both axes. With a width of 100 on a 1920 by 1080 screen, an enemy
        // at (2500, 300) gets its icon at (1870, 300).
        var margin = new Vector2(PointerUI.Size.X / 2);
        icon.SetIconPosition(new Vector3(Vector2.Clamp(seen.XY, margin, Screen.Size - margin), seen.Z));
    }
}
