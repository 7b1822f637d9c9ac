namespace LastLift.Meta;

/// <summary>The survivors of the lobby's backdrop, who keep their eyes on the helicopter.</summary>
public sealed class LobbyPeoples : Behaviour
{
    private Routine? _lookRoutine;

    public required Node PeopleCenter { get; init; }
    public required Node[] LookingObjects { get; init; }

    public void Init(Node target) => _lookRoutine ??= Run(Watch(target));

    private IEnumerator<Wait> Watch(Node target)
    {
        while (true)
        {
            foreach (var person in LookingObjects)
                person.LookAt(target.Position with { Y = person.Position.Y });
            yield return Wait.Frame;
        }
    }
}
