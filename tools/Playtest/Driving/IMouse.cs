namespace LastLift.Playtest;

/// <summary>What an automatic player's hand works. Points are on the canvas.</summary>
public interface IMouse
{
    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);

    void Wheel(float notches);
}

/// <summary>Reports to the running game as its window would.</summary>
internal sealed class DirectMouse : IMouse
{
    private static PointerInput Pointer => World.Current.Pointer;

    public void Press(Vector2 point) => Pointer.Press(point);

    public void Move(Vector2 point) => Pointer.Move(point);

    public void Release(Vector2 point) => Pointer.Release(point);

    public void Wheel(float notches) => Pointer.Wheel(notches);
}
